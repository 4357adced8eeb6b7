using Updraft.Game.Progression;

namespace Updraft.Game.Run;

public interface IHaveProgress
{
    /// <summary>Its scale is the mode's own.</summary>
    float Progress { get; }
}

public interface IHaveProgressStage
{
    /// <summary>From 0 to 1.</summary>
    float ProgressStage { get; }
}

/// <summary>The score of a run, and what it pays.</summary>
public interface ICurrencyCollectionInLevel
{
    double GetBestScore { get; }

    double GetCurrentScore { get; }

    int CountCristal { get; }

    string GetDebugInfo { get; }

    Reward[] GetRewards(float progress);
}

public interface ITalentCollection
{
    bool CanCollectTalentPoint { get; }

    double CountTalentPointCollected { get; }
}

public interface IChestsCollection
{
    int CountAllChests { get; }

    Reward[] GetRewardsChests();
}
