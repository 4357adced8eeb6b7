using Updraft.Game.Run;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

/// <summary>The win screen. Its rewards can be doubled for an ad, and are granted by OK.</summary>
public sealed partial class WinLevel : RunResult
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Double = "Double";
    public const string WinOk = "WinOk";

    private static WinLevel? _instance;

    private readonly UIButtonAdsRewarded _buttonX2;

    private bool _isCollected;

    public static bool IsShow => _instance?.Object.Active ?? false;

    public override void Subscribe()
    {
        _instance = this;
        Listen(Events.GameLevelFinished, ShowWinLevel);
    }

    public override void Unsubscribe()
    {
        _instance = null;
        CancelSubscriptions();
    }

    /// <summary>Grants the rewards, once.</summary>
    public void OnButtonOk()
    {
        if (_isCollected)
            return;
        _isCollected = true;

        // An ad that is still loading would come up for rewards that can no longer double.
        _buttonX2.Object.Active = false;
        CollectRewards(Events.CurrencySpending.Win);
        Replay(RunAds.PlacementsOfMode.Win);
        UIHelper.OnButtonClick();
    }

    public void OnShowRewardX2()
    {
        UIHelper.OnButtonClick();
        _buttonX2.OnShowRewarded(Advertising.Placement.level_doublereward, EndShowRewardsX2);
    }

    /// <summary>Goes to the hub with no reward and no ad.</summary>
    public void Reload()
    {
        PendingRunRewards.Forget();
        LoadMainScene();
    }

    private void ShowWinLevel()
    {
        Show();

        // The levels advance only after this event.
        _progressBar.Object.Active = HasLevelProgress;
        PlaceRewards(HasLevelProgress ? RewardsY : LoneRewardsY);
        if (HasLevelProgress)
            _progressBar.Show(Data.MaxLevel + (Data.CurrentLevel == Data.MaxLevel ? 1 : 0));
        RunAds.HideBanner();
        _bufferRewards = GameManager.CalcRandomRewards(win: true);
        PendingRunRewards.Keep(_bufferRewards, Events.CurrencySpending.Win);
        UpdateRewards(animate: false);
        SoundManager.PlayWin();
    }

    private void EndShowRewardsX2(bool earned)
    {
        if (!earned)
            return;
        _bufferRewards = Array.ConvertAll(_bufferRewards, reward => reward.Clone(reward.Count * 2, scale: false));
        UpdateRewards(animate: true);
        _buttonX2.Object.Active = false;
    }
}
