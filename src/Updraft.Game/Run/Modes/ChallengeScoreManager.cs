using Updraft.Game.Progression;

namespace Updraft.Game.Run;

/// <summary>What the challenges' scores share: the best score, and no chests or talent points.</summary>
public abstract class ChallengeScoreManager : RunScoreManager, IChestsCollection
{
    public int CountAllChests => 0;

    public bool CanCollectTalentPoint => false;

    public double CountTalentPointCollected => 0;

    public Reward[] GetRewardsChests() => [];

    public virtual void GameStarted() => ResetScore();

    /// <summary>Reads the mode's row of the balance table, then starts the score afresh.</summary>
    protected abstract void ReadBalance();

    protected override void _Start()
    {
        base._Start();
        ReadBalance();
        GameStarted();
    }
}
