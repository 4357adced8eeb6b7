using System.Globalization;
using System.Text;

namespace Updraft.Game.Platform;

/// <summary>
/// A sandbox store: every purchase goes through a sheet that says no money is taken. Its orders are kept in a ledger file of
/// its own, as a real store keeps them on its servers, so that pending and owned orders outlive a kill.
/// </summary>
public sealed class LocalStore(INetwork network) : IStore
{
    public const string LedgerFile = "StoreLedger.json";

    private readonly INetwork _network = network;
    private readonly Dictionary<string, StoreProduct> _products = [];
    private Ledger? _ledger;

    public Signal<string> Disconnected { get; } = new();
    public Signal<IReadOnlyList<StoreProduct>> ProductsFetched { get; } = new();
    public Signal<string> ProductsFetchFailed { get; } = new();
    public Signal<IReadOnlyList<StoreOrder>, IReadOnlyList<StoreOrder>> PurchasesFetched { get; } = new();
    public Signal<string> PurchasesFetchFailed { get; } = new();
    public Signal<StoreOrder> PurchasePending { get; } = new();
    public Signal<FailedOrder> PurchaseFailed { get; } = new();
    public Signal<Entitlement> EntitlementChecked { get; } = new();

    /// <summary>The store cannot be reached at all: connecting throws.</summary>
    public bool IsDown { get; set; }

    /// <summary>Every purchase fails with this reason once the sheet is accepted; none when it is null.</summary>
    public PurchaseFailure? FailsWith { get; set; }

    /// <summary>Products that the store leaves out when it is asked for them, as if they were not on sale.</summary>
    public HashSet<string> Withheld { get; } = [];

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool IsStalled { get; set; }

    /// <summary>The sheet on the screen now.</summary>
    public StoreSheet? Sheet { get; private set; }

    public int ConfirmedCount { get; private set; }

    /// <summary>The orders that wait for the game's confirmation, as the ledger holds them.</summary>
    public IReadOnlyList<string> PendingProductIds => [.. Book.Orders.Where(order => order.IsPending).Select(order => order.ProductId)];

    private bool IsOnline => _network.Reachability != Reachability.None;

    private Ledger Book => _ledger ??= Ledger.Read();

    /// <summary>Cuts the connection, as a store does when its service dies.</summary>
    public void Disconnect() => Answer(() => Disconnected?.Invoke("The sandbox store was disconnected."));

    public async Task Connect()
    {
        await Wait.Frame;
        if (IsDown)
            throw new InvalidOperationException("The sandbox store is down.");
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => Answer(() =>
    {
        if (!IsOnline)
        {
            ProductsFetchFailed?.Invoke("No network.");
            return;
        }

        foreach (var definition in definitions.Where(definition => !Withheld.Contains(definition.Id)))
            _products[definition.Id] = Priced(definition);
        ProductsFetched?.Invoke([.. _products.Values]);
    });

    public void FetchPurchases() => Answer(() =>
    {
        if (!IsOnline)
        {
            PurchasesFetchFailed?.Invoke("No network.");
            return;
        }

        var orders = Book.Orders.Select(Order).ToList();
        PurchasesFetched?.Invoke([.. orders.Where(order => !order.IsPending)], [.. orders.Where(order => order.IsPending)]);
    });

    public void Purchase(string productId)
    {
        if (GetProduct(productId) is not { } product)
        {
            Answer(() => PurchaseFailed?.Invoke(new FailedOrder(null, PurchaseFailure.Unavailable)));
            return;
        }

        if (Sheet is not null)
            return;
        Sheet = Scenes.Add(new StoreSheet(product, accepted => Close(product, accepted)));
    }

    public void Confirm(StoreOrder order)
    {
        var entry = Book.Orders.Find(entry => entry.Receipt == order.Receipt && entry.IsPending);
        if (entry is null)
            return;

        // A consumed order is gone from the store; an owned one stays, to be restored.
        if (order.Product?.Kind == ProductKind.NonConsumable)
            entry.IsPending = false;
        else
            Book.Orders.Remove(entry);
        ConfirmedCount++;

        // Unwritten, the order comes back at the next launch, and the game knows its receipt as granted.
        Book.TryWrite();
    }

    public void CheckEntitlement(StoreProduct product) => Answer(() =>
    {
        var entry = Book.Orders.Find(entry => entry.ProductId == product.Id);
        var status = entry is null ? EntitlementStatus.NotEntitled
            : entry.IsPending ? EntitlementStatus.EntitledButNotFinished : EntitlementStatus.FullyEntitled;
        EntitlementChecked?.Invoke(new Entitlement(product, status, entry is null ? null : Order(entry)));
    });

    public StoreProduct? GetProduct(string productId) => _products.GetValueOrDefault(productId);

    private static StoreProduct Priced(ProductDefinition definition)
    {
        var (culture, currency) = StorePrices.WrittenIn(CultureInfo.CurrentCulture);
        var price = StorePrices.Of(definition.Id);
        return new StoreProduct(definition.Id, definition.Kind, price.ToString("C", culture), price, currency);
    }

    private void Close(StoreProduct product, bool accepted)
    {
        Sheet?.Object.Destroy();
        Sheet = null;
        var failure = !accepted ? PurchaseFailure.Cancelled : !IsOnline ? PurchaseFailure.Unavailable : FailsWith;
        if (failure is { } reason)
        {
            Answer(() => PurchaseFailed?.Invoke(new FailedOrder(product, reason)));
            return;
        }

        // The ledger has the order before the game hears of it, so that a kill in between loses nothing.
        var entry = new Ledger.Entry { ProductId = product.Id, Receipt = Book.NextReceipt(), IsPending = true };
        Book.Orders.Add(entry);
        if (!Book.TryWrite())
        {
            Book.Orders.Remove(entry);
            Answer(() => PurchaseFailed?.Invoke(new FailedOrder(product, PurchaseFailure.Unavailable)));
            return;
        }
        Answer(() => PurchasePending?.Invoke(Order(entry)));
    }

    private StoreOrder Order(Ledger.Entry entry) =>
        new(GetProduct(entry.ProductId), entry.Receipt, entry.IsPending);

    private void Answer(Action answer) => Wait.Until(() => !IsStalled).OnCompleted(answer);

    internal sealed class Ledger
    {
        public int LastReceipt;
        public List<Entry> Orders = [];

        private static string FilePath => Path.Combine(App.DataFolder, LedgerFile);

        private const long MaxBytes = 1 << 20;

        public static Ledger Read()
        {
            try
            {
                if (App.Disk.Read(FilePath, MaxBytes) is not { } bytes)
                    return new();
                var ledger = Json.Read<Ledger>(Encoding.UTF8.GetString(bytes));
                ledger.Orders.RemoveAll(entry => entry is null);
                return ledger;
            }
            catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidDataException)
            {
                Log.Warning($"LocalStore: the ledger could not be read, and is kept as {App.Disk.SetAside(FilePath)}.");
                return new();
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                Log.Warning($"LocalStore: the ledger could not be read: {exception.GetType().Name}.");
                return new();
            }
        }

        public string NextReceipt() => $"SANDBOX-{++LastReceipt:D6}";

        /// <summary>Answers false, and logs, when the disk refuses.</summary>
        public bool TryWrite()
        {
            try
            {
                App.Disk.CreateFolder(App.DataFolder);
                App.Disk.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(this)), durable: true);
                return true;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                Log.Warning($"LocalStore: the ledger could not be written: {exception.Message}");
                return false;
            }
        }

        public sealed class Entry
        {
            public string ProductId = "";
            public string Receipt = "";
            public bool IsPending;
        }
    }
}
