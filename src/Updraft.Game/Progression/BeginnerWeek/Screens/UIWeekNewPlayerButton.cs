using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>The hub's button of the beginner week, with a badge while a quest or a reward of it waits.</summary>
public sealed class UIWeekNewPlayerButton : UIButtonAndNotification
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string BeginnerWeek = "BeginnerWeek";

    private readonly LocalText _name;
    private readonly SlabButton _panel;
    private readonly Sprite _icon;
    private readonly Widget _iconT;

    public UIWeekNewPlayerButton()
    {
        (_name, _icon) = (BeginnerWeekTexts.Name, BeginnerWeekArt.Calendar);
        var look = new TrackButtonLook(BeginnerWeek, _icon, BeginnerWeekTexts.Button, Palette.Action, Show);
        (_panel, _iconT) = (look.Button, look.Icon);
        UseBadge(look.Animator, [look.Badge], []);
        AttachTo(_panel);
    }

    public void Show()
    {
        UIWeekNewPlayer.OnShow();
        UIHelper.OnButtonClick();
    }

    protected override void OnCreate()
    {
        Redraw();
        Listen(WeekNewPlayerSystem.OnChangeDataE, OnChangeData);
    }

    private void OnChangeData()
    {
        if (!GameManager.IsGameStarted)
            Redraw();
    }

    private void Redraw()
    {
        _panel.Active = OpenGameElementsManager.IsOpenAndTryShowPreview(GameElementID.WeekNewPlayer, _icon, _name.Value, _iconT);
        SetNotification(WeekNewPlayerSystem.NotificationOnButton());
    }
}
