/*
 * Runs the store from connection to confirmed order. InitializeStoreAsync subscribes, connects and
 * asks for products; their arrival marks the store ready and asks for past purchases. Orders come
 * from that fetch, from a new purchase or from an entitlement check, and go through
 * HandlePendingOrder or HandleConfirmedOrder, which decide by PurchaseSystem whether the
 * PurchaseBuffer still has to be told. Screens then take the products from the buffer.
 */
namespace Updraft.Game.Shopping;

/// <summary>
/// The game's one connection to the store. It connects once per process, asks for the catalog's products, and hands every
/// order it is told of to the <see cref="PurchaseBuffer"/>, before it confirms the order.
/// </summary>
public sealed class IAPStoreManager : Singleton<IAPStoreManager>
{
    public const string CatalogName = "IAPProductCatalog";

    private readonly Subscriptions _storeReports = new();
    /// <summary>
    /// Pending orders handled in this process. The store may report one order both as a new
    /// purchase and in a fetch, and the second report is dropped. The set is only in memory, so an
    /// order still open after a restart is handled again.
    /// </summary>
    private readonly HashSet<string> _processedPendingOrderKeys = [];

    private IStore? _store;
    private bool _isInitialized;
    private bool _isConnecting;

    public static Signal OnInitialized { get; } = new();
    /// <summary>
    /// Raised after each fetch of purchases that brought a list, so also after the one at startup
    /// and not only when the player asks to restore.
    /// </summary>
    public static Signal OnPurchasesRestored { get; } = new();

    /// <summary>
    /// False while there is no instance, before the products have arrived, and after a
    /// disconnection.
    /// </summary>
    public static bool IsInitialized => Existing is { _isInitialized: true };

    /// <summary>
    /// Only starts the purchase. Its outcome comes later, through OnPurchasePending or
    /// OnPurchaseFailed.
    /// </summary>
    public void Purchase(string? productId)
    {
        if (!EnsureReadyForPurchase())
            return;
        if (string.IsNullOrEmpty(productId))
        {
            Log.Warning("IAPStoreManager: productId is empty.");
            return;
        }

        // The store is set here: _isInitialized is raised only by a report of the store itself.
        _store!.Purchase(productId);
    }

    /// <summary>
    /// Does nothing before the store is ready, and unlike Purchase shows no message. The answer
    /// arrives in OnPurchasesFetched.
    /// </summary>
    public void RestorePurchases()
    {
        if (_isInitialized)
            _store?.FetchPurchases();
    }

    /// <summary>
    /// Null for an empty id or before the store is set. It does not look at _isInitialized, so
    /// callers that need a ready store check that themselves.
    /// </summary>
    public StoreProduct? GetProduct(string? productId) =>
        _store is null || string.IsNullOrEmpty(productId) ? null : _store.GetProduct(productId);

    /// <summary>
    /// Besides answering, it tells the player when the store is not ready, so call it only in reply
    /// to something the player did.
    /// </summary>
    public bool EnsureReadyForPurchase()
    {
        if (_isInitialized)
            return true;
        Log.Warning("IAPStoreManager: store is not initialized yet.");
        UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
        return false;
    }

    /// <summary>The catalog's products, in file order, without those that have no id.</summary>
    public static List<ProductDefinition> LoadProductDefinitions()
    {
        string text;
        try
        {
            text = Assets.ReadConfig(CatalogName);
        }
        catch (StartupException)
        {
            Log.Error($"IAPStoreManager: {CatalogName}.json not found among the assets.");
            return [];
        }

        return ReadCatalog(text);
    }

    /// <summary>
    /// Text that is not valid JSON gives an empty list instead of an exception. Only type 1 becomes
    /// non-consumable; an entry with any other type, or none, is a consumable.
    /// </summary>
    public static List<ProductDefinition> ReadCatalog(string text)
    {
        IAPProductCatalogJson? catalog;
        try
        {
            catalog = Json.Read<IAPProductCatalogJson>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }

        return [.. catalog.products
            .Where(entry => !string.IsNullOrEmpty(entry.id))
            .Select(entry => new ProductDefinition(entry.id!, entry.type == 1 ? ProductKind.NonConsumable : ProductKind.Consumable))];
    }

    protected override void InitializationSingleton() => InitializeStoreAsync();

    protected override void DestroySingleton()
    {
        if (_store is not null)
            Subscribe(_store, false);
    }

    /// <summary>
    /// Nobody awaits this method, so an exception has to be caught here; it would otherwise escape
    /// where no caller could handle it. The two flags keep a second call from connecting again.
    /// </summary>
    private async void InitializeStoreAsync()
    {
        if (_isConnecting || _isInitialized)
            return;
        _isConnecting = true;
        try
        {
            _store = Outside.Store;
            // Subscribed before connecting, so that no report raised during the connection is
            // missed.
            Subscribe(_store, true);
            await _store.Connect();
            var definitions = LoadProductDefinitions();
            // With an empty catalog no products are asked for, so the store never becomes ready
            // through this call and the purchase buttons stay greyed.
            if (definitions.Count > 0)
                _store.FetchProducts(definitions);
            else
                Log.Error("IAPStoreManager: product catalog is empty.");
        }
        catch (Exception exception)
        {
            Log.Error("IAPStoreManager: initialization failed.", exception);
        }
        finally
        {
            _isConnecting = false;
        }
    }

    /// <summary>
    /// Switching off cancels all subscriptions at once, so a report added below needs no matching
    /// line for its removal.
    /// </summary>
    private void Subscribe(IStore store, bool on)
    {
        if (!on)
        {
            _storeReports.CancelAll();
            return;
        }
        _storeReports.Add(store.Disconnected, OnStoreDisconnected);
        _storeReports.Add(store.ProductsFetched, OnProductsFetched);
        _storeReports.Add(store.ProductsFetchFailed, OnProductsFetchFailed);
        _storeReports.Add(store.PurchasesFetched, OnPurchasesFetched);
        _storeReports.Add(store.PurchasesFetchFailed, OnPurchasesFetchFailed);
        _storeReports.Add(store.PurchasePending, OnPurchasePending);
        _storeReports.Add(store.PurchaseFailed, OnPurchaseFailed);
        _storeReports.Add(store.EntitlementChecked, OnCheckEntitlement);
    }

    private void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        // The flag must be up before the signal, since listeners such as UpdatePrice and
        // UpdateInteractable read IsInitialized when called. Purchases are fetched last, once the
        // products are known.
        _isInitialized = true;
        OnInitialized?.Invoke();
        _store?.FetchPurchases();
    }

    private void OnPurchasesFetched(IReadOnlyList<StoreOrder>? confirmed, IReadOnlyList<StoreOrder>? pending)
    {
        // One missing list counts as empty. If both are missing, nothing is handled and
        // OnPurchasesRestored is not raised.
        if (confirmed is null && pending is null)
        {
            Log.Warning("IAPStoreManager: OnPurchasesFetched received null orders.");
            return;
        }

        Log.Info($"IAPStoreManager: OnPurchasesFetched confirmed={confirmed?.Count ?? 0} pending={pending?.Count ?? 0}");
        foreach (var order in confirmed ?? [])
        {
            var id = order.Product?.Id;
            Log.Info($"IAPStoreManager: ConfirmedOrder productId={id ?? "null"} alreadyOwned={id is not null && PurchaseSystem.ProductIsBuy(id)}");
            HandleConfirmedOrder(order);
        }

        foreach (var order in pending ?? [])
        {
            Log.Info("IAPStoreManager: PendingOrder productId=" + (order.Product?.Id ?? "null"));
            HandlePendingOrder(order);
        }

        // Comes after the orders, so ads-off needs no check if one of them has already made it
        // owned.
        TryCheckAdsOffEntitlement();
        OnPurchasesRestored?.Invoke();
    }

    /// <summary>What the order's cart holds.</summary>
    public static StoreProduct? GetProductFromOrder(StoreOrder? order) => order?.Product;

    private static void HandleConfirmedOrder(StoreOrder order)
    {
        // A confirmed consumable was taken by a screen already.
        if (GetProductFromOrder(order) is not { Kind: ProductKind.NonConsumable } product)
            return;

        // An owned product is not completed a second time; the buffer is only notified.
        if (PurchaseSystem.ProductIsBuy(product.Id))
        {
            Log.Info("IAPStoreManager: confirmed order " + product.Id + " already owned, skipping.");
            PurchaseBuffer.Instance.NotifyAlreadyOwned(product);
            return;
        }

        Log.Info("IAPStoreManager: completing confirmed order " + product.Id);
        PurchaseBuffer.Instance.OnPurchaseComplete(product, order.Receipt);
    }

    private void HandlePendingOrder(StoreOrder order)
    {
        // Add returns false for a key that is already in the set, which ends a repeated report
        // here.
        if (!_processedPendingOrderKeys.Add(GetPendingOrderKey(order)))
            return;

        var product = GetProductFromOrder(order);
        if (product is null)
        {
            _processedPendingOrderKeys.Remove(GetPendingOrderKey(order));
            Log.Warning("IAPStoreManager: pending order has no product.");
        }
        else if (PurchaseSystem.IsGranted(order.Receipt))
        {
            // Goes by the receipt: the reward was given but the store still holds the order open,
            // so only the confirmation is left to do.
            Log.Info("IAPStoreManager: pending order " + product.Id + " was granted already, confirming only.");
        }
        else if (product.Kind == ProductKind.NonConsumable && PurchaseSystem.ProductIsBuy(product.Id))
        {
            Log.Info("IAPStoreManager: pending order " + product.Id + " already owned, confirming only.");
            PurchaseBuffer.Instance.NotifyAlreadyOwned(product);
        }
        else
        {
            Log.Info("IAPStoreManager: completing pending order " + product.Id);

            // The purchase record keeps what is owned, but a consumable lives only in the buffer until a screen grants it:
            // its order stays open until then, so that the store reports it again after a kill.
            if (product.Kind == ProductKind.Consumable)
            {
                // The buffer gets the confirmation as a callback. The return matters: without it
                // the order would be confirmed below at once, before anything was granted.
                PurchaseBuffer.Instance.OnPurchaseComplete(product, order.Receipt, () => Confirm(order));
                return;
            }

            PurchaseBuffer.Instance.OnPurchaseComplete(product, order.Receipt);
        }

        Confirm(order);
    }

    private void Confirm(StoreOrder order) => _store?.Confirm(order);

    /// <summary>
    /// The receipt is part of the key, so that two purchases of the same consumable are told apart.
    /// It is hashed to keep the key short.
    /// </summary>
    public static string GetPendingOrderKey(StoreOrder order) =>
        $"{order.Product?.Id ?? "unknown"}:{StableHash(order.Receipt ?? "")}";

    private static int StableHash(string text)
    {
        // FNV-1a: string hashes change from one process to the next.
        var hash = 2166136261;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619;
        // The cast keeps the 32 bits as they are, so the upper half of the range turns negative:
        // 4294967295 becomes -1.
        return unchecked((int)hash);
    }

    private void OnPurchasePending(StoreOrder order)
    {
        Log.Info("IAPStoreManager: OnPurchasePending productId=" + (order.Product?.Id ?? "null"));
        HandlePendingOrder(order);
    }

    private static void OnPurchaseFailed(FailedOrder order) => PurchaseBuffer.Instance.OnPurchaseFail(order.Product, order.Reason);

    /// <summary>
    /// A second way to find a bought ads-off when no order brought it: the store is asked for the
    /// entitlement itself, and OnCheckEntitlement takes the answer.
    /// </summary>
    private void TryCheckAdsOffEntitlement()
    {
        if (PurchaseSystem.ProductIsBuy(PurchaseAdsOffHandler.ID))
            return;

        if (GetProduct(PurchaseAdsOffHandler.ID) is { } adsOff)
        {
            Log.Info("IAPStoreManager: CheckEntitlement fallback for adsoff.");
            // GetProduct returned a product, which it can do only when the store is set.
            _store!.CheckEntitlement(adsOff);
        }
        else
        {
            Log.Warning("IAPStoreManager: adsoff product not found for entitlement check.");
        }
    }

    private void OnCheckEntitlement(Entitlement? answer)
    {
        Log.Info($"IAPStoreManager: OnCheckEntitlement productId={answer?.Product?.Id ?? "null"} status={answer?.Status.ToString() ?? ""}");
        // An answer without a product, or one that does not clearly say the player is entitled,
        // changes nothing.
        if (answer?.Product is not { } product || answer.Status is EntitlementStatus.Unknown or EntitlementStatus.NotEntitled)
            return;
        if (product.Kind == ProductKind.NonConsumable && PurchaseSystem.ProductIsBuy(product.Id))
            return;

        // The pending case has to come first, because the second matches any order at all. The
        // default is an entitlement without an order, completed with no receipt and nothing to
        // confirm.
        switch (answer.Order)
        {
            case { IsPending: true } pending:
                HandlePendingOrder(pending);
                break;
            case { } confirmed:
                HandleConfirmedOrder(confirmed);
                break;
            default:
                Log.Info("IAPStoreManager: completing entitlement without order for " + product.Id);
                PurchaseBuffer.Instance.OnPurchaseComplete(product);
                break;
        }
    }

    /// <summary>
    /// Only the flag falls. The store and its subscriptions stay, so a later report of fetched
    /// products makes it ready again.
    /// </summary>
    private void OnStoreDisconnected(string failure)
    {
        _isInitialized = false;
        Log.Warning("IAPStoreManager: store disconnected. " + failure);
    }

    private static void OnProductsFetchFailed(string reason) => Log.Warning("IAPStoreManager: products fetch failed. " + reason);

    private static void OnPurchasesFetchFailed(string message) => Log.Warning("IAPStoreManager: purchases fetch failed. " + message);

#pragma warning disable IDE1006, SA1300 // The catalog's own keys.
    public sealed class IAPProductCatalogJson
    {
        /// <summary>
        /// Stays an empty list when the catalog lacks the key, so ReadCatalog can go through it
        /// without a null check.
        /// </summary>
        public List<IAPProductCatalogEntry> products = [];
    }

    public sealed class IAPProductCatalogEntry
    {
        /// <summary>
        /// May be missing in the catalog; ReadCatalog leaves such entries out.
        /// </summary>
        public string? id;
        public int type;
    }
#pragma warning restore IDE1006, SA1300
}
