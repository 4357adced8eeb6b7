using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Shopping;

/// <summary>A card of an offer that has a popup of its own: it follows the offer, and opens the popup.</summary>
public abstract class UIShopOffers<TPopup>(OfferPack pack, LocalText title, LocalText description, Rgba light, Widget art)
    : UIShopOffers(pack, title, description, light, art)
    where TPopup : OfferPopup<TPopup>
{
    public override void OnShowPackUI() => OfferPopup<TPopup>.CallShow(Events.PopupShowReason.click_from_shop);

    protected override void Sub()
    {
        Listen(OfferPopup<TPopup>.OnActivePackE, UpdateData);
        Listen(OfferPopup<TPopup>.OnDeactivePackE, UpdateData);
    }

    protected override void Desub() => CancelSubscriptions();
}

/// <summary>Ads-off: the offer while it runs, or else the plain purchase at its full price.</summary>
public sealed class UIShopOfferAdsOff : UIShopOffers<UIAdsOffPack>
{
    private readonly SceneObject _priceDiscontObj;
    private readonly Label _price;

    public UIShopOfferAdsOff(OfferPack pack)
        : base(pack, OfferTexts.AdsOffTitle, OfferTexts.AdsOffDesp, Palette.Red, new Picture(OfferArt.NoAds))
    {
        _price = new Heading(46) { Place = Place.Sized(0, 64), FitsWidth = true };
        _priceDiscontObj = PriceRow.AddChild(new Widget { Arrangement = new Row { FitsContent = true }, Children = [_price] });
        PriceRow.Add(new TextProductPrice(Button, _price));
    }

    public override bool IsActivePack => !PurchaseAdsOffHandler.ADS_OFF;

    public override void OnShowPackUI()
    {
        if (Pack.IsActive)
            base.OnShowPackUI();
        else
            PressBuy();
    }

    protected override void _UpdateData()
    {
        DiscontObj.Active = Pack.IsActive;
        if (IAPStoreManager.IsInitialized && Pack.IsActive)
        {
            (PriceObj.Active, _priceDiscontObj.Active) = (true, false);
            _price.Text = CurrentPrice.Text;
        }
        else
        {
            (_priceDiscontObj.Active, PriceObj.Active) = (IAPStoreManager.IsInitialized, false);
        }
    }
}

/// <summary>The ten gold chests, while their offer runs.</summary>
public sealed class UIShopOfferChests(OfferPack pack) : UIShopOffers<UIChestsPack>(
    pack, OfferTexts.ChestsTitle, OfferTexts.ChestsDesp, Palette.Gold, new Picture(ChestService.GetIcon(ChestType.Gold)));

/// <summary>The newbie pack, with the ship it brings.</summary>
public sealed class UIShopOfferNewbiePack : UIShopOffers<UINewbiePack>
{
    private readonly ShopInfoPanel _infoPanel;
    private readonly ShipSetting _shipSetting;

    public UIShopOfferNewbiePack(OfferPack pack, ShipSetting shipSetting)
        : this(pack, shipSetting, new ShopInfoPanel(propertyRows: 0))
    {
    }

    private UIShopOfferNewbiePack(OfferPack pack, ShipSetting shipSetting, ShopInfoPanel infoPanel)
        : base(pack, OfferTexts.NewbieTitle, ShopTexts.NewbieCard, Palette.Violet, (Widget)infoPanel.Object) =>
        (_infoPanel, _shipSetting) = (infoPanel, shipSetting);

    protected override void _UpdateData() => _infoPanel.ShowInfo(_shipSetting);
}

/// <summary>What the three battle-pass cards share: they follow the season. No season runs until the feature opens.</summary>
public abstract class UIShopBattlePassCard(OfferPack pack, LocalText title, LocalText description, Picture art)
    : UIShopOffers(pack, title, description, Palette.Cyan, art)
{
    private readonly Picture _art = art;

    public override void OnShowPackUI() => PressBuy();

    protected Picture IconShip => _art;

    protected override void Sub() => Listen(BattlePassSystem.OnChangeDataE, UpdateData);

    protected override void Desub() => CancelSubscriptions();
}

/// <summary>The season's paid track, while it is not owned.</summary>
public sealed class UIShopBattlePass(OfferPack pack)
    : UIShopBattlePassCard(pack, ShopTexts.PassTitle, ShopTexts.PassDesp, new Picture())
{
    public override bool IsActivePack => BattlePassSystem.IsActive && !BattlePassSystem.IsPrem;

    public override void OnShowPackUI() => UIBattlePassPack.CallShow(Events.PopupShowReason.click_from_shop);

    protected override void _UpdateData() => IconShip.Sprite = BattlePassSystem.GetIconSkin;
}

/// <summary>A level of the season, once its paid track is owned.</summary>
public sealed class UIShopBattlePassLevelUp(OfferPack pack)
    : UIShopBattlePassCard(pack, ShopTexts.PassLevelTitle, ShopTexts.PassLevelDesp, new Picture(BattlePassSystem.IconPoint))
{
    public override bool IsActivePack => BattlePassSystem.IsPrem;
}

/// <summary>The upper paid track. It is never offered in the shop.</summary>
public sealed class UIShopBattlePassPlus(OfferPack pack)
    : UIShopBattlePassCard(pack, ShopTexts.PassPlusTitle, ShopTexts.PassPlusDesp, new Picture())
{
    public override bool IsActivePack => false;

    protected override void _UpdateData() => IconShip.Sprite = BattlePassSystem.GetIconSkin;
}

/// <summary>Hides the offer block when none of its cards has anything to show.</summary>
public sealed class UIShopOffersHandler(Widget panel, UIShopOffers[] offers) : Component
{
    private readonly Widget _panel = panel;
    private readonly UIShopOffers[] _offers = offers;

    public void UpdateData() => _panel.Active = _offers.Any(offer => offer.IsActivePack);

    protected override void OnEnable()
    {
        UpdateData();
        Listen(UINewbiePack.OnActivePackE, UpdateData);
        Listen(UINewbiePack.OnDeactivePackE, UpdateData);
        Listen(UIAdsOffPack.OnActivePackE, UpdateData);
        Listen(UIAdsOffPack.OnDeactivePackE, UpdateData);
        Listen(UIChestsPack.OnActivePackE, UpdateData);
        Listen(UIChestsPack.OnDeactivePackE, UpdateData);
    }
}
