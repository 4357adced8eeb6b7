/*
 * Builds the stage bar and gives the running mode access to it through Instance. The bar starts
 * empty and hidden, so the mode has to call SetActiveBar to show it. Marks are placed by changing
 * their horizontal anchors and activating them, and HideALlPeck clears them for a new layout.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>The stage bar, with a mark for each perk on the way. The mode that plays drives it.</summary>
public sealed class ProgressPath : Component
{
    /// <summary>
    /// Marks are made once, so a caller can index GetPerkRect only from 0 to 7.
    /// </summary>
    private const int MarkCount = 8;

    private static ProgressPath? _instance;

    private readonly Slider _bar;
    private readonly Widget _rectBar;
    private readonly Widget[] _perks = [.. Enumerable.Range(0, MarkCount).Select(_ => Mark())];

    public ProgressPath()
    {
        _rectBar = new Widget("Marks") { Place = Place.Fill(4), Children = [.. _perks] };
        _bar = new ProgressBar(Palette.Cyan) { Name = "StageBar", IgnoresPointer = true }.Holding(_rectBar).PoppingIn();
        AttachTo(new Widget("ProgressPath") { Place = Place.At(Anchor.Top, 0, -106, 560, 36), Children = [_bar] });
    }

    /// <summary>
    /// Throws until OnCreate has run for a bar, so it must not be read earlier. A later bar
    /// replaces the one before.
    /// </summary>
    public static ProgressPath Instance => _instance ?? throw new InvalidOperationException("No scene has had a stage bar.");

    /// <summary>Their horizontal anchors place them along the bar.</summary>
    public Widget[] GetPerkRect => _perks;

    public Widget GetSliderRect => _rectBar;

    public void SetValue(float value) => _bar.Value = value;

    public void SetActiveBar(bool active) => _bar.Active = active;

    public void HideALlPeck()
    {
        foreach (var mark in _perks)
            mark.Active = false;
    }

    protected override void OnCreate()
    {
        _instance = this;
        SetValue(0);
        SetActiveBar(false);
    }

    private static Picture Mark() =>
        new(RunArt.PerkMark) { Name = "PerkMark", Place = Place.Around(Anchor.Left, 0, 0, 52, 52), Active = false };
}
