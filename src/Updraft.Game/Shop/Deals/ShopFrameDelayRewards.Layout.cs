/*
 * Builds the deals section of the shop, a countdown row above a row of cards. The rest of the
 * class fills both when enabled, through the fields set here.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

public sealed partial class ShopFrameDelayRewards
{
    private const int SlotCount = 3;

    public ShopFrameDelayRewards()
    {
        // Made before the section, which takes its cards from them. A saved day is accepted only
        // if it holds as many deals as there are slots.
        _items = [.. Enumerable.Range(0, SlotCount).Select(slot => new ShopFrameDelayRewardsItems(slot))];
        AttachTo(new ShopSection("DealsSection", ShopTexts.Deals,
            new Widget
            {
                Place = Place.Sized(0, 64),
                Arrangement = new Row { Spacing = 14 },
                Children =
                [
                    new Paragraph(36, ShopTexts.NewDealsIn) { Place = Place.Sized(0, 56), FitsWidth = true },
                    _textTimerTitle = new Heading(40) { Name = DealsTimer, Place = Place.Sized(0, 56), FitsWidth = true },
                ],
            },
            ShopSection.Cards(ShopFrameDelayRewardsItems.Height, [.. _items.Select(item => item.Object)])));
    }
}
