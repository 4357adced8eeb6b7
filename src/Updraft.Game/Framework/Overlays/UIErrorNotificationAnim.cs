namespace Updraft.Game.Framework;

/// <summary>Relays the ends of the error popup's clips to it.</summary>
public sealed class UIErrorNotificationAnim(UIErrorNotification shop) : Component
{
    private readonly UIErrorNotification _shop = shop;

    public void EndShowAnim() => _shop.EndShowAnim();

    public void HidePanel() => _shop.HidePanel();
}
