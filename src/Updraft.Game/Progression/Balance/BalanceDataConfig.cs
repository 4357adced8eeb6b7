namespace Updraft.Game.Progression;

/// <summary>The root of the balance file. Here and below, the names of the fields are its keys.</summary>
public sealed class BalanceDataConfig
{
    /// <summary>By level: the talent points of one drop.</summary>
    public BalanceDataReward[] main_game = [];

    /// <summary>By step. The premium reward is twice the free one.</summary>
    public BalanceDataReward[] battle_pass = [];

    /// <summary>The last five rows repeat.</summary>
    public BalanceDataReward[] trophy = [];

    public BalanceDataConfigMode modes = new();
    public BalanceDataConfigBeginer beginner = new();

    /// <summary>The daily reward, by day.</summary>
    public BalanceDataReward[] entrance = [];

    /// <summary>Offline income, by highest level.</summary>
    public BalanceDataReward[] afk = [];

    public BalanceDataConfigQeusts quest = new();

    /// <summary>Levels beyond the table get its last row.</summary>
    public BalanceDataReward GetMainGame(int lvl) => main_game[Math.Clamp(lvl - 1, 0, main_game.Length - 1)];
}
