namespace Updraft.Tests.Persistence;

public class StoredTextTests
{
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
}
