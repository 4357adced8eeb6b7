namespace Updraft.Game.Shopping;

/// <summary>
/// The first receivers of store purchases, from before the delivery buffer. Nothing subscribes them: each keeps its own
/// queue of products whose id holds its mark.
/// </summary>
public abstract class OlderPurchaseReceiver<TSelf>(string mark) : Component
    where TSelf : OlderPurchaseReceiver<TSelf>
{
    private static TSelf? instance;

    private readonly string _mark = mark;
    private readonly Queue<StoreProduct> _completed = [];

    public static Signal<StoreProduct> OnCompletePurchase { get; } = new();
    public static Signal<StoreProduct> OnFailPurchase { get; } = new();

    public static bool HavCompleteProduct => instance.Exists() && instance._completed.Count > 0;

    public static StoreProduct? DequeueCompleteProduct() => HavCompleteProduct ? instance!._completed.Dequeue() : null;

    public bool OnPurchaseComplete(StoreProduct product)
    {
        if (!product.Id.Contains(_mark, StringComparison.Ordinal))
            return false;
        Log.Info("Purchase complete " + product.Id);
        _completed.Enqueue(product);
        OnCompletePurchase?.Invoke(product);
        return true;
    }

    public void OnPurchaseFail(StoreProduct product, PurchaseFailure reason)
    {
        if (!product.Id.Contains(_mark, StringComparison.Ordinal))
            return;
        Log.Warning($"Purchase fail {product.Id}, {reason}");
        OnFailPurchase?.Invoke(product);
    }

    protected override void OnCreate() => instance = (TSelf)this;
}

/// <summary>The old receiver of the star packs.</summary>
public sealed class PurchaseHardCurrency() : OlderPurchaseReceiver<PurchaseHardCurrency>(ShopCurrency.ID);

/// <summary>The old receiver of the newbie pack.</summary>
public sealed class PurchaseNewbiePack() : OlderPurchaseReceiver<PurchaseNewbiePack>(UINewbiePack.ID);
