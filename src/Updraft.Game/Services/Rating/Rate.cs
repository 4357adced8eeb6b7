/*
 * Decides when the rating prompt is due and runs it from opening to close. CheckCanShow and Show
 * are separate: Show does not check, so the caller asks first. Open freezes the game, and the
 * player then either sends stars and closes the thanks, or dismisses the prompt; both ways end in
 * OnCloseThank, which runs the caller's callback. The clock is not restarted here, so that is left
 * to the callback or other code. The static members let callers reach the scene's prompt without a
 * reference to it.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Services;

/// <summary>Asks the player for a rating until they have given one. It freezes the game, and leaves it so.</summary>
public sealed partial class Rate : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string SendRating = "SendRating";
    public const string CloseRate = "CloseRate";
    public const string CloseThanks = "CloseThanks";
    public const string StorePage = "StorePage";
    public const string NotNow = "NotNow";

    private static readonly TimeSpan GraceAfterInstallation = TimeSpan.FromMinutes(5);
    /// <summary>
    /// A prompt counts as due up to this long before its time: with 4 seconds left it may show,
    /// with 6 it may not.
    /// </summary>
    private static readonly TimeSpan DueWithin = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Pause = TimeSpan.FromHours(12);
    private static readonly TimeSpan LongPause = TimeSpan.FromHours(48);

    /// <summary>
    /// The latest prompt created. It is not cleared on destruction, so Show tests that it exists
    /// before using it.
    /// </summary>
    private static Rate? _instance;

    private readonly string _storePage;
    private readonly Widget _background;
    private readonly Widget _ratePanel;
    private readonly Widget _thankPanel;
    private readonly Picture[] _stars;
    private readonly Button _rateButton;

    private Action? _completed;
    private int _selectedStars;

    public static Signal OnShow { get; } = new();

    /// <summary>Carries the stars; 0 when the prompt was dismissed.</summary>
    public static Signal<int> OnSendRate { get; } = new();

    public static bool IsShow { get; private set; }

    public static bool CheckCanShow()
    {
        if (RateDataSave.RateCheck)
        {
            Log.Info("Rate, marked!");
            return false;
        }

        try
        {
            return IsDue();
        }
        catch (Exception exception)
        {
            Log.Error($"Fail check RateUs! DateTimeInstallation:{Data.DateTimeInstallation}, TimeShowRate:{RateDataSave.TimeNextShow}.",
                exception);
            // A stored date that can't be read would fail at every check, so both are rewritten as
            // now. The grace after installation thereby starts again, and the prompt can be due in
            // five minutes.
            Data.DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);
            RateDataSave.Postpone(TimeSpan.Zero);
            return false;
        }
    }

    /// <param name="completed">Called when the prompt has closed; in a scene without one, at once.</param>
    public static void Show(Action? completed)
    {
        if (_instance.Exists())
            _instance.Open(completed);
        else
            completed?.Invoke();
    }

    /// <summary>
    /// Takes an index from 0, while the rating counts from 1.
    /// </summary>
    public void SelectedStar(int index)
    {
        Select(index + 1);
        // The tween must run unscaled, because the game clock stands at 0 while the prompt is
        // open.
        _stars[index].TweenScale(1, 0.25f).From(1.4f).Eased(Ease.OutBack).Unscaled();
        UIHelper.OnButtonClick();
    }

    public void OnRate()
    {
        (_ratePanel.Active, _thankPanel.Active) = (false, true);
        // From here on CheckCanShow refuses for good, even if the player never closes the thanks.
        RateDataSave.RateCheck = true;
        RateAnalytics.Send(_selectedStars);
        OnSendRate?.Invoke(_selectedStars);
        UIHelper.OnButtonClick();
    }

    public void OnOpenStorePage()
    {
        Outside.Links.Open(_storePage);
        UIHelper.OnButtonClick();
    }

    public void OnNotNow() => Dismiss(Pause, RateAnalytics.NotNow);

    public void OnCloseRate() => Dismiss(Pause, RateAnalytics.Cross);

    public void OnDontAsk() => Dismiss(LongPause, RateAnalytics.Never);

    public void OnCloseThank()
    {
        // Cleared before the callback runs, so that OnUpdate no longer freezes a game that the
        // callback resumes.
        IsShow = _ratePanel.Active = _thankPanel.Active = _background.Active = false;
        _completed?.Invoke();
        UIHelper.OnButtonClick();
    }

    protected override void OnCreate() => _instance = this;

    // Regaining the focus resumes the game.
    protected override void OnUpdate()
    {
        if (IsShow && !GameManager.IsGamePaused)
            Freeze();
    }

    /// <summary>
    /// The flag is static and would otherwise stay true after the prompt's scene has gone.
    /// </summary>
    protected override void OnDestroy() => IsShow = false;

    private static bool IsDue()
    {
        // If the device's clock was set back, this span is negative and counts as within the
        // grace.
        var installedFor = Calendar.Now - GlobalCultureInfo.ParseToDateTime(Data.DateTimeInstallation);
        if (installedFor < GraceAfterInstallation)
        {
            Log.Info($"Rate, 5 min limited, min:{Math.Abs(installedFor.TotalMinutes)}");
            return false;
        }

        // With nothing stored yet, reading TimeNextShow stores the present, so about zero is left
        // and the prompt is due.
        var left = GlobalCultureInfo.ParseToDateTime(RateDataSave.TimeNextShow) - Calendar.Now;
        if (left > DueWithin)
            Log.Info($"Rate, timeout limited, min:{left.TotalMinutes}");
        return left <= DueWithin;
    }

    private static void Freeze()
    {
        Events.ApplicationPaused.Call();
        Clock.Scale = 0;
    }

    private void Open(Action? completed)
    {
        IsShow = true;
        Log.Info("Rate Show");
        _completed = completed;
        _background.Active = _ratePanel.Active = true;
        Select(stars: 0);
        RateAnalytics.Show();
        // Postponed as soon as it shows, so quitting the game without an answer also holds the
        // prompt off for 12 hours. A dismissal later overwrites this with its own pause.
        RateDataSave.Postpone(Pause);
        OnShow?.Invoke();
        Freeze();
    }

    /// <summary>
    /// With 3 stars, indexes 0 to 2 turn white and 3 and 4 black. With 0, all are black and the
    /// rating can't be sent.
    /// </summary>
    private void Select(int stars)
    {
        _selectedStars = stars;
        _rateButton.Interactable = stars > 0;
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Color = i < stars ? Rgba.White : Rgba.Black;
    }

    /// <summary>
    /// RateCheck stays unset, so the prompt comes back after the pause. The caller's callback runs
    /// before OnSendRate reports the 0.
    /// </summary>
    private void Dismiss(TimeSpan pause, Action report)
    {
        RateDataSave.Postpone(pause);
        report();
        OnCloseThank();
        OnSendRate?.Invoke(0);
    }
}
