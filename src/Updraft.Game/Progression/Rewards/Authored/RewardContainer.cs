namespace Updraft.Game.Progression;

/// <summary>The authored contents of a reward box.</summary>
public sealed class RewardContainer
{
    public required RewardObj[] Rewards { get; init; }
}
