namespace Updraft.Lab;

internal static class FieldShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("field-level-1", game => Play(game, level: 1, seconds: 32)),
        ("field-sweets", game => Play(game, level: 3, seconds: 14)),
        ("field-maze", game => Play(game, level: 11, seconds: 14)),
        ("field-korvex", game => Play(game, level: 12, seconds: 14)),
        ("field-burst", Burst),
        ("field-squadron", Squadron),
        ("field-grinder", Grinder),
        ("field-added-row", game => Complicated(game, FieldComplications.AddBlocks, hurt: 0, seconds: 0.2f, above: 0.5f)),
        ("field-dive", game => Complicated(game, FieldComplications.AttackShip, hurt: 0.6, seconds: 0.5f)),
        ("field-bombs", game => Complicated(game, FieldComplications.Explode, hurt: 0.7, seconds: 0.35f)),
    ];

    /// <summary>A chequered pattern with a complication, its red blocks hurt a while ago.</summary>
    private static void Complicated(GameDriver game, Complications complication, double hurt, float seconds, float above = 4)
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        var pattern = PatternTemplates.Chess.Spawn(ComplexityPattern.Hard, 40, range.Ship.Object.Position + new Vector2(0, above));
        complication.ApplyComplication(pattern);
        game.Step();
        foreach (var red in pattern.Blocks.Where(block => block.GetColorType == ColorBlockType.RED).ToArray())
            red.ApplyDamage(red.MaxHP * hurt, AbilityType.None);
        game.Wait(seconds);
    }

    /// <summary>A wide machine, whose blocks lock in from the top while it comes down the screen.</summary>
    private static void Grinder(GameDriver game)
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        CameraSizeChange.ShowColumns(7);
        game.Wait(1);
        PatternTemplates.Grinder.Spawn(ComplexityPattern.Easy, 40, new Vector2(0, CameraBounds.GetTopY() + 1));
        game.Wait(3);
    }

    /// <summary>A squadron halfway through locking into its places.</summary>
    private static void Squadron(GameDriver game)
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        PatternTemplates.Squadron.Spawn(ComplexityPattern.Medium, 40, range.Ship.Object.Position + new Vector2(0, 2));
        game.Wait(1.3f);
    }

    /// <summary>A few frames after a block on screen breaks, while its shards fly.</summary>
    private static void Burst(GameDriver game)
    {
        var broken = -1f;
        Block.OnBlockBrokenE.Subscribe(block =>
        {
            if (GameManager.FullTimePlay > 12 && block.Position.Y < CameraBounds.GetTopY() - 4)
                broken = Clock.Time;
        });
        Play(game, level: 7, seconds: 12, until: () => broken > 0 && Clock.Time - broken > 0.06f);
    }

    /// <summary>The bot plays, with the upgrades that a player would have by then, until a pattern is well in sight.</summary>
    private static void Play(GameDriver game, int level, float seconds, Func<bool>? until = null)
    {
        game.LaunchToMain();
        Data.CurrentLevel = Data.MaxLevel = level;
        Data.UpgradePower = Data.UpgradeSpeed = (level - 1) * 3 / 2;
        GameManager.StartGame(GameModeID.Levels);
        PlayerManager.player.SetColliderActive(false);
        until ??= () => Block.ActiveBlock.Exists(block => block.CurrentHP < block.MaxHP && block.Position.Y < CameraBounds.GetTopY() - 3);
        new Bot(game).PlayUntil(() => GameManager.FullTimePlay > seconds && !GameManager.IsGamePaused && until());
    }
}
