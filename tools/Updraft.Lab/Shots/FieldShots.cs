namespace Updraft.Lab;

internal static class FieldShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("field-level-1", game => Play(game, level: 1, seconds: 32)),
        ("field-sweets", game => Play(game, level: 3, seconds: 14)),
        ("field-maze", game => Play(game, level: 11, seconds: 14)),
        ("field-korvex", game => Play(game, level: 12, seconds: 14)),
    ];

    /// <summary>The bot plays, with the upgrades that a player would have by then, until a pattern is well in sight.</summary>
    private static void Play(GameDriver game, int level, float seconds)
    {
        game.LaunchToMain();
        Data.CurrentLevel = Data.MaxLevel = level;
        Data.UpgradePower = Data.UpgradeSpeed = (level - 1) * 3 / 2;
        GameManager.StartGame(GameModeID.Levels);
        PlayerManager.player.SetColliderActive(false);
        new Bot(game).PlayUntil(() => GameManager.FullTimePlay > seconds && !GameManager.IsGamePaused
            && Block.ActiveBlock.Exists(block => block.CurrentHP < block.MaxHP && block.Position.Y < CameraBounds.GetTopY() - 3));
    }
}
