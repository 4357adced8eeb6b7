/*
 * Names the texts shown around a run, from the swipe hint to the result screen. Most are fixed
 * keys, but BossAdjective builds its key from an English word: "Iron" gives boss_iron. It lowers
 * the letters by invariant rules, so the key is the same whatever the device's language.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the screens around a run.</summary>
public static class RunTexts
{
    /// <summary>
    /// The key strings have to match the entries of this table, so rename both together.
    /// </summary>
    private const string Table = "Run";

    public static readonly LocalText NewBest = new(Table, "new_best");
    public static readonly LocalText Warning = new(Table, "warning");
    public static readonly LocalText Swipe = new(Table, "swipe");
    public static readonly LocalText Paused = new(Table, "paused");
    public static readonly LocalText Perks = new(Table, "perks");
    public static readonly LocalText Resume = new(Table, "resume");
    public static readonly LocalText Leave = new(Table, "leave");
    public static readonly LocalText LeaveNote = new(Table, "leave_note");
    public static readonly LocalText QuitQuestion = new(Table, "quit_question");
    public static readonly LocalText Yes = new(Table, "yes");
    public static readonly LocalText No = new(Table, "no");
    public static readonly LocalText Defeat = new(Table, "defeat");
    public static readonly LocalText Victory = new(Table, "victory");
    public static readonly LocalText Score = new(Table, "score");
    public static readonly LocalText Best = new(Table, "best");
    public static readonly LocalText Rewards = new(Table, "rewards");
    public static readonly LocalText NoRewards = new(Table, "no_rewards");
    public static readonly LocalText Continue = new(Table, "continue");
    public static readonly LocalText Collect = new(Table, "collect");
    public static readonly LocalText Double = new(Table, "double");
    public static readonly LocalText Versus = new(Table, "versus");
    public static readonly LocalText Pilot = new(Table, "pilot");
    /// <summary>
    /// This key and boss_no_reward share the boss_ prefix with the keys of BossAdjective. An
    /// adjective "Reward" would therefore land on this text.
    /// </summary>
    public static readonly LocalText BossReward = new(Table, "boss_reward");
    public static readonly LocalText BossNoReward = new(Table, "boss_no_reward");

    /// <summary>It goes before any boss's name: the Spanish ones have no gender, and all German bosses are masculine.</summary>
    public static LocalText BossAdjective(string english) => new(Table, "boss_" + english.ToLowerInvariant());
}
