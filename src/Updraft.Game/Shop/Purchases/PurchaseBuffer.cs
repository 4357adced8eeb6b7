namespace Updraft.Game.Shopping;

/// <summary>
/// Where completed purchases wait for the screen that sells them. It takes them out and grants them, when they are announced or
/// when it next starts.
/// </summary>
public sealed class PurchaseBuffer : Singleton<PurchaseBuffer>
{
    private readonly List<StoreProduct> _buffer = [];

    /// <summary>Beside each buffered product: how to confirm its order, once a screen has taken it.</summary>
    private readonly List<Action?> _confirms = [];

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

    /// <param name="confirm">Runs when a screen takes the product, in the same frame as its grant.</param>
    public void OnPurchaseComplete(StoreProduct product, string? receipt = null, Action? confirm = null)
    {
        Log.Info("Purchase complete " + product.Id);
        _buffer.Add(product);
        _confirms.Add(confirm);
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
        if (Existing is not { } instance)
            return [];

        List<StoreProduct> taken = [];
        List<Action> confirms = [];
        for (var i = 0; i < instance._buffer.Count; i++)
        {
            if (!match(instance._buffer[i]))
                continue;
            taken.Add(instance._buffer[i]);
            if (instance._confirms[i] is { } confirm)
                confirms.Add(confirm);
            instance._buffer.RemoveAt(i);
            instance._confirms.RemoveAt(i--);
        }

        // The taker grants as soon as this returns, before the frame ends.
        confirms.ForEach(confirm => confirm());
        return taken;
    }
}
