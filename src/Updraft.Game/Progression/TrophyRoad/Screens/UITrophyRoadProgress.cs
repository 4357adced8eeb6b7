using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>The hub's strip of the way to the next trophy reward. It opens the road, and gives its bonus the first time.</summary>
public sealed partial class UITrophyRoadProgress : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string TrophyRoadProgress = "TrophyRoadProgress";

    private readonly LocalText _name;
    private readonly Widget _panel;
    private readonly Slider _progress;
    private readonly UIHexFrame _currentPoint;
    private readonly Widget _notification;
    private readonly Widget _pointNotification;
    private readonly Widget _iconT;
    private readonly Sprite _icon;

    public void OnShowTrophyRoad()
    {
        UITrophyRoad.Show();
        UIHelper.OnButtonClick();
    }

    protected override void OnEnable()
    {
        _panel.Active = OpenGameElementsManager.IsOpenAndTryShowPreview(GameElementID.TrophyRoad, _icon, _name.Value, _iconT);
        TrophyRoadSystem.ClaimRandomSchemaForOpenTrophyRoad();

        TrophyRoadSystem.GetNextReward(out var next);
        _progress.Min = next.Index == 0 ? 0 : TrophyRoadSystem.CalcScore(next.Index - 1);
        _progress.Max = next.Score;
        _progress.Value = TrophyRoadSystem.Score;
        _currentPoint.Set(true, NumberFormatter.ToKMB(next.Index));

        UpdateNotification();
        Listen(TrophyRoadSystem.OnChangeDataE, UpdateNotification);
    }

    private void UpdateNotification() =>
        _notification.Active = _pointNotification.Active = TrophyRoadSystem.IsHaseWaitCollectReward();
}
