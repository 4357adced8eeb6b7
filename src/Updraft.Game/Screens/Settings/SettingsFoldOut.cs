namespace Updraft.Game.Screens;

/// <summary>A list of buttons that one button folds out and in. It starts folded.</summary>
public abstract class SettingsFoldOut : Base
{
    private bool isButtonsShown;

    public virtual void ShowButtons() => isButtonsShown = true;

    public virtual void HideButtons() => isButtonsShown = false;

    public virtual void OnShowHideButtons()
    {
        if (isButtonsShown)
            HideButtons();
        else
            ShowButtons();
    }

    public void OnVibrate() => UIHelper.OnButtonClick();

    protected void OnPress()
    {
        OnShowHideButtons();
        OnVibrate();
    }
}
