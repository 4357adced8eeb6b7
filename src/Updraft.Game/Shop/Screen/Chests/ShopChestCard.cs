/*
 * Gives the chest cards their refreshing, buying and opening. While a card is in use, UpdateData
 * runs on enabling, on any chest opened or added and on a change of language. Buy compares the
 * scaled price with the player's skill points and either flashes the price label or adds the
 * chests, takes the points and opens them in the UIChestOpen panel.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>What the shop's chest cards share: they follow the player's chests, sell more, and have them opened.</summary>
public abstract class ShopChestCard(UIChestOpen openChest) : Component
{
    private const float FlashTime = 0.15f;

    private readonly UIChestOpen _openChest = openChest;
    private readonly LocalText _goldInfoLocalized = ShopTexts.GoldInfo;
    private readonly Rgba _priceHave = Palette.Text;
    private readonly Rgba _priceOff = Palette.Refusal;

    /// <summary>
    /// Worked out on each read, so every UpdateData picks up the present count and language.
    /// </summary>
    protected string GoldInfo => _goldInfoLocalized.Format(Chests.CountOpenToNextItem(ChestType.Gold, RarenessItem.Epic));

    /// <summary>In skill points, of which later levels give more.</summary>
    protected static int Scaled(int basePrice) => basePrice * Data.MaxLevel;

    /// <summary>A chest in its light.</summary>
    protected static Widget Showcase(ChestType type, Place place, params ReadOnlySpan<SceneObject> chests) => new()
    {
        Place = place,
        Children =
        [
            new Sunburst(ChestLook.Light(type), strength: 0.45f),
            new Widget { Children = chests }.Floating(),
            Sparks.Twinkle(ChestLook.Light(type), 340, 240),
        ],
    };

    protected abstract void UpdateData();

    protected override void OnEnable()
    {
        // Brings the card up to date with whatever changed while it was disabled.
        UpdateData();
        Listen(Chests.OpenChestE, OnChestOpened);
        Listen(Chests.AddChestE, OnChestsAdded);
        Listen(Locales.Changed, UpdateData);
    }

    // The panel lies over the whole hub, and must not stay open over the tab that comes next.
    protected override void OnDisable() => _openChest.OnFastHide();

    protected void Buy(ChestType type, int count, int basePrice, Events.CurrencySpending spending, Label priceText)
    {
        // Scaled with the level of the moment: a base price of 20 costs 60 at MaxLevel 3. The same
        // figure is then checked and taken.
        var price = Scaled(basePrice);
        // Having exactly the price is enough to buy.
        if (Data.SkillsPoint < price)
        {
            Flash(priceText);
            return;
        }
        Chests.Add(Events.CurrencySpending.Shop, type, count);
        // The price goes in negated, as AddValue adds. The spending carries the caller's reason,
        // while the chests above are added under Shop.
        CurrencyManager.AddValue(CurrencyType.SkillPoint, -price, spending, Events.CurrencyCategory.Shop_chests);
        OpenAll(type);
    }

    protected void OpenAll(ChestType type)
    {
        // Show is told the type and comes first, as OnOpenAll takes none.
        _openChest.Show(type);
        _openChest.OnOpenAll();
    }

    protected void Flash(Label text)
    {
        // Stops a flash still running, so that quick presses don't leave two tweens working on one
        // colour. A flash takes 0.15 s out and 0.15 s back, twice over, and ends in the normal
        // colour.
        text.KillTweens();
        new Timeline()
            .Append(text.TweenColor(_priceOff, FlashTime).From(_priceHave))
            .Append(text.TweenColor(_priceHave, FlashTime))
            .Looped(2).For(text);
    }

    /// <summary>
    /// The type is ignored, so a card also refreshes for chests it does not sell.
    /// </summary>
    private void OnChestOpened(ChestType type, Item item) => UpdateData();

    private void OnChestsAdded(Events.CurrencySpending reason, ChestType type, int count) => UpdateData();
}
