namespace Updraft.Tests.Framework;

public class LoadingTests
{
    [Fact]
    public void The_bar_fills_in_three_seconds_that_a_pause_does_not_count_and_the_main_scene_loads_once() => Scenario.Run(game =>
    {
        var loads = new List<string>();
        Scenes.Loaded += scene => loads.Add(scene.Name);
        game.Launch();
        var bar = Scenes.Find<ProgressBar>()!;
        Assert.Contains("LOADING", game.Texts);
        game.Wait(5);
        game.AcceptConsent();

        game.Wait(1.5f);
        game.LoseFocus();
        game.Wait(2);
        Assert.Equal(0.5f, bar.Value, 0.03f);
        game.RegainFocus();

        Assert.Equal(1.5f, game.Until(() => Scenes.Current == GameScenes.Main), 0.1f);
        game.Wait(1);
        Assert.Equal(["Loading", "Main"], loads);
    });

    [Fact]
    public void A_full_bar_waits_for_the_ads() => Scenario.Run(game =>
    {
        game.Stage(new Canvas { Children = [new UIBufferLoading(time: 1).Object] });
        game.Wait(5);
        Assert.Equal(1, Scenes.Find<ProgressBar>()!.Value);

        Scenes.Add(new SceneObject().With(new Advertising()));
        game.AcceptConsent();

        game.Until(() => Scenes.Current == GameScenes.Main, timeout: 1);
    });
}
