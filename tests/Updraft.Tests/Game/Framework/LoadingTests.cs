/*
 * Tests the loading screen from launch to the main scene: its shortest time, its progress and the
 * condition it waits for. Two tests go through the real launch and must accept the consent before
 * the bar moves, while the third stages the bar alone with its own condition. ShortestTime is
 * static, so each launching test sets it first.
 */
namespace Updraft.Tests.Framework;

public class LoadingTests
{
    [Fact]
    public void The_bar_takes_its_shortest_time_which_a_pause_does_not_count_and_the_main_scene_loads_once() =>
        Scenario.Run(game =>
        {
            UIBufferLoading.ShortestTime = 3;
            var loads = new List<string>();
            Scenes.Loaded.Subscribe(scene => loads.Add(scene.Name));
            game.Launch();
            var bar = Scenes.Find<ProgressBar>()!;
            Assert.Contains("LOADING", game.Texts);
            game.Wait(5);
            game.AcceptConsent();

            game.Wait(1.5f);
            game.LoseFocus();
            game.Wait(2);
            // The 5 seconds before the consent and the 2 without focus do not count: 1.5 of 3
            // seconds make 0.5, and the other 1.5 follow below.
            Assert.Equal(0.5f, bar.Value, 0.03f);
            game.RegainFocus();

            Assert.Equal(1.5f, game.Until(() => Scenes.Current == GameScenes.Main), 0.1f);
            game.Wait(1);
            Assert.Equal(["Loading", "Main"], loads);
        });

    [Fact]
    public void Without_a_shortest_time_the_bar_follows_the_main_scene_as_it_is_built_a_part_a_frame() => Scenario.Run(game =>
    {
        UIBufferLoading.ShortestTime = 0;
        game.Launch();
        game.AcceptConsent();
        var bar = Scenes.Find<ProgressBar>()!;
        var values = new List<float>();
        // Until asks its condition frame by frame, which is used here to sample the bar on the
        // way.
        game.Until(() =>
        {
            values.Add(bar.Value);
            return Scenes.Current == GameScenes.Main;
        });

        // The harness's host has nothing to warm, so the bar starts half full, and each of the six parts fills a twelfth.
        Assert.Equal([0.583f, 0.667f, 0.75f, 0.833f, 0.917f, 1, 1], values.SkipWhile(value => value == 0).Select(Round));

        static float Round(float value) => MathF.Round(value, 3);
    });

    [Fact]
    public void A_full_bar_waits_for_the_ads() => Scenario.Run(game =>
    {
        game.Stage(new Canvas { Children = [new UIBufferLoading(time: 1, new Widget(), () => Advertising.IsInitilization, GameScenes.MainIndex).Object] });
        game.Wait(5);
        Assert.Equal(1, Scenes.Find<ProgressBar>()!.Value);

        // The condition is passed as a function, so the waiting bar sees the ads become ready
        // after it was built.
        Scenes.Add(new SceneObject().With(new Advertising()));
        game.AcceptConsent();

        game.Until(() => Scenes.Current == GameScenes.Main, timeout: 1);
    });
}
