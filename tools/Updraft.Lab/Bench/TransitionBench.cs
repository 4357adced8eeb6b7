using System.Diagnostics;

namespace Updraft.Lab;

/// <summary>
/// The frames between the hub and a run, without the window: from the loss screen's replay to the hub that takes Start again,
/// and from Start to the run's first frame. The first round pays for compiling both ways, which a start profile or a
/// ready-made build spares a player; it is shown apart, and the figure is the longest frame of the rounds after it.
/// </summary>
internal static class TransitionBench
{
    public const int Rounds = 4;
    private const float PlayTime = 3;
    private const float ResultTime = 3;

    /// <summary>The longest frame of each way in every round, in milliseconds; the first round is the cold one.</summary>
    public static (double[] ToRun, double[] ToHub) Measure()
    {
        var (toRun, toHub) = (new double[Rounds + 1], new double[Rounds + 1]);
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            Setting.OffTutorials = true;

            // The bar waits as long as a player's does, which is when the start's heap is collected.
            UIBufferLoading.ShortestTime = UIBufferLoading.PlayersShortestTime;
            game.LaunchToMain();

            // The game's flushes wait for the disk, as they do in play.
            game.Disk.Flushes = true;
            for (var round = 0; round <= Rounds; round++)
            {
                game.Until(StartupBench.HubTakesStart, timeout: 10);
                toRun[round] = Longest(game, game.Find(Menu.Start), () => GameManager.Instance.CurrentMode.IsPlay);

                PlayerManager.player.SetColliderActive(false);
                game.Wait(PlayTime);
                GameManager.FinishGame();
                game.Wait(ResultTime);
                toHub[round] = Longest(game, game.Find(Finish.ReplayButton), StartupBench.HubTakesStart);
            }
        });
        return (toRun, toHub);
    }

    /// <summary>Clicks the button, then runs frames until the condition holds and one more; answers the longest of them.</summary>
    private static double Longest(GameDriver game, Widget button, Func<bool> isThere)
    {
        var point = button.ScreenBox.Center;
        var longest = Math.Max(Frame(game, InputEvent.Down(point)), Frame(game, InputEvent.Up(point)));
        for (var frames = 0; !isThere(); frames++)
        {
            if (frames > 10 * game.FrameRate)
                throw new LabException($"The way from {button.Name} did not arrive. It reads: {string.Join(" | ", game.Texts)}");
            longest = Math.Max(longest, Frame(game));
        }
        return Math.Max(longest, Frame(game));
    }

    private static double Frame(GameDriver game, InputEvent? input = null)
    {
        if (input is { } posted)
            Input.Post(posted);
        var start = Stopwatch.GetTimestamp();
        game.Step();
        GameLoop.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
