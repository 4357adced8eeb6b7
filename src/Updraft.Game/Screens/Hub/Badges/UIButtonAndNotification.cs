namespace Updraft.Game.Screens;

/// <summary>The base of the hub's buttons that carry a badge.</summary>
public class UIButtonAndNotification : Component
{
    /// <summary>The bool of the button's animator that is on while the badge is lit.</summary>
    public const string LitBool = "Active";

    private const int Phases = 20;
    private const float PhaseTime = 0.1f;

    private Animator? _animator;
    private SceneObject[] _notificationOn = [];
    private SceneObject[] _notificationOff = [];

    public void SetNotification(bool active)
    {
        foreach (var shown in _notificationOn)
            shown.Active = active;
        foreach (var hidden in _notificationOff)
            hidden.Active = !active;

        this.KillTweens();
        // Each button starts a little later, so that several do not move in step.
        if (active)
            Tween.After(Dice.Looks.Range(0, Phases) * PhaseTime, () => Animate(true)).Unscaled().For(this);
        else
            Animate(false);
    }

    /// <summary>For the constructor that builds the button's tree. The animator has the bool "Active".</summary>
    protected void UseBadge(Animator animator, SceneObject[] whileOn, SceneObject[] whileOff) =>
        (_animator, _notificationOn, _notificationOff) = (animator, whileOn, whileOff);

    private void Animate(bool active) => _animator.OrNull()?.SetBool(LitBool, active);
}
