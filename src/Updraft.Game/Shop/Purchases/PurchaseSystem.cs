namespace Updraft.Game.Shopping;

/// <summary>The lasting record of purchases: whether the player ever paid, and what they own for good.</summary>
public static class PurchaseSystem
{
    public const string ID_SAVE = "PURCHASE";

    private const int MaxGrantedReceipts = 50;

    private static DataSave? _data;

    public static bool PlayerIsPurchasing => Record.PlayerIsPurchasing;

    private static DataSave Record => _data ?? Load();

    public static bool ProductIsBuy(string id) => Record.NonConsumableIDs.Contains(id);

    /// <summary>Whether a screen granted the order of this receipt, which the store may not have heard of yet.</summary>
    public static bool IsGranted(string? receipt) => receipt is not null && Record.GrantedReceipts.Contains(receipt);

    /// <summary>Remembers a granted order, in the save that carries its grant, so that a store reporting it again grants nothing.</summary>
    public static void AddGranted(string receipt)
    {
        Record.GrantedReceipts.Add(receipt);
        if (Record.GrantedReceipts.Count > MaxGrantedReceipts)
            Record.GrantedReceipts.RemoveAt(0);
        Save();
    }

    public static void AddCompletePurchase(StoreProduct product)
    {
        Record.PlayerIsPurchasing = true;
        if (product.Kind == ProductKind.NonConsumable && !ProductIsBuy(product.Id))
            Record.NonConsumableIDs.Add(product.Id);
        Save();
    }

    /// <summary>Forgets what is owned, in memory only and without a notice.</summary>
    public static void ClearPurchase() => Record.NonConsumableIDs.Clear();

    public static void Save()
    {
        Record.Version = UpdraftGame.Version;
        Data.SetData(ID_SAVE, Record);
    }

    private static DataSave Load()
    {
        if (Data.GetSaveData(ID_SAVE, out _data))
            return _data;

        _data = new DataSave
        {
            PlayerIsPurchasing = OldSave.PlayerIsPurchasing,
            NonConsumableIDs = OldSave.AdsOff ? [PurchaseAdsOffHandler.ID] : [],
        };
        Save();
        return _data;
    }

    public sealed class DataSave : JSONSaveData
    {
        public bool PlayerIsPurchasing;

        /// <summary>Each once, in the order of purchase.</summary>
        public List<string> NonConsumableIDs = [];

        /// <summary>The receipts of the latest orders that a screen granted, oldest first.</summary>
        public List<string> GrantedReceipts = [];
    }

    /// <summary>The preferences of earlier versions. They are read when the record is created, and left as they are.</summary>
    public static class OldSave
    {
        public const string PLAYER_IS_PURCHASING = "player_is_purchasing";
        public const string ID_ADS_OFF = "ads_off";

        public static bool PlayerIsPurchasing
        {
            get => Preferences.GetInt(PLAYER_IS_PURCHASING) == 1;
            set => Preferences.SetInt(PLAYER_IS_PURCHASING, value ? 1 : 0);
        }

        public static bool AdsOff
        {
            get => Preferences.GetInt(ID_ADS_OFF) == 1;
            set => Preferences.SetInt(ID_ADS_OFF, value ? 1 : 0);
        }
    }
}
