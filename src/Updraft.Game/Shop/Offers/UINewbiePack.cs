using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;

namespace Updraft.Game.Shopping;

/// <summary>Sells skill points and a ship to a player who has gone on past the talents.</summary>
public sealed class UINewbiePack : OfferPopup<UINewbiePack>
{
    public const string ID = "newbie_pack_";

    // Enough lines for every property a ship has.
    private const int PropertyRows = 5;

    private readonly ShopInfoPanel _infoPanel;
    private readonly ShipSetting _shipSetting;
    private readonly int _countHardCurrency;

    public UINewbiePack(OfferPack pack, ShipSetting shipSetting, int countHardCurrency = 500)
        : this(pack, shipSetting, countHardCurrency, new ShopInfoPanel(PropertyRows))
    {
    }

    private UINewbiePack(OfferPack pack, ShipSetting shipSetting, int countHardCurrency, ShopInfoPanel info)
        : base(pack, OfferTexts.NewbieTitle, Palette.Violet, shipSetting.Icon, Contents(info, countHardCurrency)) =>
        (_infoPanel, _shipSetting, _countHardCurrency) = (info, shipSetting, countHardCurrency);


    public static void Activate() => Instance?.OnActivatePack(Events.PopupShowReason.auto_after_level);

    protected override void StartPack()
    {
        Listen(UIStars.SaveStarsEvent, OnStarsSaved);
    }

    protected override void _Destroy() { }

    protected override void ApplyPack()
    {
        CurrencyManager.AddValue(
            CurrencyType.SkillPoint, _countHardCurrency, Events.CurrencySpending.Newbie_pack, Events.CurrencyCategory.Offer);
        Inventory.AddItem(_shipSetting.CreateItem(Inventory.ItemIndex));
    }

    protected override void Show() => _infoPanel.ShowInfo(_shipSetting);

    protected override void Hide() { }

    /// <summary>The skill points on top, then the ship with its properties.</summary>
    private static SceneObject[] Contents(ShopInfoPanel info, int skillPoints)
    {
        var panel = (Widget)info.Object;
        panel.Place = Place.Fill(new Insets(40, 40, 200, 0));
        return
        [
            new Paragraph(38, OfferTexts.NewbieDesp) { Place = Place.Across(Anchor.Top, -10, 60, margin: 40) },
            new Widget("Points")
            {
                Place = Place.Across(Anchor.Top, -80, 100, margin: 40),
                Arrangement = new Row { Spacing = 12 },
                Children =
                [
                    new Picture(Currencies.Setting.SkillPoint) { Place = Place.Sized(88, 88) },
                    new Heading(72) { Text = "+" + skillPoints, Color = Palette.Violet, Place = Place.Sized(0, 96), FitsWidth = true },
                ],
            },
            panel,
        ];
    }

    private void OnStarsSaved()
    {
        if (Pack.CanActive && Data.OpenTalentsIndex != 0 && Data.CountTryPlayOvertime - Data.OpenTalentsIndex > 0)
            Activate();
    }
}
