using Updraft.Game.Patterns;

namespace Updraft.Game.Economy;

/// <summary>
/// A small formation for the hub's idle play. The ship cannot steer there, so the centre column holds at most one block,
/// which it breaks; the others pass beside it. Green is left out: at the hub's low fire power it would round to no hit points.
/// </summary>
public sealed class IdlePattern(params string[] matrices) : OwnBuildPattern(isShifted: false, matrices, matrices, matrices)
{
    /// <summary>Clearing one is worth nothing, and quests must not count it.</summary>
    public IdlePattern WithoutReward()
    {
        HardCoinOn = false;
        return this;
    }
}
