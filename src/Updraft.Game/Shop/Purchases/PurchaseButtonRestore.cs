using Updraft.Game.Screens;

namespace Updraft.Game.Shopping;

/// <summary>Keeps the restore button out of the settings menu: the store restores purchases at every launch.</summary>
public sealed class PurchaseButtonRestore(Button button, Settings setting) : Component
{
    private readonly Button _button = button;
    private readonly Settings _setting = setting;

    public static bool IsRestore { get; private set; }

    public void Restore()
    {
        IsRestore = true;
        _setting.OnShowHideButtons();
    }

    protected override void OnStart()
    {
        _button.Clicked.Subscribe(Restore);
        Refresh();
        Listen(PurchaseAdsOffHandler.OnChangeData, Refresh);
    }

    private void Refresh()
    {
        IsRestore = false;
        if (_button.Exists())
            _button.Active = false;
    }
}
