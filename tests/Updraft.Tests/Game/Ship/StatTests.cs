/*
 * Checks the arithmetic of a stat and when it reads its callbacks.
 */
namespace Updraft.Tests.Ship;

public class StatTests
{
    [Fact]
    public void Terms_combine_in_order_and_callbacks_are_read_only_on_a_recomputation()
    {
        var stat = new ParameterImproved(10);
        stat.AddAdditive(ParameterImproved.TypeAdditive.First, 2);
        stat.AddAdditive(ParameterImproved.TypeAdditive.Last, 1);
        stat.AddMultiplierProcentAdditive(0.5);
        stat.AddMultiplierProcentHard(2);
        // (10 + 2) × 1.5 × 2 + 1 = 37; the Last term is added after the multipliers.
        Assert.Equal(37, stat.ValueCurrent);

        stat.Reset();
        var bonus = 0.5;
        stat.AddMultiplierProcentAdditive(Bonus);
        stat.AddMultiplierProcentAdditive(Bonus);
        bonus = 2;
        // Still 10 × (1 + 0.5 + 0.5): changing the variable recomputes nothing.
        Assert.Equal(20, stat.ValueCurrent);
        stat.RemoveMultiplierProcentAdditive(Bonus);
        // Removal drops one of the two registrations and rereads the other: 10 × (1 + 2).
        Assert.Equal(30, stat.ValueCurrent);

        double Bonus() => bonus;
    }
}
