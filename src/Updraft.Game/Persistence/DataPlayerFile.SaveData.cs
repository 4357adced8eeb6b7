using MessagePack;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Persistence;

public sealed partial class DataPlayerFile
{
    /// <summary>
    /// The player's whole progress. The names of these fields, and of those of the records within, are the file format: add
    /// freely, never rename.
    /// </summary>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class SaveData
    {
        public string Version = "";
        public string DateTimeInstallation = "";
        public int CurrentLevel = 1;
        public int MaxLevel = 1;
        public int PowerLvl;
        public int SpeedLvl;
        public int CountDead;
        public int CountPlayAllOverTime;
        public int CountTryPlayOvertime;
        public bool VibrationEnabled = true;
        public bool SoundEnabled = true;
        public int OpenTalentsIndex;

        /// <summary>Its maximum is the best score.</summary>
        public Currency<double> Coin = new();
        public Currency<int> SkillPoint = new();
        public Currency<int> HardCoin = new();
        public Currency<int> BulletCoin = new();
        public Currency<int> TrailCoin = new();
        public Currency<int> ShipCoin = new();
        public int SlotLvlBullet;
        public int SlotLvlShip;
        public int SlotLvlTrail;

        // Each is absent until its owner stores one.
        public GameManager.DataSave? GameMode;
        public EveryDayReward.DataSave? EveryDayReward;
        public TrophyRoadSystem.DataSave? TrophyRoad;
        public QuestSystem.DataSave? QuestSystem;
        public BattlePassSystem.DataSave? BattlePass;
        public WeekNewPlayerSystem.DataSave? WeekNewPlayerSystem;
        public SkinSystem.DataSave? SkinSystem;

        public List<Element> Elements = [];

        /// <summary>The preferences as they stood at this write, to bring back a preferences file that fell behind it.</summary>
        public string? Preferences;

        [MessagePackObject(keyAsPropertyName: true)]
        public sealed class Currency<T>
            where T : struct
        {
            public T Value;
            public T Max;
        }

        [MessagePackObject(keyAsPropertyName: true)]
        public sealed class Element
        {
            public string ID = "";
            public string JSON = "";
        }
    }
}
