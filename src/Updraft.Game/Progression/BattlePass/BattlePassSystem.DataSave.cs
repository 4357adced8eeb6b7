using MessagePack;

namespace Updraft.Game.Progression;

public static partial class BattlePassSystem
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        public BattlePassID CurrentID = BattlePassID.None;
        public float Score;

        /// <summary>By step. It grows on demand.</summary>
        public List<(bool Free, bool Premium)> IsClaimReward = [];
        public string DateTimeStart = "";

        /// <summary>The seasons whose premium pass is owned.</summary>
        public List<BattlePassID> BuyPremID = [];
        public bool FreeSkinClaim;
        public bool PremSkin1Claim;
        public bool PremSkin2Claim;
    }
}
