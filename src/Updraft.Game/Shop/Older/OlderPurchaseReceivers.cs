namespace Updraft.Game.Shopping;

/// <summary>
/// The first receivers of store purchases, from before the delivery buffer. Nothing subscribes them: they keep their own queue
/// of products whose id holds their mark.
/// </summary>
public abstract class OlderPurchaseReceiver(string mark) : Component
{
    private readonly string _mark = mark;
    private readonly Queue<StoreProduct> _completed = [];

    protected Queue<StoreProduct> Completed => _completed;

    public bool OnPurchaseComplete(StoreProduct product)
    {
        if (!product.Id.Contains(_mark, StringComparison.Ordinal))
            return false;
        Log.Info("Purchase complete " + product.Id);
        _completed.Enqueue(product);
        Raise(product, complete: true);
        return true;
    }

    public void OnPurchaseFail(StoreProduct product, PurchaseFailure reason)
    {
        if (!product.Id.Contains(_mark, StringComparison.Ordinal))
            return;
        Log.Warning($"Purchase fail {product.Id}, {reason}");
        Raise(product, complete: false);
    }

    protected abstract void Raise(StoreProduct product, bool complete);
}

/// <summary>The old receiver of the star packs.</summary>
public sealed class PurchaseHardCurrency() : OlderPurchaseReceiver(ShopCurrency.ID)
{
    private static PurchaseHardCurrency? instance;

    public static event Action<StoreProduct>? OnCompletePurchase;
    public static event Action<StoreProduct>? OnFailPurchase;

    public static bool HavCompleteProduct => instance.Exists() && instance.Completed.Count > 0;

    public static StoreProduct? DequeueCompleteProduct() => HavCompleteProduct ? instance!.Completed.Dequeue() : null;

    protected override void OnCreate() => instance = this;

    protected override void Raise(StoreProduct product, bool complete) =>
        (complete ? OnCompletePurchase : OnFailPurchase)?.Invoke(product);
}

/// <summary>The old receiver of the newbie pack.</summary>
public sealed class PurchaseNewbiePack() : OlderPurchaseReceiver(UINewbiePack.ID)
{
    private static PurchaseNewbiePack? instance;

    public static event Action<StoreProduct>? OnCompletePurchase;
    public static event Action<StoreProduct>? OnFailPurchase;

    public static bool HavCompleteProduct => instance.Exists() && instance.Completed.Count > 0;

    public static StoreProduct? DequeueCompleteProduct() => HavCompleteProduct ? instance!.Completed.Dequeue() : null;

    protected override void OnCreate() => instance = this;

    protected override void Raise(StoreProduct product, bool complete) =>
        (complete ? OnCompletePurchase : OnFailPurchase)?.Invoke(product);
}
