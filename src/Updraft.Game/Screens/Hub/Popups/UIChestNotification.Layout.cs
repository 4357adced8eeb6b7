/*
 * Lays out the first-chest popup. The back key calls OnHide directly and the shop button reaches
 * it through OnUSE, so both lead to the shop and give up the popup's turn in the queue.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UIChestNotification
{
    public UIChestNotification()
        : base(new Popup(HubTexts.FirstChest, 880, 930))
    {
        MainObj.Add(new BackKeyListener(OnHide));
        MainObj.Body.Holding(
            new Sunburst(Palette.Gold) { Place = Place.Around(Anchor.Top, 0, -200, 480, 480) },
            new Picture(Icons.Chest) { Place = Place.Around(Anchor.Top, 0, -200, 280, 280) },
            new Paragraph(42, HubTexts.FirstChestHint) { Place = Place.Across(Anchor.Top, -380, 160, margin: 56) },
            new TextButton(ToShop, HubTexts.ToShop, Palette.Gold, OnUSE) { Place = Place.At(Anchor.Bottom, 0, 48, 520, 132) });
    }
}
