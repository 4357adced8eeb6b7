/*
 * Builds one quest row: an icon tile, the description above its progress bar, the reward slot, and
 * the claim button or the tick at the right end. All of these are placed at once, and UpdateDate
 * later switches the button, the halo and the tick by the quest's status.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIWeekNewPlayerQuestInfo
{
    public const float Height = 160;

    private const float CellScale = 0.72f;

    public UIWeekNewPlayerQuestInfo()
    {
        (_claimOn, _claimOff) = (Palette.Green, Palette.Raised);
        // Both sides are scaled by the same factor, so the slot keeps the proportions of an item
        // cell at 72% of its size.
        var cell = UIItem.Size * CellScale;
        _rewardSlot = new UIItem(Place.At(Anchor.Right, -250, 4, cell.X, cell.Y));
        // The button (22 in, 200 wide) and the tick (74 in, 96 wide) both have their centre 122
        // from the right edge, so one takes the other's place.
        AttachTo(new Slab(Palette.Raised, radius: 32)
        {
            Name = WeekQuest,
            Place = Place.Sized(900, Height),
            Content =
            [
                new Sheet(Palette.Panel, radius: 28)
                {
                    // The tile ends at 18 + 120 = 138, which leaves 22 before the texts at 160.
                    Place = Place.At(Anchor.Left, 18, 0, 120, 120),
                    Children = [_icon = new Picture { Place = Place.Fill(14) }],
                },
                _desp = new Paragraph(30) { Place = Place.At(Anchor.TopLeft, 160, -12, 340, 80), Align = Anchor.Left },
                _progress = new ProgressBar(Palette.Cyan) { Place = Place.At(Anchor.BottomLeft, 160, 22, 330, 40) },
                _value = new Heading(28) { Place = Place.At(Anchor.BottomLeft, 160, 22, 330, 40) },
                _rewardSlot.Object,
                _effectClaim = new Halo(Palette.Green, strength: 0.35f) { Place = Place.At(Anchor.Right, -10, 0, 260, 200) },
                _claim = new TextButton(ClaimWeekQuest, BeginnerWeekTexts.Claim, _claimOn, OnClaim, fontSize: 34)
                {
                    Place = Place.At(Anchor.Right, -22, 0, 200, 100),
                },
                _complited = new Picture(Shapes.Disc)
                {
                    Color = Palette.Green,
                    Place = Place.At(Anchor.Right, -74, 0, 96, 96),
                    Children = [new Picture(Icons.Check) { Place = Place.Fill(20) }],
                },
            ],
        });
    }
}
