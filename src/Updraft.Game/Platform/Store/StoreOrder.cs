namespace Updraft.Game.Platform;

/// <summary>An order that the store has taken payment for. It stays pending until the game confirms it.</summary>
/// <param name="Product">What the cart holds; absent when the store no longer sells it.</param>
/// <param name="Receipt">Unique to the order.</param>
public sealed record StoreOrder(StoreProduct? Product, string? Receipt, bool IsPending);

public sealed record FailedOrder(StoreProduct? Product, PurchaseFailure Reason);

public enum EntitlementStatus
{
    Unknown = 0,
    NotEntitled = 1,
    EntitledUntilConsumed = 2,
    EntitledButNotFinished = 3,
    FullyEntitled = 4,
}

/// <summary>Whether the player holds a product, and the order behind it if the store still has one.</summary>
public sealed record Entitlement(StoreProduct? Product, EntitlementStatus Status, StoreOrder? Order = null);

/// <summary>What the game asks the store for: an id and whether it is bought once for good.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);
