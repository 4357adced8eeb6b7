/*
 * Checks which sounds and vibrations get through and that the switches for both are remembered.
 * Start stages the persistent services and then an empty scene, so the tests use services that
 * have outlived their own scene. PlayAll and VibrateAll send every kind of request once and give
 * back what came out.
 */
namespace Updraft.Tests.Framework;

public class SoundAndVibrationTests
{
    [Fact]
    public void Each_call_plays_its_own_sound_and_those_of_a_run_only_in_a_run() => Scenario.Run(game =>
    {
        Start(game);
        Sound[] always = [Sounds.ShipCrash, Sounds.Click, Sounds.Win, Sounds.Lose];

        Assert.Equal(always, PlayAll(game));
        // The first three sounds of PlayAll are heard only while this flag is set; the other four
        // do not depend on it.
        GameManager.IsGameStarted = true;
        Assert.Equal([Sounds.Shot, Sounds.BlockHit, Sounds.BlockCrash, .. always], PlayAll(game));
    });

    /// <summary>
    /// At 0.04 seconds per frame the requests come at 0, 0.04, 0.08, 0.12 and 0.16, and those at 0,
    /// 0.08 and 0.16 play. A gap of 0.06 lets all five through, and at scale 0 game time stands
    /// still after the first.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 1, 3)]
    [InlineData(0.06f, 1, 5)]
    [InlineData(0.06f, 0, 1)]
    public void A_repeat_must_wait_a_twentieth_of_a_game_second(float gap, float scale, int plays) => Scenario.Run(game =>
    {
        Start(game);
        (game.FrameRate, Clock.Scale) = (1 / gap, scale);

        for (var request = 0; request < 5; request++, game.Step())
            SoundManager.PlayUIClick();

        Assert.Equal(plays, game.Sounds.Count);
    });

    [Fact]
    public void Both_switches_follow_requests_and_outlast_a_relaunch()
    {
        using var computer = new Scenario();
        computer.Launch(game =>
        {
            Start(game);
            Assert.Equal([30, 45, 200], VibrateAll());
            Events.RequestDisableSound.Call();
            Events.RequestDisableVibration.Call();
        });

        computer.Launch(game =>
        {
            Start(game);
            Assert.Equal(0, Sound.MasterVolume);
            Assert.Empty(PlayAll(game));
            Assert.Empty(VibrateAll());

            // Switching off what is already off must write nothing to the disk.
            game.Disk.History.Clear();
            Events.RequestDisableSound.Call();
            Assert.Empty(game.Disk.History);

            Events.RequestEnableSound.Call();
            Events.RequestEnableVibration.Call();
            Assert.NotEmpty(PlayAll(game));
            Assert.NotEmpty(VibrateAll());
        });
    }

    /// <summary>Brings the services as the first scene does, and moves on to another.</summary>
    private static void Start(GameDriver game)
    {
        game.Stage(PersistentServices.Build());
        game.Stage();
        game.Wait(1);
    }

    private static List<Sound> PlayAll(GameDriver game)
    {
        // Lets the minimum gap between repeats pass, or a second call would be muted. The returned
        // list is the game's own and is emptied by the next call.
        game.Wait(1);
        game.Sounds.Clear();
        SoundManager.PlayBall();
        SoundManager.PlayHit();
        SoundManager.PlayBlockCrash();
        SoundManager.PlayPlayerCrash();
        SoundManager.PlayUIClick();
        SoundManager.PlayWin();
        SoundManager.PlayLose();
        return game.Sounds;
    }

    private static List<int> VibrateAll()
    {
        var lengths = new List<int>();
        Outside.Local.Vibrator.Vibrated.Subscribe(lengths.Add);
        VibrationManager.VibrateLight();
        VibrationManager.VibrateMedium();
        VibrationManager.VibrateHeavy();
        VibrationManager.VibrateGameOver();
        return lengths;
    }
}
