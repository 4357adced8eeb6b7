/*
 * Checks the life of a screen, the scaling of a canvas and the behaviour of three kinds of button.
 * Page stands for a screen and logs each hook as a word; TakeCalls reads and empties that log, so
 * an assertion sees what happened since the last one. Screens come alive when ScreenCanvas.Build's
 * result is staged, and staging something else ends them.
 */
namespace Updraft.Tests.Framework;

public class ScreenTests
{
    [Fact]
    public void Every_screen_starts_subscribed_and_hidden_and_unsubscribes_with_its_scene() => Scenario.Run(game =>
    {
        // One page starts active and the other inactive, as an inactive one must be created and
        // subscribed too.
        Page[] pages = [new(), new() { Object = { Active = false } }];

        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, pages[0].Object, pages[1].Object));
        Assert.All(pages, page => Assert.Equal((false, "create subscribe"), (page.Object.Active, page.TakeCalls())));

        game.Stage();
        Assert.All(pages, page => Assert.Equal("unsubscribe", page.TakeCalls()));
    });

    [Fact]
    public void The_phases_run_in_real_time_and_cancel_each_other() => Scenario.Run(game =>
    {
        var page = new Page();
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, page.Object));
        page.TakeCalls();
        // With game time stopped, the phases can end only if they run on real time.
        Clock.Scale = 0;

        // The page is already hidden, so this call leaves no word in the log.
        page.Hide();
        page.Show();
        page.Hide();
        // Shorter than the hide time of 0.3 seconds, so the next Show interrupts a hide in
        // progress. The log has no "hidden" even after a further second, which shows that the hide
        // was cancelled and not just delayed.
        game.Wait(0.2f);
        page.Show();
        game.Wait(1);
        Assert.Equal("showing hiding showing shown", page.TakeCalls());

        page.Hide();
        Assert.Equal(0.3f, game.Until(() => !page.Object.Active), 0.04f);
        page.InstantShow();
        page.InstantHide();
        Assert.Equal("hiding hidden showing shown hiding hidden", page.TakeCalls());
    });

    /// <summary>
    /// The smaller of the two ratios wins. On a screen of 1080 by 1920 the first layout gives
    /// 1080/1080 = 1 and 1920/2400 = 0.8, the second 1080/1440 = 0.75 and 1920/1920 = 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.8f)]
    [InlineData(1440, 1920, 0.75f)]
    public void A_canvas_is_scaled_so_that_its_whole_layout_fits(float width, float height, float scale) => Scenario.Run(game =>
    {
        var canvas = new Canvas { ReferenceSize = new Vector2(width, height) };

        game.Stage(canvas.With(new CanvasManager(canvas)));

        Assert.Equal(scale, CanvasManager.Main!.ScaleFactor, 1e-4f);
    });

    [Fact]
    public void Each_kind_of_button_looks_pressed_while_held_and_clicks_on_release() => Scenario.Run(game =>
    {
        var clicks = 0;
        var highlight = new Widget();
        var (tinted, swapped, shrinking) = (new Slab(Palette.Green), new Slab(Palette.Green), new Slab(Palette.Green));
        tinted.Add(new BaseButtonColor(() => clicks++));
        shrinking.Add(new BaseButtonScale(() => clicks++));
        var effect = new ShowEffectCanGrade(highlight, ShowEffectCanGrade.Type.Any);
        swapped.Add(new BaseButtonImage(Shapes.Slab, Shapes.SlabPressed, effect, () => clicks++));
        var thirds = new Column { Shares = true, Stretches = true };
        game.Stage(new Canvas { Arrangement = thirds, Children = [tinted, swapped, shrinking] });

        Check(tinted, () => tinted.Color.ToHex(), "C8C8C8", "3ADB7E");
        Check(swapped, () => (swapped.Sprite, highlight.Scale.Y), (Shapes.SlabPressed, 0.9f), (Shapes.Slab, 1f));
        Check(shrinking, () => shrinking.Scale.X, 0.8f, 1);
        // The counter is shared by the three buttons, and each Check adds one click.
        Assert.Equal(3, clicks);

        game.Press(shrinking);
        game.Wait(0.2f);
        // Switching the button off while it is held must not leave it at its pressed scale of 0.8
        // when it comes back.
        shrinking.Active = false;
        game.Release();
        shrinking.Active = true;
        game.Step();
        Assert.Equal(Vector2.One, shrinking.Scale);

        void Check<T>(Widget button, Func<T> look, T pressed, T released)
        {
            game.Press(button);
            game.Wait(0.3f);
            Assert.Equal(pressed, look());
            game.Release();
            game.Wait(0.3f);
            Assert.Equal(released, look());
        }
    });

    private sealed class Page : CanvasElement
    {
        private readonly List<string> _calls = [];

        /// <summary>
        /// AttachTo runs in the constructor, so Object can already be set up in an object
        /// initialiser.
        /// </summary>
        public Page()
            : base(showTime: 0, hideTime: 0.3f) => AttachTo(new Widget());

        public string TakeCalls()
        {
            var calls = string.Join(' ', _calls);
            _calls.Clear();
            return calls;
        }

        public override void Subscribe() => _calls.Add("subscribe");

        public override void Unsubscribe() => _calls.Add("unsubscribe");

        protected override void OnCreate() => _calls.Add("create");

        protected override void OnStartShowing() => _calls.Add("showing");

        protected override void OnFinishShowing() => _calls.Add("shown");

        protected override void OnStartHiding() => _calls.Add("hiding");

        protected override void OnFinishHiding() => _calls.Add("hidden");
    }
}
