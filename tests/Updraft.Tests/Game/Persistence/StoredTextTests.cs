/*
 * Checks that dates and numbers kept as text read back unchanged under different cultures, and
 * what unreadable text falls back on. The theory takes GlobalCultureInfo through three cultures;
 * the fact takes StoredDate through a series of texts, where each answer must fit the text given
 * now.
 */
namespace Updraft.Tests.Persistence;

public class StoredTextTests
{
    /// <summary>
    /// Thai culture counts years in the Buddhist calendar, where 2026 is 2569. German has a decimal
    /// comma, so "1,5" reads without a warning there, while the other two reach 1.5 with one.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1)]
    [InlineData("de-DE", 0)]
    [InlineData("th-TH", 1)]
    public void Dates_and_numbers_read_back_under_any_culture_and_bad_ones_fall_back(string culture, int warningsForAComma)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            var date = new DateTime(2026, 12, 8, 21, 5, 7);
            Assert.Equal("12/08/2026 21:05:07", GlobalCultureInfo.ToStringGlobalCulture(date));
            Assert.Equal(date.Ticks, GlobalCultureInfo.ParseToDateTimeSpan("12/08/2026 21:05:07").Ticks);
            Assert.Equal(game.Now, GlobalCultureInfo.ParseToDateTime(""));

            Assert.True(GlobalCultureInfo.TryParseToDouble(GlobalCultureInfo.ToStringGlobalCulture(0.1 + 0.2), out var number));
            Assert.Equal(0.1 + 0.2, number);
            Assert.True(GlobalCultureInfo.TryParseToDouble("1,5", out number));
            Assert.Equal((1.5, warningsForAComma), (number, game.Log.Warnings.Count));
            Assert.False(GlobalCultureInfo.TryParseToDouble("abc", out number));
            game.Log.ExpectError("Error parse double:abc");
        });
    }

    [Fact]
    public void A_stored_date_follows_its_text_and_keeps_no_unreadable_one() => Scenario.Run(game =>
    {
        var (first, second) = (new DateTime(2026, 12, 8, 21, 5, 7), new DateTime(2027, 1, 2, 3, 4, 5));
        var stored = new StoredDate();
        Assert.Equal(first, stored.Read(GlobalCultureInfo.ToStringGlobalCulture(first)));
        Assert.Equal(second, stored.Read(GlobalCultureInfo.ToStringGlobalCulture(second)));
        Assert.Equal(game.Now, stored.Read("not a date"));
        // The clock moves while the text stays the same, so a fallback time remembered for that
        // text would show here.
        game.Now += TimeSpan.FromHours(1);
        Assert.Equal(game.Now, stored.Read("not a date"));
        Assert.Equal(first, stored.Read(GlobalCultureInfo.ToStringGlobalCulture(first)));
    });
}
