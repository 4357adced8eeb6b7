/*
 * Checks when a camera zoom reports its arrival, and that the visible width follows the size.
 */
namespace Updraft.Tests.Run;

public class CameraTests
{
    [Fact]
    public void A_zoom_calls_back_when_it_arrives_unless_another_takes_its_place() => Scenario.Run(game =>
    {
        _ = new FiringRange(game);
        var (calls, start) = (new List<string>(), Camera.Main!.Size);
        Assert.Equal(1.40625f, BlockGenerator.BaseBlockSize);

        // The camera has this size already, so the callback runs within the call.
        CameraSizeChange.SetSize(start, () => calls.Add("at once"));
        Assert.Equal(["at once"], calls);

        CameraSizeChange.SetSize(start * 1.5f, () => calls.Add("dropped"));
        game.Step(5);
        // Replaces the zoom five steps in; only the newer callback may run.
        CameraSizeChange.SetSize(start * 2, () => calls.Add("arrived"));
        game.Wait(1.5f);
        Assert.Equal(["at once", "arrived"], calls);
        Assert.Equal(start * 2, Camera.Main.Size);
        Assert.Equal(2 * Camera.Main.Size * 9 / 16, CameraBounds.WorldScreenWidth, 0.001f);
    });
}
