/*
 * Checks the small signals of the interface: blinking prices, idle icon motions, floating stat
 * changes, the upgrade highlight with its balance labels, and a relay that lacks its panel. The
 * tests stage bare widgets, trigger a helper and read colour, offset or text after some frames.
 * Several start a helper again while it is still at work, since an effect that took the present
 * state for its resting state would drift.
 */
namespace Updraft.Tests.Framework;

public class FeedbackTests
{
    [Fact]
    public void A_second_blink_during_the_first_still_ends_on_the_labels_own_colour() => Scenario.Run(game =>
    {
        var price = new Heading(40) { Color = Palette.Gold };
        game.Stage(new Canvas { Children = [price] });
        // With the game's time frozen, the blink can finish only if it runs on real time.
        Clock.Scale = 0;

        UIHelper.PlayBlinkText(price);
        game.Wait(0.1f);
        Near.Equal(Palette.Refusal, price.Color);
        // Starts while the label shows the refusal colour. Were that remembered as the label's
        // own, the price would stay in it.
        UIHelper.PlayBlinkText(price);
        game.Wait(1);

        Near.Equal(Palette.Gold, price.Color);
    });

    [Theory]
    [InlineData("badge", 12)]
    [InlineData("nudge", 10)]
    [InlineData("hop", 25)]
    [InlineData("arrow", 15)]
    public void An_idle_motion_keeps_its_reach_however_often_it_is_restarted(string motion, float reach) => Scenario.Run(game =>
    {
        var icon = new Widget { Place = Place.Sized(50, 50) };
        game.Stage(new Canvas { Children = [icon] });
        // At 200 frames a second the offset is sampled at steps of 5 milliseconds, so the farthest
        // point is hardly missed.
        game.FrameRate = 200;
        var farthest = 0f;

        for (var restart = 0; restart < 3; restart++)
        {
            switch (motion)
            {
                case "badge": UIHelper.SetPlayNotification(icon, true, Vector2.Zero); break;
                case "nudge": UIHelper.PlayMoveX(icon, Curve.Linear((0, 0), (0.5f, 1), (1, 0)), delay: 0.3f); break;
                case "hop": UIHelper.PlayIconNotification(icon, delay: 0.3f); break;
                case "arrow": UIHelper.AnimArrow(icon, true); break;
            }
            // The rounds last 390, 350 and 310 frames, so the restarts cut the motion off after
            // different times. A restart that took the current offset as its base would push the
            // farthest point beyond the reach.
            for (var frame = 0; frame < 390 - 40 * restart; frame++, game.Step())
                farthest = Math.Max(farthest, icon.Offset.Length());
        }

        Assert.Equal(reach, farthest, 1f);
    });

    [Theory]
    [InlineData(5, UIUpgradeInfo.AnimType.Avto, "+5%", 1)]
    [InlineData(-5, UIUpgradeInfo.AnimType.Avto, "-5%", -1)]
    [InlineData(-5, UIUpgradeInfo.AnimType.Up, "-5%", 1)]
    [InlineData(-5, UIUpgradeInfo.AnimType.Stay, "-5%", 0)]
    public void A_stat_change_is_signed_coloured_and_floats(int value, UIUpgradeInfo.AnimType type, string text, int way) =>
        Scenario.Run(game =>
    {
        var info = new UIUpgradeInfo(Place.Sized(200, 60));
        game.Stage(new Canvas { Children = [info.Object] });
        // A change of zero must show no text at all, even with a type given.
        info.Show(0, "{0}%", type);
        Assert.Empty(game.Texts);

        info.Show(value, "{0}%", type);
        game.Wait(0.7f);

        var label = (Label)game.Find(text);
        Assert.Equal(value > 0 ? Palette.Green : Palette.Red, label.Color);
        // Rounding first turns a drift below half a unit into 0, so Stay is not read as movement.
        // Avto follows the sign of the value and Up rises even for -5, while the colour depends on
        // the sign alone.
        Assert.Equal(way, Math.Sign(Math.Round(label.Position.Y - info.Object.Position.Y)));
    });

    [Fact]
    public void The_upgrade_highlight_and_a_balance_label_follow_the_coins() => Scenario.Run(game =>
    {
        var (highlight, coins, crystals) = (new Widget(), new Heading(40), new Heading(40));
        game.Stage(new Canvas
        {
            Components =
            [
                new ShowEffectCanGrade(highlight, ShowEffectCanGrade.Type.Speed),
                new UICurrencyValue(CurrencyType.Soft, coins),
                new UIHardCoinValue(crystals),
            ],
        });
        Assert.Equal((false, "0", "0"), (highlight.Active, coins.Text, crystals.Text));

        CurrencyManager.AddValue(CurrencyType.Soft, 1250, Events.CurrencySpending.Win, Events.CurrencyCategory.Level);
        CurrencyManager.AddValue(CurrencyType.Hard, 1250, Events.CurrencySpending.Win, Events.CurrencyCategory.Level);
        // The same 1250 reads 1.25K for soft coins and 1.2K for hard ones, so the two labels
        // shorten differently.
        Assert.Equal((true, "1.25K", "1.2K"), (highlight.Active, coins.Text, crystals.Text));

        // No coins are spent here, so the highlight goes out because of the higher level, not
        // because of a smaller balance.
        Data.UpgradeSpeed = 2;
        Events.UpgradeSucceedFree.Call(Events.CurrencySpending.Speed);
        Assert.False(highlight.Active);
    });

    [Fact]
    public void A_clip_relay_without_a_panel_says_so_and_removes_itself() => Scenario.Run(game =>
    {
        var relay = new UIPanelAnimHandler(new Widget());

        game.Stage(new Widget().With(relay));

        game.Log.ExpectError("Fail get PanelAnimHandler!");
        Assert.False(relay.Exists());
    });
}
