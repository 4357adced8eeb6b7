namespace Updraft.Game.Shopping;

/// <summary>
/// Where completed purchases wait for the screen that sells them. It takes them out and grants them, when they are announced or
/// when it next starts.
/// </summary>
public sealed class PurchaseBuffer : Singleton<PurchaseBuffer>
{
    private readonly List<StoreProduct> _buffer = [];

    /// <summary>The product is in the record and in the buffer by now.</summary>
    public static event Action<StoreProduct>? OnCompletePurchase;

    public static event Action<StoreProduct?>? OnFailPurchase;
    public static event Action<StoreProduct>? OnPurchaseAlreadyOwned;

    public static int CountBufferProduct => Existing?._buffer.Count ?? 0;

    /// <summary>Takes every product with this id out of the buffer, oldest first.</summary>
    public static List<StoreProduct> FindAllCompleteProduct(string id) => Take(product => product.Id == id);

    /// <summary>Takes every product whose id contains this text out of the buffer, oldest first.</summary>
    public static List<StoreProduct> FindAllContainsCompleteProduct(string id) =>
        Take(product => product.Id.Contains(id, StringComparison.Ordinal));

    public void OnPurchaseComplete(StoreProduct product, string? receipt = null)
    {
        Log.Info("Purchase complete " + product.Id);
        _buffer.Add(product);
        PurchaseSystem.AddCompletePurchase(product);
        OnCompletePurchase?.Invoke(product);
    }

    public void OnPurchaseFail(StoreProduct? product, PurchaseFailure reason)
    {
        Log.Warning(product is null ? $"Purchase fail {reason}" : $"Purchase fail {product.Id}, {reason}");
        OnFailPurchase?.Invoke(product);
    }

    public void NotifyAlreadyOwned(StoreProduct? product)
    {
        if (product is null)
            return;
        Log.Info("Purchase already owned " + product.Id);
        OnPurchaseAlreadyOwned?.Invoke(product);
    }

    protected override void InitializationSingleton() => Data.Load();

    private static List<StoreProduct> Take(Predicate<StoreProduct> match)
    {
        var buffer = Existing?._buffer ?? [];
        var taken = buffer.FindAll(match);
        buffer.RemoveAll(match);
        return taken;
    }
}
