/*
 * Pins how amounts are shortened to text, and that the price charged equals the number shown: 1299
 * reads 1.2K and costs 1200. Rounding goes towards negative infinity, so -1234 becomes -1.3K.
 */
namespace Updraft.Tests.Economy;

public class NumberFormatterTests
{
    [Theory]
    [InlineData(-0.0, "0", "0", 0)]
    [InlineData(999.9, "999", "999", 999)]
    [InlineData(1000, "1.0K", "1K", 1000)]
    [InlineData(1299, "1.2K", "1.29K", 1200)]
    [InlineData(9999.99, "9.9K", "9.99K", 9900)]
    [InlineData(10_000, "10K", "10K", 10_000)]
    [InlineData(56_789, "56K", "56.78K", 56_000)]
    [InlineData(999_999, "999K", "999.99K", 999_000)]
    [InlineData(1_500_000, "1.5M", "1.5M", 1_500_000)]
    [InlineData(-1234, "-1.3K", "-1.24K", -1300)]
    public void An_amount_is_rounded_down_and_charged_as_it_reads(double amount, string text, string menuText, double price) =>
        Assert.Equal(
            (text, menuText, price),
            (NumberFormatter.ToKMB(amount), NumberFormatter.ToMenuKMB(amount), NumberFormatter.FloatToKMBFloor(amount)));

    /// <summary>
    /// 1.15 * 100 is 114.99999999999999 in doubles, so a plain floor to two decimals would show
    /// 1.14K.
    /// </summary>
    [Theory]
    [InlineData(1050, "1.05K")]
    [InlineData(1150, "1.15K")]
    [InlineData(4100, "4.1K")]
    public void An_exact_balance_is_not_shown_too_low(int amount, string text) =>
        Assert.Equal((text, text), (NumberFormatter.ToMenuKMB(amount), NumberFormatter.ToMenuKMB((double)amount)));

    /// <summary>
    /// 999,999,995,904 is the float nearest to 1e12, so it already reads as 1.0T. L is the last
    /// suffix, and beyond it the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(999_999_995_904, "1.0T")]
    [InlineData(2.55e36, "2.5L")]
    [InlineData(1.0000005e42, "1000000L")]
    public void The_thresholds_are_floats_and_end_at_L(double amount, string text) =>
        Assert.Equal(text, NumberFormatter.ToKMB(amount));
}
