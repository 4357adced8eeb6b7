/*
 * Checks when the rating prompt may appear and what each way of closing it leads to. The tests
 * move game.Now by hand, ask Rate.CheckCanShow, and collect the closing callback and the
 * OnSendRate values in one list to compare their order. Dismissing the prompt puts it off for some
 * hours, while sending a rating ends it for good.
 */
namespace Updraft.Tests.Services;

public class RateTests
{
    [Theory]
    [InlineData(Rate.NotNow, 12)]
    [InlineData(Rate.CloseRate, 12)]
    [InlineData("DontAsk", 48)]
    public void A_dismissed_prompt_comes_back_after_its_pause(string button, int hours) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        Rate.OnSendRate.Subscribe(stars => calls.Add($"{stars} stars"));
        game.LaunchToMain();
        Assert.False(Rate.CheckCanShow());
        game.Now += TimeSpan.FromMinutes(5);
        Assert.True(Rate.CheckCanShow());

        Rate.Show(() => calls.Add("closed"));
        Assert.False(Rate.CheckCanShow());
        game.Wait(0.5f);
        game.Click(button);

        Assert.Equal(["closed", "0 stars"], calls);
        // For a 12 hour row the clock goes to 11:59:52 after the click, still too early, and then
        // to 11:59:56, which is enough.
        game.Now += TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(8);
        Assert.False(Rate.CheckCanShow());
        game.Now += TimeSpan.FromSeconds(4);
        Assert.True(Rate.CheckCanShow());
    });

    [Fact]
    public void A_rating_needs_a_star_and_ends_the_prompts_and_nothing_resumes_the_game_meanwhile() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        Rate.OnSendRate.Subscribe(stars => calls.Add($"{stars} stars"));
        game.LaunchToMain();
        Rate.Show(() => calls.Add("closed"));
        // Regaining focus must not undo the pause that the open prompt holds.
        game.LoseFocus();
        game.RegainFocus();
        game.Wait(0.5f);
        Assert.True(GameManager.IsGamePaused);

        // The first SendRating comes before a star is chosen and must do nothing, which is why the
        // list below holds a single rating.
        foreach (var button in new[] { Rate.SendRating, "Star4", Rate.SendRating, Rate.StorePage, Rate.CloseThanks })
        {
            game.Click(button);
            game.Wait(0.5f);
        }

        Assert.Equal(["4 stars", "closed"], calls);
        Assert.Equal((0, false, 1), (Clock.Scale, Rate.IsShow, game.OpenedLinks.Count));
        // Far longer than the longest pause of 48 hours, so a refusal here comes from the rating
        // and not from a pause.
        game.Now += TimeSpan.FromDays(30);
        Assert.False(Rate.CheckCanShow());
    });
}
