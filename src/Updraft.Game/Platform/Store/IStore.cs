namespace Updraft.Game.Platform;

/// <summary>The service that sells products for money. It answers on the main thread, and never within the call that asks.</summary>
public interface IStore
{
    Signal<string> Disconnected { get; }
    Signal<IReadOnlyList<StoreProduct>> ProductsFetched { get; }
    Signal<string> ProductsFetchFailed { get; }

    /// <summary>The confirmed orders, then the pending ones.</summary>
    Signal<IReadOnlyList<StoreOrder>, IReadOnlyList<StoreOrder>> PurchasesFetched { get; }

    Signal<string> PurchasesFetchFailed { get; }
    Signal<StoreOrder> PurchasePending { get; }
    Signal<FailedOrder> PurchaseFailed { get; }
    Signal<Entitlement> EntitlementChecked { get; }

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
