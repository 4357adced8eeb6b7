namespace Updraft.Game.Platform;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>Something that the store sells.</summary>
/// <param name="PriceText">The price as the player's store writes it.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, string PriceText = "", decimal Price = 0, string Currency = "");
