using Updraft.Game.Equipment;
using Updraft.Game.Shopping;

namespace Updraft.Game.Content;

/// <summary>The offer packs, their art, and the hub's popups and buttons for them.</summary>
public static class OfferContent
{
    public static readonly OfferPack AdsOff = new(UIAdsOffPack.ID, "Ads off", discount: 50, dayLimit: 2);
    public static readonly OfferPack ChestsPack = new(UIChestsPack.ID + "1", "Ten gold chests", discount: 50, dayLimit: 2);
    public static readonly OfferPack NewbiePack = new(UINewbiePack.ID + "1", "Newbie pack", discount: 30, dayLimit: 2);
    public static readonly OfferPack BattlePass = new("battle_pass_premium", "Battle pass", discount: 30, dayLimit: 2);
    public static readonly OfferPack BattlePassPlus = new("battle_pass_plus", "Battle pass plus", discount: 50, dayLimit: 2);
    public static readonly OfferPack BattlePassLevelUp = new("battle_pass_level_up", "Battle pass level-up", discount: 30, dayLimit: 2);

    public static readonly OfferPack[] All = [AdsOff, ChestsPack, NewbiePack, BattlePass, BattlePassPlus, BattlePassLevelUp];

    /// <summary>Puts the offer buttons in the hub's column, and answers the offer popups.</summary>
    public static SceneObject[] Build(Widget column)
    {
        var ship = NewbieShip;
        var adsOff = column.Add(new UIAdsOffPackButton(AdsOff));
        UIPackButton chests = column.Add(new UIChestsPackButton(ChestsPack));
        UIPackButton newbie = column.Add(new UINewbiePackButton(NewbiePack, ship));
        column.Holding(adsOff.Button, adsOff.PlainButton, chests.Button, newbie.Button);
        return [new UIAdsOffPack(AdsOff).Object, new UIChestsPack(ChestsPack).Object, new UINewbiePack(NewbiePack, ship).Object];
    }

    /// <summary>The newbie pack's ship: the first epic hull of the catalogue, so that a reload finds it again.</summary>
    public static ShipSetting NewbieShip =>
        ItemCatalogue.All.OfType<ShipSetting>().First(ship => ship.Rareness == RarenessItem.Epic && ship.ItemType == ItemType.Ship);
}

public static class OfferArt
{
    public static readonly Sprite NoAds = new("icons/no-ads");
}
