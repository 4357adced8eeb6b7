/*
 * Builds the perk screen: a dim layer that catches the pointer, the victory ribbon, a prompt,
 * three cards and the OK button. A click on a card only selects it, through OnSelectPowerUp; OK
 * confirms the choice through OnHide.
 */
using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

public sealed partial class WinBoss
{
    private const int CardCount = 3;
    private const float CardPitch = SelectPowerUp_Card.Height + 46;

    public WinBoss()
        : base(showTime: 0.2f, hideTime: 0.2f)
    {
        // The cards are made first, because the tree below takes in their widgets as children.
        _button = [.. Enumerable.Range(0, CardCount).Select(Card)];
        AttachTo(new Widget("BossWin")
        {
            Children =
            [
                new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.92f), CatchesPointer = true },
                new Sunburst(Palette.Gold, strength: 0.4f) { Place = Place.Center(0, 690, 1200, 1200) },
                _victory = new TitleRibbon(RunTexts.Victory, Palette.Gold, y: 680),
                _prompt = new Paragraph(42) { Place = Place.Center(0, 510, 960, 110) },
                .. _button.Select(card => card.Object),
                _buttonOk = new TextButton(BossOk, Texts.Ok, Palette.Green, OnHide, fontSize: 64)
                {
                    Place = Place.Center(0, -690, 520, 156),
                    Glows = true,
                }.PoppingIn(),
            ],
        });
    }

    private SelectPowerUp_Card Card(int index)
    {
        var card = new SelectPowerUp_Card($"BossPerk{index}", () => OnSelectPowerUp(index));
        // Index 0, 1 and 2 give 1, 0 and -1 pitches, so the first card is on top; the -50 lowers
        // the whole column.
        card.Rect.Offset = new Vector2(0, CardPitch * (1 - index) - 50);
        return card;
    }
}
