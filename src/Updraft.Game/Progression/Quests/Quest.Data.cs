using MessagePack;

namespace Updraft.Game.Progression;

public abstract partial class Quest
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class Data
    {
        public QuestID ID;
        public QuestStatus Status;
        public double Progress;

        /// <summary>The target, fixed when the quest is made.</summary>
        public double MaxProgress;
    }
}
