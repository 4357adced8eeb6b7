using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>The hub's button of the quests: there while the feature is open, with a badge while something waits.</summary>
public sealed partial class UIQuestButton : UIButtonAndNotification
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string QuestsButton = "QuestsButton";

    public void OnClick()
    {
        UIQuestsSystem.OnShow();
        UIHelper.OnButtonClick();
    }

    protected override void OnCreate()
    {
        Redraw();
        Listen(QuestSystem.OnChangeDataE, Redraw);
    }

    private void Redraw()
    {
        _panel.Active = OpenGameElementsManager.IsOpenAndTryShowPreview(GameElementID.Quest, _icon, _name.Text, _iconT);
        SetNotification(QuestSystem.NotifacationOnButton());
    }
}
