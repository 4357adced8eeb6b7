namespace Updraft.Game.Theme;

/// <summary>A ring that turns while something is awaited, also in a frozen game.</summary>
public sealed class Spinner : Picture
{
    private const float TurnTime = 0.9f;

    public Spinner()
        : base(Icons.Spinner) =>
        Components = [new Animator { Unscaled = true, Entry = () => this.TweenRotation(-360, TurnTime).From(0).Looped() }];
}
