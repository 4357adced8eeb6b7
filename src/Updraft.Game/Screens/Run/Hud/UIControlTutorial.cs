/*
 * ShowFinger slides the panel in and swings the hand from side to side without end. OnUpdate then
 * runs the timer down and calls HideFinger once it is below zero and the pointer is held.
 */
namespace Updraft.Game.Screens;

/// <summary>The hand that shows how to steer. It stays for a few seconds, and then until the player steers.</summary>
public partial class UIControlTutorial : Component
{
    private const float LeastShowTime = 3;
    private const float HiddenY = -200;
    private const float SlideTime = 0.5f;
    private const float Reach = 150;
    private const float SwipeTime = 1;

    private readonly Widget _panel;
    private readonly Widget _finger;

    private bool _isShown;
    private float _timer;

    public virtual void ShowFinger()
    {
        _isShown = true;
        _panel.TweenOffsetY(0, SlideTime).From(HiddenY).Eased(Ease.OutBack);
        _panel.TweenOpacity(1, SlideTime).From(0);
        _finger.TweenOffsetX(Reach, SwipeTime).From(-Reach).Eased(Ease.InOutQuart).Looped(mode: LoopMode.BackAndForth);
    }

    public virtual void HideFinger()
    {
        _isShown = false;
        // Stops a slide or fade that is still running, which would pull against the ones started
        // below. The hand keeps swinging until the panel is out.
        _panel.KillTweens();
        _panel.TweenOffsetY(HiddenY, SlideTime).Eased(Ease.InBack).OnComplete(() => _finger.KillTweens());
        _panel.TweenOpacity(0, SlideTime).Eased(Ease.InQuad);
    }

    protected override void OnStart()
    {
        ShowFinger();
        _timer = LeastShowTime;
    }

    protected override void OnUpdate()
    {
        // The order matters: the timer runs only while the hint is shown, and an early press does
        // not count unless it is still held after three seconds.
        if (_isShown && (_timer -= Clock.Delta) < 0 && Input.PointerHeld)
            HideFinger();
    }
}
