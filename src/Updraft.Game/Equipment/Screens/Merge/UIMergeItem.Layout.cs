/*
 * Builds the card of a single merge and plays its fusion. Fuse shows the old items in a whirl
 * lying exactly over the result's cell, and Whirl draws them inwards as its progress runs from 0
 * to 1. Reveal then swaps the whirl for the result, which pops up to its normal scale.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIMergeItem
{
    /// <summary>How long the merge sound swells before its chime.</summary>
    public const float FuseTime = 0.55f;

    private const float FuseRadius = 240;

    private readonly UIItem[] _sources;
    private readonly Widget _whirl;

    public UIMergeItem()
        : base(new Popup(InventoryTexts.Merged, 960, 1200))
    {
        _face = new ItemFace(MainObj);
        // One cell for each item a merge takes; they all show the same source item.
        _sources = [.. Enumerable.Range(0, Inventory.MergeCount).Select(_ => new UIItem())];
        MainObj.Body.Holding(
            _whirl = new Widget { Place = _face.Cell.Rect.Place, Children = [.. _sources.Select(cell => cell.Object)] },
            new TextButton(Continue, InventoryTexts.Continue, Palette.Gold, OnHide)
            {
                Place = Place.At(Anchor.Bottom, 0, 44, 500, 132),
            });
    }

    /// <summary>The three old items spiral into one another, and the new one bursts out of them.</summary>
    private void Fuse(Item source)
    {
        Sounds.Merge.Play();
        (_whirl.Active, _face.Cell.Object.Active) = (true, false);
        foreach (var cell in _sources)
            cell.SetItem(null, source, isSelected: true, isClick: false);
        // Sets the starting ring at once, so that cells left in the centre by an earlier fusion
        // are not seen there.
        Whirl(0);
        new Timeline()
            .Append(Tween.Count(0, 1, FuseTime, Whirl).Eased(Ease.InQuad))
            .Callback(Reveal)
            .Append(_face.Cell.Rect.TweenScale(ItemFace.CellScale, 0.45f).From(0.6f).Eased(Ease.OutBack))
            .For(this);
    }

    /// <summary>
    /// With three sources, progress 0 puts them at 200, 320 and 440 degrees on a radius of 240. At
    /// 0.5 they are at 100, 220 and 340 degrees on 120, and at 1 they meet in the centre.
    /// </summary>
    private void Whirl(double progress)
    {
        var left = 1 - (float)progress;
        for (var i = 0; i < _sources.Length; i++)
            _sources[i].Rect.Offset = Vector2.UnitY.Rotated(360f * i / _sources.Length + 200 * left) * FuseRadius * left;
    }

    private void Reveal()
    {
        (_whirl.Active, _face.Cell.Object.Active) = (false, true);
        _face.Cell.Sparkle();
        VibrationManager.VibrateMedium();
    }
}
