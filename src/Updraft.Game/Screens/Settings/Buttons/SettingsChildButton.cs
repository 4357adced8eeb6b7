namespace Updraft.Game.Screens;

/// <summary>A button of the settings menu that switches something on and off, and shows which it is.</summary>
public abstract class SettingsChildButton(Picture imageComponent, Sprite? enableImg, Sprite? disableImg) : SettingsButton
{
    public override void Start()
    {
        base.Start();
        UpdateImage();
    }

    public virtual void OnClick()
    {
        if (IsEnabled())
            DisableAction();
        else
            EnableAction();
        UpdateImage();
    }

    protected virtual void UpdateImage() => imageComponent.Sprite = IsEnabled() ? enableImg : disableImg;

    protected abstract bool IsEnabled();

    protected abstract void EnableAction();

    protected abstract void DisableAction();
}
