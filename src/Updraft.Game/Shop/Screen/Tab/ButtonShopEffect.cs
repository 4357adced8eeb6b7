/*
 * Shows a glowing marker on the shop tab while Chests.CountAll is above zero. OnEnable subscribes
 * to currency, inventory and chest events and then refreshes once, which catches up with changes
 * made while the component was disabled. Each handler leads to Refresh, which sets the marker from
 * the current count.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Shopping;

/// <summary>Makes the shop tab sparkle while a chest waits to be opened there.</summary>
public sealed class ButtonShopEffect : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ShopChestMarker = "ShopChestMarker";

    private const float TwinkleTime = 1.4f;

    private readonly Widget _pointEvent;

    public ButtonShopEffect()
    {
        Picture big, small;
        _pointEvent = new Widget(ShopChestMarker)
        {
            Active = false,
            Children =
            [
                new Halo(Palette.Gold, strength: 0.35f) { Place = Place.Fill(-40) },
                big = new Picture(Shapes.Sparkle) { Place = Place.Around(Anchor.TopLeft, 4, -6, 44, 44), Color = Palette.Gold, Glows = true },
                small = new Picture(Shapes.Sparkle) { Place = Place.Around(Anchor.BottomRight, -2, 14, 30, 30), Color = Palette.Gold, Glows = true },
            ],
        };

        // The two sparkles twinkle out of step.
        big.Add(new ImageEffectAnimation(big, Palette.Gold, Palette.Gold, scale: new(1, 0.35f), TwinkleTime));
        // The scale pair is the reverse of the big sparkle's, over the same 1.4 seconds, so one is
        // near full size while the other is near 0.35.
        small.Add(new ImageEffectAnimation(small, Palette.Gold, Palette.Gold, scale: new(0.35f, 1), TwinkleTime));
        // The marker is a child of the widget this component is attached to, so hiding it leaves
        // the component enabled and listening.
        AttachTo(new Widget("ShopTabEffect").Holding(_pointEvent));
    }

    public bool IsShown => _pointEvent.Active;

    protected override void OnEnable()
    {
        Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);
        Listen(Inventory.OnMergeItemE, OnMerge);
        Listen(Inventory.OnAddItemE, OnAddItem);
        Listen(Chests.OpenChestE, OnOpenChest);
        Listen(Chests.AddChestE, OnAddChest);
        Refresh();
    }

    /// <summary>
    /// Reads the total anew instead of adding up event arguments, so repeated events do no harm: 0
    /// hides the marker, 1 or more shows it.
    /// </summary>
    private void Refresh() => _pointEvent.Active = Chests.CountAll > 0;

    /// <summary>
    /// This handler and those below ignore their arguments; the parameters are there to match the
    /// events' signatures.
    /// </summary>
    private void OnCurrencyChanged(CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        Refresh();

    private void OnMerge(Item[] used, Item made) => Refresh();

    private void OnAddItem(Item item) => Refresh();

    private void OnOpenChest(ChestType type, Item item) => Refresh();

    private void OnAddChest(Events.CurrencySpending reason, ChestType type, int count) => Refresh();
}
