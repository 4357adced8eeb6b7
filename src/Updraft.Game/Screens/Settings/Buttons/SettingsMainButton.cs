namespace Updraft.Game.Screens;

/// <summary>The gear, which makes half a turn when the menu opens.</summary>
public sealed class SettingsMainButton : SettingsButton
{
    private const float TurnTime = 0.4f;

    public override void Start() { }

    public override void Show() => Turn(-180);

    public override void Hide() => Turn(0);

    private void Turn(float angle) => Sequence(Object.TweenRotation(angle, TurnTime).Eased(Ease.OutBack));
}
