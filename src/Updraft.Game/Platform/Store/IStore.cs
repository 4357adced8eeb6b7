namespace Updraft.Game.Platform;

/// <summary>The service that sells products for money. It answers on the main thread, and never within the call that asks.</summary>
public interface IStore
{
    event Action<string>? Disconnected;
    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    event Action<string>? ProductsFetchFailed;

    /// <summary>The confirmed orders, then the pending ones.</summary>
    event Action<IReadOnlyList<StoreOrder>, IReadOnlyList<StoreOrder>>? PurchasesFetched;

    event Action<string>? PurchasesFetchFailed;
    event Action<StoreOrder>? PurchasePending;
    event Action<FailedOrder>? PurchaseFailed;
    event Action<Entitlement>? EntitlementChecked;

    /// <summary>Throws when there is no store to reach.</summary>
    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    /// <summary>Also the restore.</summary>
    void FetchPurchases();

    void Purchase(string productId);

    /// <summary>The store stops reporting the order as pending.</summary>
    void Confirm(StoreOrder order);

    void CheckEntitlement(StoreProduct product);

    /// <summary>Only among the products fetched.</summary>
    StoreProduct? GetProduct(string productId);
}
