using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Run;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

/// <summary>What the loss and win screens share: the rewards on show, and the way back to the hub past an ad.</summary>
public abstract partial class RunResult : CanvasElement
{
    private const float RedrawStagger = 0.1f;
    private const float RedrawScale = 1.3f;

    protected readonly UIPreviewElementsProgressBar _progressBar;
    protected Reward[] _bufferRewards = [];

    private readonly UIItem[] _rewards;
    private readonly Widget _rewardsCard;
    private readonly Widget _noRewards;
    private bool _isNeedReplay;

    /// <summary>A challenge leaves the levels as they are, so it brings no unlock nearer.</summary>
    protected static bool HasLevelProgress => GameManager.CurrentGameMode == GameModeID.Levels;

    /// <summary>Centres the rewards in the room that hidden cards leave, so that no hole stays where they were.</summary>
    protected void PlaceRewards(float y) => _rewardsCard.Place = RewardsPlace(y);

    protected void UpdateRewards(bool animate)
    {
        _noRewards.Active = _bufferRewards.Length == 0;
        for (var i = 0; i < _rewards.Length; i++)
            _rewards[i].Object.Active = i < _bufferRewards.Length;

        foreach (var (index, (widget, reward)) in _rewards.Zip(_bufferRewards).Index())
        {
            if (animate)
                Redraw(widget, reward, index * RedrawStagger);
            else
                reward.Info(widget);
        }
    }

    protected void CollectRewards(Events.CurrencySpending spending) =>
        PendingRunRewards.Collect(_bufferRewards, spending, GameManager.GetCategoryGameMode());

    /// <summary>Goes to the hub, after an interstitial if one may be shown.</summary>
    protected void Replay(Advertising.Placement placement)
    {
        if (!RunAds.TryInterstitial(placement, "Replay", OnAdEnded))
            LoadMainScene();
    }

    protected virtual void LoadMainScene() => GameManager.LoadMainScene();

    protected override void OnStartShowing() => Widget.FadeIn(showTime);

    protected override void OnStartHiding() => Widget.FadeOut(hideTime);

    protected override void OnUpdate()
    {
        if (!_isNeedReplay)
            return;
        _isNeedReplay = false;
        LoadMainScene();
    }

    private static void Redraw(UIItem widget, Reward reward, float delay) => new Timeline()
        .Interval(delay)
        .Append(widget.Object.TweenScale(RedrawScale, 0.15f))
        .Callback(() => reward.Info(widget))
        .Append(widget.Object.TweenScale(1, 0.3f).Eased(Ease.InBack))
        .Unscaled().For(widget);

    private void OnAdEnded()
    {
        _isNeedReplay = true;
        Events.ApplicationResumed.Call();
    }
}
