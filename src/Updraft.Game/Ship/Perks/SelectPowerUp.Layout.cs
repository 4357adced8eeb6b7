/*
 * Builds the widget tree of the perk choice: a dimmed backdrop that catches the pointer, a title,
 * three cards in a column and two reroll buttons. The constructor ties each control to its handler
 * in the class's other part, which later deals abilities to the cards and updates the captions. A
 * card's index is also its place in the offer, so both must keep the same order.
 */
using Updraft.Game.Content;
using Updraft.Game.Services;

namespace Updraft.Game.Ship;

public sealed partial class SelectPowerUp
{
    /// <summary>
    /// 284 + 46 gives 330 from one card's centre to the next.
    /// </summary>
    private const float CardPitch = SelectPowerUp_Card.Height + 46;

    private readonly Widget _group;
    private readonly SelectPowerUp_Card[] _card;
    private readonly TextButton _buttonFreeReroll;
    private readonly UIButtonAdsRewarded _buttonAdsReroll;
    private readonly Label _textFreeReroll;
    private readonly Label _textAdsReroll;
    private readonly LocalText _rerollLocalized = PerkTexts.Reroll;
    private readonly LocalText _freeRerollLocalized = PerkTexts.FreeReroll;

    public SelectPowerUp()
        : base(FadeTime, FadeTime)
    {
        // Both reroll buttons take this place, because UpdateRerollButtons shows the ad button
        // only when no free reroll is left.
        var reroll = Place.Center(0, -610, 560, 132);
        _card = [.. Enumerable.Range(0, OfferSize).Select(Card)];
        _buttonFreeReroll = new TextButton(FreeReroll, null, Palette.Action, OnFreeReroll) { Place = reroll };
        var adsReroll = new RewardedButton("AdsReroll", null, Palette.Action, OnAdsReroll, autoShow: true) { Place = reroll };
        (_buttonAdsReroll, _textAdsReroll, _textFreeReroll) = (adsReroll.Ads, adsReroll.Caption, _buttonFreeReroll.Caption);

        // Kept in a field because showing and hiding fade this one widget and switch its pointer
        // input, which covers everything in it.
        AttachTo(_group = new Widget("PerkChoice")
        {
            Children =
            [
                new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.72f), CatchesPointer = true },
                // The top row of blocks sits right behind the title: two soft layers keep their numbers out of its letters.
                new Picture(Shapes.Glow) { Place = Place.Center(0, 570, 2600, 440), Stretches = true, Color = Palette.Dim },
                new Picture(Shapes.Glow) { Place = Place.Center(0, 570, 2600, 440), Stretches = true, Color = Palette.Dim },
                new Halo(Palette.Violet, strength: 0.3f) { Place = Place.Center(0, 570, 1200, 420) },
                new Heading(76, PerkTexts.Choose) { Place = Place.Center(0, 570, 960, 110) },
                .. _card.Select(card => card.Object),
                _buttonFreeReroll,
                adsReroll,
            ],
        });
    }

    private SelectPowerUp_Card Card(int index)
    {
        var card = new SelectPowerUp_Card($"Perk{index}", () => OnActivePowerUp(index));
        // Indexes 0, 1 and 2 land at 330, 0 and -330, so the first perk is on top and the second
        // in the middle.
        card.Rect.Offset = new Vector2(0, CardPitch * (1 - index));
        return card;
    }
}
