/*
 * Covers small helpers for angles, numbers, chance, gradients, null checks and countdowns, mostly
 * at their limits. Most tests call a helper directly; those that need dice, scene objects or a log
 * run inside a Scenario. LoadedDice replaces the shared dice to force the lowest roll, the highest
 * roll or none.
 */
namespace Updraft.Tests.Framework;

public class UtilityTests
{
    [Theory]
    [InlineData(0, -1, 0, 90)]
    [InlineData(30, 1, 0, -90)]
    [InlineData(170, 1, -1, -135)]
    [InlineData(135, 0, 0, 135)]
    public void Looking_turns_the_eye_onto_the_target_under_a_turned_parent_too(float start, float x, float y, float expected)
    {
        // The parent is turned by 40 degrees, so a result written as local rotation would be off
        // by 40. In the last case the target lies on the object itself, which gives no direction,
        // and the rotation stays.
        var me = new SceneObject { LocalRotation = 40 }.AddChild(new SceneObject());
        (me.Position, me.Rotation) = (Vector2.Zero, start);

        Common.LookAt2D(me, Common.Rotation(Vector2.UnitY, start), new Vector2(x, y));

        Assert.Equal(expected, me.Rotation, 0.001);
    }

    /// <summary>
    /// Q stands for 1e15 and nothing larger exists, so 2e18 is written as 2000Q.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(999.5, "999.5")]
    [InlineData(1234, "1.23K")]
    [InlineData(1e6, "1M")]
    [InlineData(2e18, "2000Q")]
    public void A_short_number_takes_the_largest_suffix_there_is(double value, string text) =>
        Assert.Equal(text, value.ShortNumber());

    [Fact]
    public void Halves_round_to_even_and_a_blend_of_three_stops_at_its_ends()
    {
        Assert.Equal([20, 40, -20], [25.RoundOff(), 35.RoundOff(), (-25).RoundOff()]);
        // 0.125 and 0.375 are exact in binary, so they are true halves at two decimals and go to
        // the even digit, 0.12 and 0.38.
        Assert.Equal([20, 0.12f, 0.38f], [25f.RoundOff(), 0.125f.Round(2), 0.375f.Round(2)]);
        Assert.Equal([0, 5, 10, 20, 30], new[] { -1, 0.25f, 0.5f, 0.75f, 2 }.Select(t => MathExtension.Lerp3(0, 10, 30, t)));
    }

    [Fact]
    public void Chance_and_ranges_hold_at_both_ends_of_the_dice() => Scenario.Run(game =>
    {
        foreach (var (roll, end, increased) in new[] { (0.0, 3, 3.25f), (1.0, 5, 2.25f) })
        {
            Dice.Play = new LoadedDice(roll);
            Assert.Equal((true, false), (100f.CheckChance(), 0f.CheckChance()));
            Assert.Equal((end, end), (new Int2(3, 5).Random(), new Vector2(3, 5).Random()));
            // The filter passes everything but hides the list behind a plain sequence, which
            // GetRandom must handle as well.
            Assert.Equal(end, Enumerable.Range(3, 3).Where(_ => true).GetRandom());
            // The decimals are the chance of adding one: 2.25 becomes 3.25 on the lowest roll and
            // stays on the highest.
            Assert.Equal(increased, 2.25f.IncreaseOnCheckChanceDecimals());
        }

        Dice.Play = new LoadedDice(roll: null);
        Assert.Null(Array.Empty<string>().GetRandom());
    });

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        var orders = Enumerable.Range(0, 500).Select(_ =>
        {
            var letters = "abc".ToCharArray();
            letters.Shuffle();
            return new string(letters);
        });

        // With equal odds, the chance that 500 shuffles miss one of the six orders is about 6 ×
        // (5/6)^500, which is negligible.
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void A_blend_of_gradients_is_keyed_at_the_times_of_both()
    {
        var a = new Gradient([(0, Rgba.Black), (1, Rgba.White)], [(0.25f, 1)]);
        var b = new Gradient([(0, Rgba.Black), (0.5f, Rgba.Black)], [(0.75f, 0)]);

        // Blending takes the key times of colour and alpha from both gradients. Without alpha just
        // the colour times 0, 0.5 and 1 remain, and without colour just the alpha times 0.25 and
        // 0.75.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], GradientUtil.Lerp(a, b, 0).AlphaKeys.Select(key => key.Time));
        Assert.Equal([0, 0.5f, 1], GradientUtil.LerpNoAlpha(a, b, 0).AlphaKeys.Select(key => key.Time));
        Assert.Equal([0.25f, 0.75f], GradientUtil.LerpNoColor(a, b, 0).ColorKeys.Select(key => key.Time));
        Near.Equal(new Rgba(0.75f, 0.75f, 0.75f, 0.75f), GradientUtil.Lerp(a, b, 0.25f).Evaluate(1));
        // A blend factor above 1 is held at 1, so this is purely the second gradient, black with
        // alpha 0.
        Assert.Equal(Rgba.Clear, GradientUtil.Lerp(a, b, 7).Evaluate(1));
    }

    [Fact]
    public void A_destroyed_element_fails_the_null_check_and_the_layers_resolve() => Scenario.Run(game =>
    {
        var element = Scenes.Add(new SceneObject());
        Assert.Same(element, Preconditions.CheckNotNull(element));
        element.Destroy();
        game.Step();

        // The variable still refers to an object here, but a destroyed element has to count as
        // null.
        var failure = Assert.Throws<ArgumentNullException>(() => Preconditions.CheckNotNull(element, "gone"));
        Assert.StartsWith("gone", failure.Message);
        Assert.Distinct(typeof(SortingLayers).GetFields().Select(layer => layer.GetValue(null)));
    });

    /// <summary>Always rolls the same; without a roll it must not be thrown at all.</summary>
    private sealed class LoadedDice(double? roll) : Dice(0)
    {
        protected override double Roll() => roll ?? throw new InvalidOperationException("The dice were thrown.");
    }

    [Fact]
    public void A_countdown_second_is_new_once_per_whole_second_from_the_first_read_even_past_zero()
    {
        var second = new CountdownSecond();
        // Seconds are cut towards zero: -1.5 and -1.2 are both -1, -0.5 and 0.9 are both 0, and 61
        // and 61.9 are both 61. Each pair is new on its first read.
        bool[] news = [.. new[] { -1.5, -1.2, -0.5, 0.9, 61, 61.9 }.Select(left => second.IsNew(TimeSpan.FromSeconds(left)))];
        Assert.Equal([true, false, true, false, true, false], news);
        second.Forget();
        Assert.True(second.IsNew(TimeSpan.FromSeconds(61.5)));
    }
}
