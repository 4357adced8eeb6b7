/*
 * Plays the result of a mass merge as one timeline. Show fills the result cells while the popup is
 * still scaled to zero, sends the consumed items flying to the centre, and unfolds the popup once
 * the last has arrived. Hide cancels whatever is still playing and raises OnHideE. Both the
 * flights and the unfolding belong to this component, so KillTweens stops them together.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

/// <summary>Shows everything that was merged flying together, and then what came of it.</summary>
public sealed partial class UIMergeAllItem : Component, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseMerged = "CloseMerged";

    private const float FlightTime = 0.4f;
    private const float FlightGap = 0.05f;
    private const float StartDistance = 700;
    private const float StartScale = 2;
    private const float EndScale = 0.6f;
    private const float UnfoldTime = 0.5f;

    private readonly Popup _panel;
    private readonly Widget _popup;
    private readonly Template<UIItem> _itemTemplate;
    private readonly UIItem[] _animItems;
    private readonly Curve _curve;
    private readonly Picture _effect;
    private readonly Particles _sparks;
    private readonly Widget _content;
    private readonly UIInventoryItem _UIItemInfo;
    private readonly List<UIItem> _results = [];

    public static Signal OnHideE { get; } = new();

    public bool IsShow => _panel.Active;

    /// <summary>
    /// Callers open this only when there is at least one result, and the timing below counts on at
    /// least one flight.
    /// </summary>
    public void Show(Item[] consumed, Item[] results)
    {
        _panel.Active = true;
        _itemTemplate.Resize(_results, results.Length, _content);
        foreach (var (cell, item) in _results.Zip(results))
            cell.SetItem(this, item, isSelected: false, isClick: false);
        FitTo(results.Length);

        this.KillTweens();
        // Starts both at nothing, so the results stay unseen until the timeline scales them up.
        _popup.Scale = _effect.Scale = Vector2.Zero;
        var show = new Timeline().Unscaled().For(this);
        // Starts are staggered in uneven groups, since halves round to even: cells 0 to 5 get
        // steps 0, 0, 1, 2, 2, 2, each 0.05 s. The eighteenth cell starts at 0.4 s and lands at
        // 0.8 s.
        for (var i = 0; i < Math.Min(consumed.Length, _animItems.Length); i++)
            show.Insert(FlightGap * MathF.Round(i * 0.5f, MidpointRounding.ToEven), Fly(_animItems[i], consumed[i]));
        // Read before anything else is inserted, so it is the moment the last flight lands. The
        // sound begins FuseTime earlier, or at once when the flights are shorter than that.
        var end = show.Duration;
        show.Insert(FlightTime, _effect.TweenScale(1, end - FlightTime))
            .Callback(Math.Max(end - UIMergeItem.FuseTime, 0), Sounds.Merge.Play)
            .Callback(end, _sparks.Play)
            .Insert(end, _popup.TweenScale(1, UnfoldTime).Eased(Ease.OutBounce));
    }

    public void Hide()
    {
        this.KillTweens();
        // Flying cells stay active after landing, so they are switched off here and not by the
        // timeline.
        foreach (var cell in _animItems)
            cell.Object.Active = false;
        _panel.Active = false;
        OnHideE?.Invoke();
    }

    public void OnClick(UIItem item)
    {
        if (item.Item is not null)
            _UIItemInfo.Show(item.Item);
    }

    /// <summary>
    /// The cell is placed and made visible now, not when its turn comes, so later ones wait at
    /// their start points, 700 from the centre in a random direction.
    /// </summary>
    private Timeline Fly(UIItem cell, Item item)
    {
        cell.SetItem(null, item, isSelected: true, isClick: false);
        cell.Rect.Offset = Vector2.UnitY.Rotated(Dice.Looks.Range(0f, 360f)) * StartDistance;
        (cell.Rect.Scale, cell.Rect.Active) = (new Vector2(StartScale), true);
        return new Timeline()
            .Append(cell.Rect.TweenOffset(Vector2.Zero, FlightTime).Eased(Ease.InQuart))
            .Join(cell.Rect.TweenScale(EndScale, FlightTime).Eased(_curve.Evaluate));
    }
}
