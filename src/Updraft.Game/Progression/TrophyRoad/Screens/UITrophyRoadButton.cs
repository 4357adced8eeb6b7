using Updraft.Game.Content;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>The hub's button of the trophy road, with a badge while a reached reward waits.</summary>
public sealed class UITrophyRoadButton : UIButtonAndNotification
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string TrophyRoad = "TrophyRoad";

    private readonly SlabButton _panel;
    private readonly Picture _icon;

    public UITrophyRoadButton()
    {
        var look = new TrackButtonLook(TrophyRoad, TrophyRoadSystem.IconPoint, TrophyRoadTexts.Button, Palette.Action,
            OnShowTrophyRoad);
        (_panel, _icon) = (look.Button, look.Icon);
        UseBadge(look.Animator, [look.Badge], []);
        AttachTo(_panel);
    }

    public void OnShowTrophyRoad()
    {
        UITrophyRoad.Show();
        UIHelper.OnButtonClick();
    }

    protected override void OnCreate()
    {
        _panel.Active = OpenGameElementsManager.IsOpen(GameElementID.TrophyRoad);
        Redraw();
        Listen(TrophyRoadSystem.OnChangeDataE, Redraw);
    }

    private void Redraw() => SetNotification(TrophyRoadSystem.IsHaseWaitCollectReward());
}
