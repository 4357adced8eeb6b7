namespace Updraft.Game.Platform;

/// <summary>Why the store did not complete an order.</summary>
public enum PurchaseFailure
{
    Unknown,
    Cancelled,
    Declined,
    Unavailable,
}
