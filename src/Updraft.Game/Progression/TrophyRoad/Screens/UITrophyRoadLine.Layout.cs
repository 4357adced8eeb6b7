/*
 * Builds one reward's card: threshold, item cell, claim button and claimed tick. Button and tick
 * are both made here, and `SetPositionAndValue` decides which of them shows, if either, each time
 * the card is reused for an entry. The card pivots on the middle of its left edge, so the height
 * it is given is that of its centre, level with the stop beside it.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UITrophyRoadLine
{
    private const float CellScale = 0.8f;

    /// <param name="x">The left edge of the card in its list.</param>
    public UITrophyRoadLine(float x, float width, float height)
    {
        // A claimed reward sinks into the ground; one still ahead stands out.
        (_on, _off) = (Palette.Panel, Palette.Raised);
        var cell = UIItem.Size * CellScale;
        // Made ahead of the tree, which takes only its `Object`; the field keeps the component
        // that rewards write themselves into.
        _item = new UIItem(Place.At(Anchor.Left, 190, 0, cell.X, cell.Y));
        AttachTo(_point = new Widget("RoadLine")
        {
            Place = Place.At(Anchor.BottomLeft, x, 0, width, height).Pivoted(new Vector2(0, 0.5f)),
            Children =
            [
                _fon = new Slab(_off)
                {
                    Content =
                    [
                        new Picture(TrophyRoadSystem.IconPoint) { Place = Place.At(Anchor.Left, 28, 30, 64, 64) },
                        _value = new Heading(44) { Place = Place.At(Anchor.Left, 16, -40, 150, 60) },
                        _item.Object,
                        _claim = new TextButton(ClaimTrophy, TrophyRoadTexts.Claim, Palette.Green, OnClaim, fontSize: 36)
                        {
                            Place = Place.At(Anchor.Right, -24, 0, 240, 108),
                            Glows = true,
                        },
                        _isClaimObj = new Picture(Shapes.Disc)
                        {
                            Color = Palette.Green,
                            Place = Place.At(Anchor.Right, -90, 0, 96, 96),
                            Children = [new Picture(Icons.Check) { Place = Place.Fill(20) }],
                        },
                    ],
                },
            ],
        });
    }
}
