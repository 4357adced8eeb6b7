namespace Updraft.Game.Progression;

/// <summary>A season of the battle pass.</summary>
public enum BattlePassID
{
    None = -1,
    battle_pass = 0,
    Red2 = 1,
    Purple = 2,
}
