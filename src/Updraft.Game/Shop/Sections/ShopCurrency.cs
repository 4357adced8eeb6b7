using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Shopping;

/// <summary>
/// Takes the star packs out of the purchase buffer and grants them, whether or not the shop is open. It lives beside the
/// shop, on an object that is always active.
/// </summary>
public sealed class ShopCurrency : Component
{
    public const string ID_POP_UP = "Shop_Currency";
    public const string ID = "coin_pack_";

    /// <summary>For each level reached.</summary>
    public const int FreePackMultiplier = 5;

    private static readonly Dictionary<string, (int Multiplier, int Icon)> Packs = new()
    {
        ["coin_pack_1"] = (10, 1),
        ["coin_pack_2"] = (25, 2),
        ["coin_pack_3"] = (50, 3),
        ["coin_pack_4"] = (100, 4),
        ["coin_pack_2_1"] = (10, 1),
        ["coin_pack_2_2"] = (25, 2),
        ["coin_pack_2_3"] = (50, 3),
        ["coin_pack_2_4"] = (100, 4),
        ["coin_pack_3_1"] = (50, 1),
        ["coin_pack_3_2"] = (100, 2),
        ["coin_pack_3_3"] = (230, 3),
        ["coin_pack_3_4"] = (460, 4),
    };

    private static ShopCurrency? _instance;

    private readonly List<Button> _buttons = [];
    private readonly Sprite[] _iconsPacks;
    private readonly ShopCurrencyResult _resulPanel;

    // A popup of packs, for a screen that wants one; the shop shows its packs as a section and passes none.
    private readonly Widget? _shopPanel;
    private readonly Animator? _animator;
    private bool _isEndShowAnim;

    /// <param name="iconsPacks">The free pack's, then one for each tier.</param>
    /// <param name="animator">Plays the popup's "Hide" clip, whose end calls <see cref="HidePanel"/>.</param>
    public ShopCurrency(Sprite[] iconsPacks, ShopCurrencyResult resulPanel, Widget? shopPanel = null, Animator? animator = null) =>
        (_iconsPacks, _resulPanel, _shopPanel, _animator) = (iconsPacks, resulPanel, shopPanel, animator);

    /// <summary>The star packs have no popup of their own: they are a section of the shop.</summary>
    public static bool IsShow => false;

    public static ShopCurrency? Instance => _instance.Exists() ? _instance : null;

    /// <summary>What a star pack grants at the current highest level, or none for another product.</summary>
    public static double? AmountOf(string? productId) =>
        productId is not null && Packs.TryGetValue(productId, out var pack) ? pack.Multiplier * Data.MaxLevel : null;

    public static double FreePackAmount => FreePackMultiplier * Data.MaxLevel;

    public static Sprite? IconOf(string productId, IReadOnlyList<Sprite> icons) =>
        Packs.TryGetValue(productId, out var pack) && pack.Icon < icons.Count ? icons[pack.Icon] : null;

    /// <summary>A pack button of the section, locked and unlocked with the others.</summary>
    public void AddButton(Button button) => _buttons.Add(button);

    public void ChackBufferProduct()
    {
        if (PurchaseBuffer.CountBufferProduct == 0)
            return;
        foreach (var product in PurchaseBuffer.FindAllContainsCompleteProduct(ID))
            ApplyProduct(product);
    }

    public void ApplyProduct(StoreProduct product)
    {
        if (AmountOf(product.Id) is not { } amount)
        {
            Log.Info("Shop currency, not find id product " + product.Id);
            return;
        }
        CurrencyManager.AddValue(CurrencyType.SkillPoint, amount, Events.CurrencySpending.Buy_pack, Events.CurrencyCategory.Shop_currency);
        _resulPanel.Show(IconOf(product.Id, _iconsPacks), CurrencyType.SkillPoint, amount, true);
    }

    public void AddFreePack()
    {
        var amount = FreePackAmount;
        CurrencyManager.AddValue(CurrencyType.SkillPoint, amount, Events.CurrencySpending.Ad_watch, Events.CurrencyCategory.Shop_currency);
        _resulPanel.Show(_iconsPacks[0], CurrencyType.SkillPoint, amount, true);
    }

    /// <summary>The store must be up to sell packs.</summary>
    public void Show()
    {
        if (!IAPStoreManager.IsInitialized)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
            return;
        }
        _shopPanel?.Active = true;
        UIHelper.OnButtonClick();
        Events.OpenWindow.Call(ID_POP_UP);
    }

    public void HidePanel()
    {
        _isEndShowAnim = false;
        _shopPanel?.Active = false;
    }

    /// <summary>A popup that is still unfolding ignores the close.</summary>
    public void PlayHidePanel()
    {
        if (_isEndShowAnim)
            _animator?.SetTrigger(Popup.HideTrigger);
    }

    public void EndShowAnim() => _isEndShowAnim = true;

    public void ShowInMenu()
    {
        if (GameManager.IsGameStarted || Upgrade.IsShow || Customize.IsShow || UISkills.IsShow)
            return;
        Show();
    }

    public void LockButton() => _buttons.ForEach(button => button.Interactable = false);

    public void UnlockButton() => _buttons.ForEach(button => button.Interactable = true);

    public void OnVibrate() => UIHelper.OnButtonClick();

    protected override void OnCreate()
    {
        _instance = this;
        Listen(PurchaseBuffer.OnCompletePurchase, OnCompletePurchase);
        Listen(PurchaseBuffer.OnFailPurchase, OnFailPurchase);
        ChackBufferProduct();
    }

    private void OnCompletePurchase(StoreProduct product)
    {
        UnlockButton();
        ChackBufferProduct();
    }

    private void OnFailPurchase(StoreProduct? product)
    {
        UnlockButton();
        if (product is null)
            return;
        if (Packs.ContainsKey(product.Id))
            _resulPanel.Show(IconOf(product.Id, _iconsPacks), CurrencyType.SkillPoint, 0, false);
        else
            Log.Info("Shop currency, not find id product " + product.Id);
    }
}
