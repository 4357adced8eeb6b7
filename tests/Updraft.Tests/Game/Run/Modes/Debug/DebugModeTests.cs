/*
 * Opens the debug mode from its card in the hub and lets the bot play it for more than a minute,
 * with the ship unable to collide. Event handlers and the condition passed to PlayUntil gather
 * what happens on the way: started patterns, tower shots and their aim, shards, dives and
 * complexities. The checks after the loop read these tallies, and the test ends by leaving for the
 * hub and looking at the save.
 */
namespace Updraft.Tests.Run;

public class DebugModeTests
{
    [Fact]
    public void The_test_range_card_runs_on_with_bursting_bombs_diving_blocks_added_rows_and_an_aiming_tower() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        game.LaunchToMain();

        // The weapons that the level opens were announced long ago.
        (Data.CurrentLevel, Data.MaxLevel) = (1, 7);
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        var (started, bursts, dives, towerShots) = (new List<PatternBlock>(), 0, 0, 0);
        PatternBlock.OnStartPattern.Subscribe(started.Add);
        // Shots that belong to no ability are taken to be the towers' own.
        Projectile.OnSpawnE.Subscribe(shot => towerShots += shot.AbilityParent == AbilityType.None ? 1 : 0);

        // The last card, below the challenges, and without a daily limit.
        game.Wait(1);
        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        game.Wait(0.5f);
        // The card lies further down the list and has to be scrolled into view before it can be
        // clicked.
        game.ScrollToSee(UIGameMode.ChallengeList, "PlayDEBUG");
        game.Click("PlayDEBUG");
        var mode = GameManager.Instance.CurrentMode;
        game.Until(() => mode.IsPlay);
        Assert.Equal(GameModeID.DEBUG, mode.ID);
        Assert.Equal("DEBUG LEVEL 4 7", GameManager.GetTitle);
        var generator = mode.FindService<GameModeDebug_Generator>()!;
        PlayerManager.player.SetColliderActive(false);

        var complexities = new HashSet<ComplexityPattern>();

        // Each tower shot leaves a barrel turned to the ship.
        var towers = mode.FindService<GameModeDebug_Towers>()!.Towers!;
        var aims = new List<float>();
        Projectile.OnSpawnE.Subscribe(shot =>
        {
            if (shot.AbilityParent != AbilityType.None)
                return;
            // The shot does not name its tower, so the one whose centre is nearest to it is taken.
            var tower = towers.Towers.MinBy(tower => Vector2.Distance(tower.Center.Position, shot.Position))!;
            // The dot product of the barrel's direction and the direction to the ship is 1 for a
            // perfect aim; the limit of 0.99 further down allows about 8 degrees.
            aims.Add(Vector2.Dot(Common.Rotation(Vector2.UnitY, tower.Center.Rotation),
                Vector2.Normalize(PlayerManager.player.Object.Position - tower.Object.Position)));
        });
        // The condition also does the work of each check. Red blocks lose 2 % at a time rather
        // than dying at once, because a bomb killed outright does not burst: starting whole, it
        // falls below three quarters at the 13th chip.
        new Bot(game).PlayUntil(timeout: 200, condition: () =>
        {
            // The bare gun cannot keep up with hit points that grow with time: chip at the red blocks on screen.
            foreach (var block in Block.ActiveBlock.Where(block => block.GetColorType == ColorBlockType.RED && block.InScreenX()).ToArray())
                block.ApplyDamage(block.MaxHP * 0.02, AbilityType.None);
            // Shards and dives come and go, so the highest number seen is kept rather than the
            // last.
            bursts = Math.Max(bursts, Scenes.FindAll<RedExplosion>().Sum(bombs => bombs.Shards.Count));
            dives = Math.Max(dives, Scenes.FindAll<BlocksAttack>().Sum(attack => attack.Attacks.Count));
            complexities.Add(GameModeDebug_Generator.CalcCurrentComplexity);
            // Time alone does not end the loop: a burst and a dive must have been seen too, within
            // 200 s.
            return GameManager.FullTimePlay > 65 && bursts > 0 && dives > 0;
        });

        // Four opening lines, then the level's patterns, at a complexity that grows with the time played.
        Assert.All(started.Where(pattern => pattern is not AddedBlocksPattern).Take(4), pattern => Assert.IsType<StartLinePattern>(pattern));
        Assert.Contains(started, pattern => pattern is AddedBlocksPattern);
        Assert.True(towerShots > 0);
        Assert.DoesNotContain("0", game.Texts);
        // Min throws on an empty list, so this also needs at least one recorded shot.
        Assert.True(aims.Min() > 0.99f, $"A barrel strays to {aims.Min()}");
        // The set is compared whole: all three complexities must have come up, and no other.
        Assert.Equal([ComplexityPattern.Easy, ComplexityPattern.Medium, ComplexityPattern.Hard], complexities.Order());
        Assert.InRange(generator.GenerationCount, 12, 200);
        Assert.True(generator.DestroyCount > 10);
        Assert.False(GameManager.IsGameFinished);
        // Even after more than 65 s of play this mode has brought no boss.
        Assert.Null(Scenes.Find<Boss>());

        // No progress to keep.
        GameManager.LoadMainScene();
        game.Until(() => !mode.Exists());
        // Leaving keeps the progress at 0 but still counts the play.
        Assert.Equal((0, 1), (GameManager.GetDataModeSave(GameModeID.DEBUG).Progress, GameManager.GetDataModeSave(GameModeID.DEBUG).CountPlay));
    });
}
