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
    private readonly List<string?> _receipts = [];

    /// <summary>Orders taken by a screen, to be confirmed once their grants are on disk.</summary>
    private readonly List<Action> _confirming = [];

    /// <summary>Holds the saves from a take to the end of its frame, so that the grants and their receipts are written together.</summary>
    private Data.Batch? _grants;

    /// <summary>The product is in the record and in the buffer by now.</summary>
    public static Signal<StoreProduct> OnCompletePurchase { get; } = new();

    public static Signal<StoreProduct?> OnFailPurchase { get; } = new();
    public static Signal<StoreProduct> OnPurchaseAlreadyOwned { get; } = new();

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
        _receipts.Add(receipt);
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

    // A hold left open would keep every later save back.
    protected override void DestroySingleton()
    {
        _grants?.Dispose();
        _grants = null;
    }

    // After every update, so that the screens have granted what they took.
    protected override void OnLateUpdate()
    {
        if (_grants is { } grants)
        {
            _grants = null;
            grants.Dispose();
        }
        if (_confirming.Count == 0 || Data.IsProgressUnsaved)
            return;
        _confirming.ForEach(confirm => confirm());
        _confirming.Clear();
    }

    private static List<StoreProduct> Take(Predicate<StoreProduct> match)
    {
        if (Existing is not { } instance)
            return [];

        List<StoreProduct> taken = [];
        for (var i = 0; i < instance._buffer.Count; i++)
        {
            if (!match(instance._buffer[i]))
                continue;
            taken.Add(instance._buffer[i]);
            if (instance._confirms[i] is { } confirm)
            {
                instance._grants ??= Data.Change();
                if (instance._receipts[i] is { } receipt)
                    PurchaseSystem.AddGranted(receipt);
                instance._confirming.Add(confirm);
            }
            instance._buffer.RemoveAt(i);
            instance._confirms.RemoveAt(i);
            instance._receipts.RemoveAt(i--);
        }

        // The taker grants as soon as this returns. The order is closed at the end of the frame, once that grant is on disk:
        // a kill or a full disk before then brings the order back at the next launch, and the receipt kept with the grant
        // tells it apart from one that was never granted.
        return taken;
    }
}
