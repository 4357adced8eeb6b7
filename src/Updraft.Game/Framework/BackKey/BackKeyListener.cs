namespace Updraft.Game.Framework;

/// <summary>Takes the back key for as long as it is enabled, unless another screen has taken the press already.</summary>
public sealed class BackKeyListener(Action pressed) : Component
{
    protected override void OnEnable() => Listen(GlobalController.OnBackButtonE, OnBackButton);

    private void OnBackButton()
    {
        if (!GlobalController.NeedBack)
            return;
        GlobalController.NeedBack = false;
        pressed();
    }
}
