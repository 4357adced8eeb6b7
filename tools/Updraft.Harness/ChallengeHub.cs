namespace Updraft.Harness;

/// <summary>The hub alone, over modes that only keep their records, so that a script can set what the cards show.</summary>
public static class ChallengeHub
{
    /// <summary>For a game that has been launched.</summary>
    public static void Stage(GameDriver game)
    {
        GameModeBase[] modes =
            [new IdleMode(GameModeID.Levels), new IdleMode(GameModeID.BossRush), new IdleMode(GameModeID.GoldCube)];
        var manager = new SceneObject { Children = [.. modes.Select(mode => mode.Object)] }.With(new GameManager(modes));
        game.Stage([Sky.Camera(), manager, .. HubScreens.Build()]);
        game.Wait(0.5f);
    }

    private sealed class IdleMode(GameModeID id) : GameModeBase
    {
        public override GameModeID ID => id;

        public override bool IsBossLife => false;

        public override float HealthIncreaseTime => 0;

        public override string GetTitle => "";
    }
}
