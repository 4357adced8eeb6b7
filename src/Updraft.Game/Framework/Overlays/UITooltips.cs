namespace Updraft.Game.Framework;

/// <summary>The one speech bubble. It points at a widget from the side that has more room, and follows it.</summary>
public sealed partial class UITooltips : Singleton<UITooltips>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Tooltip = "Tooltip";

    private const float PopTime = 0.1f;

    /// <summary>How near the tip comes to a corner, as a fraction of the bubble's width.</summary>
    private const float TipMargin = 0.1f;

    private readonly Widget _tooltip;
    private readonly Label _desp;
    private readonly Widget _arrowRect;
    private readonly float _offset;

    private Widget? _target;
    private Vector2 _pivotTarget;
    private bool _isLockHide;
    private bool _avtoHide;
    private bool _isClosing;

    public static bool IsShow => Instance._tooltip.Active;

    /// <param name="avtoHide">The next press anywhere closes it.</param>
    /// <param name="desp">Read again after a change of locale.</param>
    public static void Show(Widget? target, Func<string> desp, bool avtoHide)
    {
        if (target.Exists())
            Instance.Open(target, desp, avtoHide);
    }

    public static void Hide() => Instance.Close();

    protected override void OnUpdate()
    {
        if (!_tooltip.Active || _isClosing)
            return;

        // The bubble outlives scenes; its target does not.
        if (!_target.Exists() || _avtoHide && !_isLockHide && Input.PointerPressed)
            Close();
        else
            PointAt(_target);
    }

    private void Open(Widget target, Func<string> desp, bool avtoHide)
    {
        if (_tooltip.Active && !_isClosing && _target == target && _desp.Text == desp())
            return;
        _desp.Compose(desp);
        (_target, _avtoHide) = (target, avtoHide);
        (_isLockHide, _isClosing) = (true, false);
        _tooltip.Active = true;
        _tooltip.Scale = Vector2.Zero;
        PointAt(target);
        PopTo(1, () => _isLockHide = false);
    }

    private void Close()
    {
        (_isLockHide, _isClosing) = (false, true);

        // The bubble outlives scenes, and a target that it kept would keep the whole of a scene that is gone.
        PopTo(0, () => (_tooltip.Active, _target) = (false, null));
    }

    private void PopTo(float scale, Action done)
    {
        _tooltip.KillTweens();
        _tooltip.TweenScale(scale, PopTime).Unscaled().OnComplete(done);
    }

    private void PointAt(Widget target)
    {
        var point = target.ScreenBox.Center;
        var fromCenter = point - Display.Size / 2;
        var tip = Math.Clamp(0.5f + fromCenter.X / (Display.Width / 2f), TipMargin, 1 - TipMargin);
        var pivot = new Vector2(tip, fromCenter.Y < 0 ? 0 : 1);
        _pivotTarget = -fromCenter.Normalized();

        _tooltip.Pivot = _arrowRect.AnchorMin = _arrowRect.AnchorMax = pivot;
        _arrowRect.LocalRotation = pivot.Y == 0 ? 180 : 0;

        var reach = (target.Height + _offset) / 2 * (target.FindInParents<Canvas>()?.ScaleFactor ?? 1);
        _tooltip.Position = point + new Vector2(0, _pivotTarget.Y > 0 ? reach : -reach);
    }
}
