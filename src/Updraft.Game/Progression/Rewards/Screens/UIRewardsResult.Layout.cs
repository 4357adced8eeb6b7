/*
 * Builds the results popup once and sizes it for each batch. The constructor makes the grid, the
 * popup around it and the entry animation; `ShowRewards` then adds cells through `NewCell`, fills
 * them and calls `FitTo` before asking for the popup's turn. `Unfold` plays over the same `_items`
 * when the popup appears.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIRewardsResult
{
    private const int Columns = 4;
    private const int RowsShown = 4;
    private const float Gap = 24;
    private const float Margin = 40;

    /// <summary>The title, the button and the margins.</summary>
    private const float FrameHeight = 400;

    private readonly Widget _card;

    public UIRewardsResult()
    {
        _content = new Widget
        {
            Place = Place.Across(Anchor.Top, 0, 0),
            Arrangement = new Grid(Columns, UIItem.Size)
            {
                Spacing = new Vector2(Gap),
                Padding = Margin,
                Align = Anchor.TopLeft,
                FitsContent = true,
            },
        };
        var popup = new Popup(HubTexts.Rewards, 940, FrameHeight)
        {
            Active = false,
            Components = [new BackKeyListener(Hide)],
            Content =
            [
                new ScrollView(_content) { Place = Place.Fill(new Insets(Bottom: 180)) },
                new TextButton(CloseRewards, Texts.Ok, Palette.Green, Hide)
                {
                    Place = Place.At(Anchor.Bottom, 0, 40, 440, 132),
                },
            ],
        };
        // Taking the card's sibling index puts the sunburst behind the card instead of over it.
        popup.AddChild(new Sunburst(Palette.Gold) { Place = Place.Sized(1700, 1700) }).SiblingIndex = popup.Panel.SiblingIndex;
        popup.Add(new Animator { Unscaled = true, Entry = () => Unfold(popup) });
        (_panel, _card) = (popup, popup.Panel);

        // It outlives scenes, so on the popups' own level it would lie behind the windows that grant rewards.
        AttachTo(ScreenCanvas.Build(CanvasLevel.Flights, popup));
    }

    /// <summary>
    /// Cells are kept between batches, so each is shrunk to zero again before it pops in. The
    /// starts are 0.06 s apart, from 0.2 s for the first, and stop growing at index 16 (1.16 s), so
    /// a long list does not keep the player waiting.
    /// </summary>
    private Timeline Unfold(Popup popup)
    {
        popup.Panel.Scale = Vector2.Zero;
        var unfolding = UIHelper.PlayPupapShowUI(popup);
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Rect.Scale = Vector2.Zero;
            var start = 0.2f + 0.06f * Math.Min(i, Columns * RowsShown);
            unfolding.Insert(start, _items[i].Rect.TweenScale(1, 0.25f).Eased(Ease.OutBack));
        }

        return unfolding;
    }

    private UIItem NewCell()
    {
        var cell = new UIItem();
        _content.AddChild(cell.Object);
        return cell;
    }

    /// <summary>Centres a short row, and grows the popup with a longer list until that has to scroll.</summary>
    private void FitTo(int count)
    {
        var pitch = UIItem.Size + new Vector2(Gap);
        // Rounds up to whole rows, then caps: 5 rewards give 2 rows, 18 give 5 and are held at 4.
        var rows = Math.Min((count + Columns - 1) / Columns, RowsShown);
        // There is one gap fewer than cells, hence the subtraction: two rewards take two cells,
        // one gap and both margins.
        var rowWidth = Math.Min(count, Columns) * pitch.X - Gap + 2 * Margin;
        _content.Place = Place.At(Anchor.Top, 0, 0, rowWidth, 0);
        _card.Height = FrameHeight + Margin + rows * pitch.Y - Gap;
    }
}
