/*
 * Builds the card of one chest type: the chest in its light, a title, an info text, and buttons to
 * buy, to open and to get a chest for a video. Widgets that the rest of the class updates are put
 * into fields as they are made. A missing price is stored as 0 with _canBuy false, which keeps it
 * apart from a real price of zero. The widget names come from the static methods at the end, so a
 * caller can build the same name from the type.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

public sealed partial class ShopChestPanel
{
    public const float Height = 860;

    /// <param name="priceBuy">Per level reached. Without a price the card only opens chests.</param>
    public ShopChestPanel(UIChestOpen openChest, ChestType chestType, int? priceBuy)
        : base(openChest)
    {
        (_chestType, _canBuy, _priceBuy) = (chestType, priceBuy is not null, priceBuy ?? 0);
        _woodInfoLocalized = ShopTexts.WoodInfo;
        // Buy and open share this place, so they would cover each other if both were visible. The
        // free button starts at 24 and is 108 high, ending at 132, which leaves a gap of 20 below
        // this row.
        var mainButton = Place.Across(Anchor.Bottom, 152, 120, margin: 28);
        // Made even when no price is given, since _buy and _priceText are filled from it either
        // way.
        var buy = new PriceButton(BuyName(chestType), Currencies.Setting.SkillPoint, OnBuy) { Place = mainButton };
        var free = new RewardedButton(FreeName(chestType), ShopTexts.Free, Palette.Action, OnFreeChest, autoShow: false, 42)
        {
            Place = Place.Across(Anchor.Bottom, 24, 108, margin: 28),
            Children =
            [
                _eventPoint = new Badge(),
                _timerObj = new Slab(Palette.Panel, radius: 28)
                {
                    Content =
                    [
                        new Picture(Icons.Video) { Place = Place.Around(Anchor.Left, 52, 0, 58, 58), Color = Palette.Faint },
                        _buttonFreeTimerText = new Heading(42) { Place = Place.Fill(new Insets(Left: 66)) },
                    ],
                },
            ],
        };
        (_buy, _priceText, _rewardButton, _rewardButtonImage) = (buy, buy.Price, free.Ads, free);

        AttachTo(new Slab(Palette.Raised, radius: 48)
        {
            Name = CardName(chestType),
            Content =
            [
                Showcase(chestType, Place.Around(Anchor.Top, 0, -270, 480, 480),
                    new Picture(ChestService.GetIcon(chestType)) { Place = Place.Sized(290, 290) }),
                new Heading(44, ChestLook.Name(chestType)) { Place = Place.Across(Anchor.Top, -28, 64, margin: 24) },
                // High enough above the open button to leave room for the hint arrow that points at it.
                _info = new Paragraph(33) { Name = InfoName(chestType), Place = Place.Across(Anchor.Top, -400, 110, margin: 28) },
                buy,
                _open = new SlabButton(OpenName(chestType), Palette.Orange, OnOpen, radius: 28)
                {
                    Place = mainButton,
                    Children = [_notificationOpen = new Badge()],
                },
                free,
            ],
        });
        // Added once the slab above is built, because _open is assigned there. The button is made
        // without a caption, and this row supplies it: the word, the key icon and the count. Both
        // texts start at zero width and fit their words, so the row adapts to a longer count or
        // translation.
        _open.Slab.Face.AddChild(new Widget
        {
            Arrangement = new Row { Spacing = 10 },
            Children =
            [
                new Heading(40, ShopTexts.Open) { Place = Place.Sized(0, 60), FitsWidth = true },
                new Picture(ChestService.GetIconKey(chestType)) { Place = Place.Sized(60, 60) },
                _openCount = new Heading(40) { Place = Place.Sized(0, 60), FitsWidth = true },
            ],
        });
    }

    // The names of a card's widgets, which the tests and the bot find them by.
    public static string CardName(ChestType type) => $"{type}Card";

    /// <summary>
    /// The enum member's name becomes part of the text: Gold gives GoldInfo, and OpenGold or
    /// FreeGold below. Renaming a member therefore renames the widgets.
    /// </summary>
    public static string InfoName(ChestType type) => $"{type}Info";

    public static string OpenName(ChestType type) => $"Open{type}";

    /// <summary>
    /// Gives BuyGold for a gold card, distinct from the BuyGold1 and BuyGold10 of the bundle card,
    /// which append the count.
    /// </summary>
    public static string BuyName(ChestType type) => $"Buy{type}";

    public static string FreeName(ChestType type) => $"Free{type}";
}
