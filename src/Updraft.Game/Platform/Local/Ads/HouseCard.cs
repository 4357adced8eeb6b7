namespace Updraft.Game.Platform;

/// <summary>A full-screen house ad. A rewarded one counts down in real time, and earns nothing if it is closed before.</summary>
public sealed partial class HouseCard : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseAd = "CloseAd";
    public const string LeaveAd = "LeaveAd";

    public const float RewardTime = 3;

    private readonly bool _isRewarded;
    private readonly Action _clicked;
    private readonly Action<bool> _closed;
    private readonly TipCard _tip;
    private readonly Widget _countdown;
    private readonly Label _secondsLeft;
    private readonly Slider _progress;
    private readonly Widget _continue;

    private bool _isClosed;

    public bool IsEarned { get; private set; }

    protected override void OnCreate()
    {
        if (_isRewarded)
            StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = RewardTime; left > 0; left -= Clock.RealDelta)
        {
            _progress.Value = 1 - left / RewardTime;
            _secondsLeft.Text = ServiceTexts.RewardIn.Format(MathF.Ceiling(left));
            yield return Wait.Frame;
        }

        IsEarned = true;
        (_countdown.Active, _continue.Active) = (false, true);
    }

    private void OnTip()
    {
        UIHelper.OnButtonClick();
        _tip.ShowNext();
        _clicked();
    }

    private void OnClose()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        StopRoutines();
        _closed(IsEarned);
        UIHelper.OnButtonClick();
    }
}
