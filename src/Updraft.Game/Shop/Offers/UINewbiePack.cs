namespace Updraft.Game.Shopping;

/// <summary>Sells skill points and a ship to a player who has gone on past the talents.</summary>
public sealed class UINewbiePack : UIPack
{
    public const string ID = "newbie_pack_";

    private static UINewbiePack? _instance;

    private readonly OfferShipInfo _infoPanel;
    private readonly ShipSetting _shipSetting;
    private readonly int _countHardCurrency;

    public UINewbiePack(OfferPack pack, ShipSetting shipSetting, int countHardCurrency = 500)
        : this(pack, shipSetting, countHardCurrency, new OfferShipInfo(countHardCurrency))
    {
    }

    private UINewbiePack(OfferPack pack, ShipSetting shipSetting, int countHardCurrency, OfferShipInfo info)
        : base(pack, OfferTexts.NewbieTitle, Palette.Violet, info.Object) =>
        (_infoPanel, _shipSetting, _countHardCurrency) = (info, shipSetting, countHardCurrency);

    public static event Action? OnActivePackE;
    public static event Action? OnDeactivePackE;

    public static bool IsShow => _instance.Exists() && _instance.IsOpen;

    public static OfferPack? ActivePack => _instance.Exists() ? _instance.Pack : null;

    public static void CallShow(Events.PopupShowReason reason) => _instance.OrNull()?.OnShow(reason);

    public static void Activate() => _instance.OrNull()?.OnActivatePack(Events.PopupShowReason.auto_after_level);

    protected override void _Start()
    {
        _instance = this;
        UIStars.SaveStarsEvent += OnStarsSaved;
    }

    protected override void _Destroy() => UIStars.SaveStarsEvent -= OnStarsSaved;

    protected override void ApplyPack()
    {
        CurrencyManager.AddValue(
            CurrencyType.SkillPoint, _countHardCurrency, Events.CurrencySpending.Newbie_pack, Events.CurrencyCategory.Offer);
        Inventory.AddItem(_shipSetting.CreateItem(Inventory.ItemIndex));
    }

    protected override void Show() => _infoPanel.ShowInfo(_shipSetting);

    protected override void Hide() { }

    protected override void ActivatePack() => OnActivePackE?.Invoke();

    protected override void DeactivePack() => OnDeactivePackE?.Invoke();

    private void OnStarsSaved()
    {
        if (Pack.CanActive && Data.OpenTalentsIndex != 0 && Data.CountTryPlayOvertime - Data.OpenTalentsIndex > 0)
            Activate();
    }
}
