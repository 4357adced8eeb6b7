/*
 * Pairs picture names with scripts that bring a challenge mode to a chosen moment. Each one begins
 * with Open, which launches to the hub with the features open and a level set, then goes in
 * through a card or the bot's StartChallenge. For moments in mid-run, a script notes the time of
 * an event in a local that starts at -1, and the bot plays until the wanted delay has passed since
 * then.
 */
namespace Updraft.Lab;

/// <summary>The challenge modes, opened as only the lab may, and started from their cards.</summary>
internal static class ChallengeShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("challenge-cards", game =>
        {
            Open(game, level: 5);
            game.Wait(1);
            game.Click(NavigationButtons.TabName(Navigation.Challenge));
            game.Wait(1.2f);
        }),
        ("challenge-test-range-card", game =>
        {
            Open(game, level: 5);
            game.Wait(1);
            game.Click(NavigationButtons.TabName(Navigation.Challenge));
            game.Wait(0.5f);
            game.ScrollToSee(UIGameMode.ChallengeList, "PlayDEBUG");
            game.Wait(1);
        }),
        ("challenge-test-range", TestRange),
        ("challenge-boss-rush", BossRush),
        ("challenge-boss-rush-lost", game =>
        {
            BossRush(game);
            var generator = GameManager.Instance.CurrentMode.FindService<GameModeBossRush_Generator>()!;
            new Bot(game).PlayUntil(() =>
            {
                // Runs at every check and takes 3% of what is left, so 100 becomes 97, then 94.09,
                // and about half is gone after 23 checks. The loop walks a copy, because damage
                // may take a block out of the list during the walk.
                foreach (var block in Block.ActiveBlock.ToArray())
                    block.ApplyDamage(block.CurrentHP * 0.03, AbilityType.None);
                return generator.ProgressStage > 0.6f;
            });
            GameManager.FinishGame();
            game.Wait(6.5f);
        }),
        ("challenge-gold-cube", GoldCube),
        ("challenge-gold-cube-won", game =>
        {
            var bot = Open(game, level: 2);
            bot.StartChallenge(GameModeID.GoldCube);
            bot.PlayRun();
            game.Wait(2.5f);
        }),
    ];

    /// <summary>A few seconds into the fight, after the opening perks.</summary>
    private static void BossRush(GameDriver game)
    {
        var bot = Open(game, level: 5);
        bot.StartChallenge(GameModeID.BossRush);
        PlayerManager.player.SetColliderActive(false);
        var spawned = -1f;
        // A later boss would overwrite the time and start the four seconds again.
        Events.OnBossSpawn += _ => spawned = GameManager.FullTimePlay;
        // The test for a positive time is needed: with -1 still in place, the second test would
        // pass after only 3 seconds of play, before any boss.
        bot.PlayUntil(() => spawned > 0 && GameManager.FullTimePlay > spawned + 4 && !GameManager.IsGamePaused);
    }

    /// <summary>The test bed from its card, just after its towers have fired and while a bomb's shards fly.</summary>
    private static void TestRange(GameDriver game)
    {
        Open(game, level: 7);
        // Open has set both the current and the highest level to 7. Only the current one goes back
        // to 1, so what the highest level opens stays open.
        Data.CurrentLevel = 1;
        game.Wait(1);
        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        game.Wait(0.5f);
        game.ScrollToSee(UIGameMode.ChallengeList, "PlayDEBUG");
        game.Click("PlayDEBUG");
        game.Until(() => GameManager.IsGameStarted && GameManager.Instance.CurrentMode.IsPlay);
        PlayerManager.player.SetColliderActive(false);
        var fired = -1f;
        // Only shots with no parent ability set the time; any other shot writes back the old
        // value.
        Projectile.OnSpawnE.Subscribe(shot => fired = shot.AbilityParent == AbilityType.None ? Clock.Time : fired);
        new Bot(game).PlayUntil(() =>
        {
            // Red blocks in view lose 1% of their full health at each check, so one at full health
            // takes about a hundred checks from this alone. That spreads the explosions out until
            // one falls in the short window after a shot.
            foreach (var block in Block.ActiveBlock.Where(block => block.GetColorType == ColorBlockType.RED && block.InScreenX()).ToArray())
                block.ApplyDamage(block.MaxHP * 0.01, AbilityType.None);
            return GameManager.FullTimePlay > 9 && fired > 0 && Clock.Time - fired is > 0.1f and < 0.3f
                && Scenes.FindAll<RedExplosion>().Any(bombs => bombs.Shards.Count > 0);
        });
    }

    /// <summary>Just after a golden block's combo has risen high enough to show its label.</summary>
    private static void GoldCube(GameDriver game)
    {
        var bot = Open(game, level: 3);
        bot.StartChallenge(GameModeID.GoldCube);
        PlayerManager.player.SetColliderActive(false);
        var risen = -1f;
        // A combo below 3, or one in the first 24 seconds, keeps the earlier time. Each later one
        // that counts moves it on, so the picture comes 0.12 seconds after the newest.
        Events.BlockGoldChangeCombo.Subscribe((_, _, combo) => risen = combo >= 3 && GameManager.FullTimePlay > 24 ? Clock.Time : risen);
        bot.PlayUntil(() => risen > 0 && Clock.Time - risen > 0.12f && !GameManager.IsGamePaused);
    }

    private static Bot Open(GameDriver game, int level)
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        Data.CurrentLevel = Data.MaxLevel = level;
        (Data.UpgradeSpeed, Data.UpgradePower) = (4, 5);
        // Every feature's preview is marked as already shown, since the jump in level opens many
        // at once.
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        return new Bot(game);
    }
}
