namespace Updraft.Game.Progression;

/// <summary>Shows on a result screen how near the next feature that opens by level is.</summary>
public sealed partial class UIPreviewElementsProgressBar : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string UnlockBar = "UnlockBar";

    private const float FillTime = 0.5f;

    /// <summary>By the level at which they open.</summary>
    private readonly PreviewDataCheck[] _checkData;
    private readonly Widget _panel;
    private readonly Picture _bar;
    private readonly Label _value;
    private readonly Label _title;
    private readonly PreviewFrame _icon;
    private readonly Label _unlocked;
    private readonly Widget _glow;

    /// <summary>A loss opens nothing, so a feature of exactly the level shown is old news.</summary>
    public bool IsLose { get; init; }

    /// <summary>Hides itself when nothing is left to open.</summary>
    public void Show(int lvl)
    {
        var previous = 1;
        foreach (var entry in _checkData)
        {
            var opensAt = OpenGameElementsManager.OpenLevel(entry.ID);
            if (lvl < opensAt || lvl == opensAt && !IsLose)
            {
                Show(entry, opensAt == previous ? 1 : (float)(lvl - previous) / (opensAt - previous));
                return;
            }

            previous = opensAt;
        }

        Hide();
    }

    /// <param name="percent">From 0 to 1.</param>
    public void Show(PreviewDataCheck entry, float percent)
    {
        this.KillTweens();
        _panel.Active = true;
        _icon.Show(entry.Icon, entry.Frame);
        _title.Source = entry.Title;
        _glow.Active = _unlocked.Active = false;
        Fill(0);
        Tween.Count(0, percent, FillTime, Fill).Unscaled().For(this)
            .OnComplete(() => _glow.Active = _unlocked.Active = percent >= 1);
    }

    public void Hide()
    {
        this.KillTweens();
        _panel.Active = false;
    }

    private void Fill(double fraction)
    {
        _bar.Fill = (float)fraction;
        _value.Text = FormattableString.Invariant($"{fraction * 100:0}%");
    }

    public sealed record PreviewDataCheck(GameElementID ID, Sprite Icon, UIPreviewElements.UseFrame Frame, LocalText Title);
}
