/*
 * Builds the fixed widgets of one quest row: the reward cell on the left, the description above
 * the progress bar in the middle, the claim button on the right. Nothing here depends on a quest;
 * SetQuest and UpdateDate fill in texts, colours and visibility afterwards, so one row can be
 * handed another quest without being rebuilt.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIQuestInfo
{
    public const float Height = 176;

    private readonly UIItem _rewardSlot;
    private readonly Label _desp;
    private readonly ProgressBar _progress;
    private readonly Label _value;
    private readonly TextButton _claim;
    /// <summary>
    /// Active only while the reward can be claimed. It comes before the button in the content, so
    /// it lies beneath it.
    /// </summary>
    private readonly SceneObject _claimEffect;
    private readonly Slab _claimImg;
    /// <summary>
    /// The slab's two colours, picked by UpdateDate: the first while the quest's status is
    /// GiftReward, the second otherwise.
    /// </summary>
    private readonly Rgba _claimOn;
    private readonly Rgba _claimOff;
    /// <summary>
    /// Takes the same place and size as the claim button, so the two must not show together;
    /// UpdateDate sets them from opposite values of IsCollect.
    /// </summary>
    private readonly SceneObject _complited;

    public UIQuestInfo()
    {
        (_claimOn, _claimOff) = (Palette.Green, Palette.Faint);
        // The cell and the button are made ahead of the slab, whose content list takes them
        // ready-made.
        _rewardSlot = new UIItem(Place.At(Anchor.Left, 22, 4, 144, 152));
        _claim = new TextButton("Claim", QuestTexts.Claim, Palette.Green, OnClaim, fontSize: 40)
        {
            Place = Place.At(Anchor.Right, -24, 0, 210, 112),
        };
        // Held apart from the button because UpdateDate recolours it as well as switching
        // Interactable.
        _claimImg = _claim.Slab;

        AttachTo(new Slab(Palette.Raised, radius: 40)
        {
            Name = "QuestRow",
            Place = Place.Sized(952, Height),
            Content =
            [
                _rewardSlot.Object,
                _desp = new Heading(34)
                {
                    // Two lines at most, kept above the bar: a long one shrinks.
                    Place = Place.At(Anchor.TopLeft, 186, -12, 500, 96),
                    Align = Anchor.TopLeft,
                    Wraps = true,
                    MinFontSize = 28,
                },
                new Widget
                {
                    Place = Place.At(Anchor.TopLeft, 186, -116, 500, 40),
                    Children =
                    [
                        _progress = new ProgressBar(Palette.Cyan) { Place = Place.Fill() },
                        _value = new Heading(30) { Place = Place.Fill() },
                    ],
                },
                _claimEffect = new Halo(Palette.Green, strength: 0.45f) { Place = Place.At(Anchor.Right, 0, 0, 260, 200) },
                _claim,
                _complited = new Widget("QuestDone")
                {
                    Place = Place.At(Anchor.Right, -24, 0, 210, 112),
                    Children =
                    [
                        new Picture(Shapes.Disc) { Place = Place.At(Anchor.Left, 6, 0, 72, 72), Color = Palette.Green },
                        new Picture(Icons.Check) { Place = Place.At(Anchor.Left, 20, 0, 44, 44), Color = Palette.Ink },
                        new Heading(36, QuestTexts.Done) { Place = Place.Fill(new Insets(Left: 88)), Color = Palette.Green },
                    ],
                },
            ],
        });
    }
}
