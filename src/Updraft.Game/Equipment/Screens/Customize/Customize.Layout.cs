namespace Updraft.Game.Equipment;

public sealed partial class Customize
{
    /// <summary>The hub's balances lie above this.</summary>
    public const float HeaderHeight = 136;

    public Customize(InventoryPopups popups)
    {
        // Nothing else takes the back key from these, and the quit dialog would open over them.
        _cards = [popups.Card, popups.MergeResult, popups.ChestPanel, popups.Statistic];
        _mergeAll = popups.MergeAll;
        _inventory = new UIInvetory(popups, OpenMerge);
        _mergePanelItem = new UIMergePanelItem(popups, CloseMerge);

        // It has a sky of its own, so that the ship of the hub does not fly through the slots.
        AttachTo(new Widget("Customize").Holding(_shopPanel = new Picture(Sprite.Solid)
        {
            Active = false,
            Color = Palette.Ink,
            Clips = true,
            CatchesPointer = true,
            Children =
            [
                new Picture(Shapes.Fade) { Color = Palette.SkyFoot, Stretches = true, Place = Place.Across(Anchor.Top, 0, 1000) },
                new Halo(Palette.Violet, strength: 0.22f) { Place = Place.Around(Anchor.Top, -400, -640, 1200, 1200) },
                Stars.Far(),
                Stars.Middle(),
                _inventory.Object,
                _mergePanelItem.Object,
            ],
        }));
    }
}
