namespace Updraft.Game.Shopping;

/// <summary>Offers ads-off to a player who has lost a run. Keep it off the button that it hides.</summary>
public sealed class PurchaseButtonAdsOff(SceneObject button) : Component
{
    private readonly SceneObject _button = button;

    protected override void OnStart()
    {
        Refresh();
        Listen(PurchaseAdsOffHandler.OnChangeData, Refresh);
    }

    private void Refresh() => _button.Active = !PurchaseAdsOffHandler.ADS_OFF && Data.CountDead > 0;
}
