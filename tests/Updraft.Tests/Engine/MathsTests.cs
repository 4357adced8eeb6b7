/*
 * Checks the numeric helpers: random ranges, curves, gradients and easing functions. Most cases
 * call them directly with fixed input; the test of the seeded play needs a running game and goes
 * through Scenario.Run. LoadedDice replaces the random roll with a chosen one, so that the ends of
 * a range can be tested exactly.
 */
namespace Updraft.Tests.Engine;

public class MathsTests
{
    /// <summary>
    /// A roll of 0.19 lands at -2 + 0.19 * 5 = -1.05, which the whole range rounds down to -2. A
    /// roll of 1 reaches the top: the float range returns 3, the whole range must stop at 2.
    /// </summary>
    [Theory]
    [InlineData(0, -2, -2)]
    [InlineData(0.19, -2, -1.05)]
    [InlineData(0.5, 0, 0.5)]
    [InlineData(1, 2, 3)]
    public void Whole_ranges_exclude_the_top_and_float_ranges_include_it(double roll, int whole, float real)
    {
        var dice = new LoadedDice(roll);

        Assert.Equal(whole, dice.Range(-2, 3));
        Assert.Equal(real, dice.Range(-2f, 3f), 1e-5f);
        // An empty whole range gives back its lower bound.
        Assert.Equal(7, dice.Range(7, 7));
    }

    [Fact]
    public void Draws_for_looks_leave_the_seeded_play_alone() => Scenario.Run(_ =>
    {
        // This twin has the seed the scenario's play runs on, so one extra draw from Dice.Play by
        // particles or sound would shift the sequences apart.
        var expected = new Dice(1);
        for (var i = 0; i < 3; i++)
        {
            new Particles(Sprite.Solid).Emit(5);
            new Sound("click") { PitchSpread = 1 }.Play();
            Assert.Equal(expected.Range(0, 1000), Dice.Play.Range(0, 1000));
        }
    });

    /// <summary>
    /// At 3.5 the curve is three quarters of the way from (2, 20) to (4, 0), hence 20 - 15 = 5.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(1.5, 15)]
    [InlineData(2, 20)]
    [InlineData(3.5, 5)]
    [InlineData(9, 0)]
    public void A_curve_joins_its_keys_and_holds_outside_them(float time, float value) =>
        Assert.Equal(value, Curve.Linear((1, 10), (2, 20), (4, 0)).Evaluate(time), 1e-4f);

    [Fact]
    public void A_smooth_curve_meets_its_keys_without_corners_or_overshoot()
    {
        var curve = Curve.Smooth((0, 0), (1, 9), (4, 10), (5, 0));
        var rise = Enumerable.Range(0, 41).Select(step => curve.Evaluate(step / 10f)).ToList();

        Assert.All(curve.Keys, key => Assert.Equal(key.Value, curve.Evaluate(key.Time)));
        // Sorting must change nothing, so the curve never falls between 0 and 4, even where the
        // steep rise to 9 flattens towards 10.
        Assert.Equal(rise.Order(), rise);
        // Equal steps to either side of the key change the value equally, which means the slope is
        // the same on both sides.
        Assert.Equal(9 - curve.Evaluate(0.999f), curve.Evaluate(1.001f) - 9, 1e-4f);
    }

    /// <summary>
    /// At 0.75 red is down to a quarter (40) and blue up to three quarters (BF), while alpha is
    /// halfway from its key at 0.5 to the one at 1 (80).
    /// </summary>
    [Theory]
    [InlineData(-1, "FF0000FF")]
    [InlineData(0.5, "800080FF")]
    [InlineData(0.75, "4000BF80")]
    [InlineData(2, "0000FF00")]
    public void A_gradient_blends_colour_and_alpha_by_their_own_keys(float time, string expected)
    {
        var gradient = new Gradient([(1, Rgba.Hex(0x0000FF)), (0, Rgba.Hex(0xFF0000))], [(0.5f, 1), (1, 0)]);

        Assert.Equal(expected, gradient.Evaluate(time).ToHex(withAlpha: true));
    }

    /// <summary>
    /// The two keys at 0.5 form a hard edge, so swapping them would change the picture; the sort
    /// has to be stable. Without alpha keys, the alpha is taken from the colours.
    /// </summary>
    [Fact]
    public void A_gradient_sorts_a_copy_of_its_keys_and_those_of_one_time_keep_their_order()
    {
        (float Time, Rgba Color)[] keys = [(1, Rgba.Black), (0.5f, Rgba.White), (0.5f, Rgba.Clear)];
        var given = keys.ToArray();
        var gradient = new Gradient(keys);

        Assert.Equal(given, keys);
        Assert.Equal([(0.5f, Rgba.White), (0.5f, Rgba.Clear), (1, Rgba.Black)], gradient.ColorKeys);
        Assert.Equal([(0.5f, 1), (0.5f, 0), (1, 1)], gradient.AlphaKeys);
        Assert.Equal([(0, Rgba.White)], new Gradient().ColorKeys);
        Assert.Equal([(0, 1)], new Gradient().AlphaKeys);
    }

    [Theory]
    [InlineData(nameof(Ease.InSine), 0.0761)]
    [InlineData(nameof(Ease.OutSine), 0.3827)]
    [InlineData(nameof(Ease.InOutSine), 0.1464)]
    [InlineData(nameof(Ease.OutQuad), 0.4375)]
    [InlineData(nameof(Ease.OutQuart), 0.6836)]
    [InlineData(nameof(Ease.InOutQuart), 0.0313)]
    [InlineData(nameof(Ease.InBack), -0.0641)]
    [InlineData(nameof(Ease.OutBack), 0.8174)]
    [InlineData(nameof(Ease.InBounce), 0.0273)]
    [InlineData(nameof(Ease.OutBounce), 0.4727)]
    public void An_ease_has_its_shape_and_goes_from_0_to_exactly_1_without_a_jump(string name, float atQuarter)
    {
        var ease = typeof(Ease).GetMethod(name)!.CreateDelegate<Easing>();

        Assert.Equal((0, 1), (ease(0), ease(1)));
        Assert.Equal(atQuarter, ease(0.25f), 1e-4f);
        // Neighbouring samples may differ by 0.01 at most, which allows a slope of up to 10 but no
        // jump.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease(i / 1000f), ease((i + 1) / 1000f), 0.01f));
    }

    private sealed class LoadedDice(double roll) : Dice(0)
    {
        protected override double Roll() => roll;
    }
}
