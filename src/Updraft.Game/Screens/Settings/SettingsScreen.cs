namespace Updraft.Game.Screens;

/// <summary>Holds the settings menu while the player is in the hub.</summary>
public sealed class SettingsScreen : CanvasElement
{
    private const float FadeTime = 0.2f;

    public SettingsScreen()
        : base(showTime: 0, hideTime: FadeTime) => AttachTo(new Widget("SettingsScreen") { Children = [new Settings().Object] });

    public override void Subscribe()
    {
        Listen(Events.SceneLoaded, InstantShow);
        Listen(Events.GameStarted, Hide);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    protected override void OnStartHiding()
    {
        Widget.IgnoresPointer = true;
        Widget.TweenOpacity(0, FadeTime).Unscaled();
    }
}
