/*
 * Builds the whole inventory view: the ship between its slots in the upper part, and below it the
 * shelf with title, merge buttons, filter and scrolling grid. Parts that others depend on are made
 * first and placed in the tree at the end. The popups are passed in and only referred to here,
 * while the merge view is opened through a callback. The fields assigned here are what UpdateData
 * fills and switches later.
 */
using Updraft.Game.Content;
using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

public sealed partial class UIInvetory
{
    /// <summary>
    /// The slots must end above this: the third row starts at 136 + 2 * 236 = 608 and, 194 high,
    /// ends at 802.
    /// </summary>
    private const float ShelfTop = 856;
    private const float SlotPitch = 236;

    public UIInvetory(InventoryPopups popups, Action openMerge)
        : base(keepAcrossSceneLoads: false)
    {
        (_UIItem, _UIMergeAll, _skinSystem) = (popups.Card, popups.MergeAll, popups.Skins);
        (_refAllPower, _reference, _allPowerLocal) = (PowerReferences.AllDamage, PowerReferences.Damage, SkillTexts.AllDamage);
        // This order also sets the order of the filter's chips, so a slot added here gets a chip
        // as well. Engine and Chip name the elements that unlock them.
        _slots =
        [
            new(ItemType.Ship, SlotAt(Anchor.TopLeft, 0)),
            new(ItemType.Bullet, SlotAt(Anchor.TopLeft, 1)),
            new(ItemType.Trail, SlotAt(Anchor.TopLeft, 2)),
            new(ItemType.Engine, SlotAt(Anchor.TopRight, 0), GameElementID.Slot_Engine),
            new(ItemType.Chip, SlotAt(Anchor.TopRight, 1), GameElementID.Slot_Chip),
        ];
        // Spans 664 to 752 from the top; the best properties follow from 764 to 832, still clear
        // of the shelf at 856.
        _allPower = new UIPropertiesPower(Place.At(Anchor.Top, 0, -664, 340, 88), showsChange: true);
        _bestProperties = new UIPropertiesPower(Place.At(Anchor.Top, 0, -764, 540, 68), isNamed: true);
        // Reads the types from _slots, which therefore has to be filled first.
        _filter = new UIInventoryFilter([.. _slots.Select(slot => slot.ID)], Place.At(Anchor.TopLeft, 40, -148, 884, 84));

        var list = new ScrollList(ItemList, new Column { Stretches = true, FitsContent = true })
        {
            // The filter row ends at 148 + 84 = 232, so the list begins 8 below it. The inset at
            // the foot keeps the list clear of the tab bar.
            Place = Place.Fill(new Insets(Top: 240, Bottom: TabBar.BarHeight)),
        };
        // Items come first and currencies under them, in separate grids, so that the currency grid
        // can be switched off by itself.
        list.Rows.Holding(
            _contentItem = new Widget { Arrangement = ItemGrid.Of() },
            _contentCurrency = new Widget { Arrangement = ItemGrid.Of() });
        _currencyTemplate = new(() => new UIItem());
        // Item cells are given the list's view, so the list must exist before this template.
        _itemTemplate = new(() => new UIItem(scrollView: list.View));

        // Reaches 40 + 340 = 380 in from the right, and the merge button starts at 400, which
        // leaves a gap of 20.
        var mergeAll = new TextButton(MergeAll, InventoryTexts.MergeAll, Palette.Green, OnMergeAll, fontSize: 38)
        {
            Place = Place.At(Anchor.TopRight, -40, -30, 340, 100),
        };
        _buttonMergeAll = mergeAll.Add(new UIButtonView(mergeAll, mergeAll.Slab));

        var upgradeAll = new IconButton(UpgradeAll, Icons.FireRate, Palette.Green, OnUpgradeAllSlot)
        {
            Place = Place.At(Anchor.TopRight, -40, -148, 96, 84),
            Icon = { Place = Place.Fill(12) },
        };
        // The view gets the padlock twice: as an argument and in WhileLocked, the widgets tied to
        // the locked state.
        var padlock = upgradeAll.AddChild(new Picture(Icons.Lock) { Place = Place.At(Anchor.BottomRight, 8, 0, 44, 44) });
        _buttonUpgradeAll = upgradeAll.Add(new UIButtonColorViewLockTooltip(upgradeAll, upgradeAll.Slab, padlock, Texts.Locked)
        {
            WhileLocked = [padlock],
        });

        // Assignments inside this tree run before AttachTo is called, so the fields are set by the
        // time the widget is attached.
        AttachTo(new Widget("Inventory")
        {
            Children =
            [
                _ship = new ShipStand { Place = Place.At(Anchor.Top, 0, -176, 300, 360) },
                .. _slots.Select(slot => slot.Object),
                _allPower.Object,
                _bestProperties.Object,
                new IconButton(Statistics, InventoryArt.Statistics, Palette.Raised, popups.Statistic.OnShow)
                {
                    Place = Place.At(Anchor.TopRight, -92, -736, 96, 100),
                },
                _buttonSkin = new IconButton(Skins, ShipArt.Ship with { Tint = Palette.Gold }, Palette.Violet, OnSkinOpen)
                {
                    // Stands under the statistics button, which ends at 736 + 100 = 836 when
                    // measured as an offset of -736, in the same column and of the same size.
                    Place = Place.At(Anchor.TopRight, -92, -622, 96, 100),
                    Icon = { Place = Place.Fill(8) },
                },
                new Sheet(Palette.Panel, radius: 56)
                {
                    Place = Place.Fill(new Insets(Top: ShelfTop)),
                    Children =
                    [
                        new UIInventoryTitle().Object,
                        _eventMergeEffect = new Halo(Palette.Green)
                        {
                            Place = Place.Around(Anchor.TopRight, -210, -78, 560, 260),
                        },
                        BtnMerge = new TextButton(OpenMerge, InventoryTexts.Merge, Palette.Action, openMerge, fontSize: 38)
                        {
                            Place = Place.At(Anchor.TopRight, -400, -30, 250, 100),
                            Children = [_eventMerge = new Badge()],
                        },
                        mergeAll,
                        _filter.Object,
                        upgradeAll,
                        _noItemsText = new Paragraph(40, InventoryTexts.NoItems)
                        {
                            Place = Place.Across(Anchor.Top, -440, 160, margin: 160),
                            Color = Palette.Muted,
                        },
                        list,
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Both columns share the row heights and mirror each other, 48 in from their edge. Row 1 lies
    /// at -136 - 236 = -372.
    /// </summary>
    private static Place SlotAt(Vector2 corner, int row) =>
        Place.At(corner, corner == Anchor.TopLeft ? 48 : -48, -Customize.HeaderHeight - row * SlotPitch, 184, 194);
}
