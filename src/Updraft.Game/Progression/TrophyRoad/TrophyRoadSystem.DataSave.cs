using MessagePack;

namespace Updraft.Game.Progression;

public static partial class TrophyRoadSystem
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        public bool RewardForOpeningCollected;
        public float Score;

        /// <summary>By reward. Those beyond its end are not claimed.</summary>
        public List<bool> TrophyCollect = [];
    }
}
