/*
 * Checks which links reach the browser, and what the player sees where none opens. The first test
 * starts the game loop on a host with a small asset folder and hands good and bad links to
 * Outside.Links.Open; the second clicks through the privacy sheet to the link sheet. Both read
 * game.OpenedLinks to learn what got through.
 */
namespace Updraft.Tests.Platform;

public class LinkTests
{
    [Fact]
    public void Only_web_addresses_and_pages_of_the_game_reach_the_browser() => Scenario.Run(game =>
    {
        // A folder of its own stands in for the assets, with a page among the pages and one beside them.
        var page = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "pages")).FullName, "terms.html");
        var stray = Path.Combine(App.DataFolder, "stray.html");
        foreach (var file in new[] { page, stray, Path.ChangeExtension(page, "sh") })
            File.WriteAllText(file, "");
        // The asset folder belongs to the host, hence the new start; passing game.Browse keeps the
        // opened links landing in game.OpenedLinks.
        GameLoop.Start(new Host
        {
            DataFolder = App.DataFolder,
            AssetFolder = App.DataFolder,
            Calendar = new ScriptedCalendar(game.Now),
            Seed = 0,
            Browser = game.Browse,
        });

        // The stray page and terms.sh do exist, so they are refused for their place and their
        // extension, not for being absent.
        string[] refused =
        [
            "", "calc.exe", "--help", "javascript:alert(1)", "ftp://example.com", "; https://example.com",
            stray, "file://" + stray, "pages/../stray.html", "pages/terms.sh", "pages/missing.html",
        ];
        foreach (var link in refused)
        {
            Outside.Links.Open(link);
            game.Log.ExpectError($"'{link}'");
        }
        Outside.Links.Open("https://example.com/a \"b\"");
        Outside.Links.Open("HTTP://example.com");
        Outside.Links.Open("pages/terms.html");

        // Links arrive in the normal form of Uri: space and quotes escaped, the scheme in lower
        // case, and the page as a file address.
        Assert.Equal(
            ["https://example.com/a%20%22b%22", "http://example.com/", new Uri(page).AbsoluteUri],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
    });

    [Fact]
    public void Where_no_browser_opens_the_address_is_shown_to_read_and_copy() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.HasBrowser = false;
        PrivacyPolicy.Show(null);
        game.Wait(0.5f);
        var page = new Uri(Assets.Locate(Links.Terms)).LocalPath;

        game.Click(PrivacyPolicy.OpenTerms);
        game.Wait(0.5f);
        Assert.Contains(page, game.Texts);
        game.Click(LinkSheet.LinkCopy);
        Assert.Equal((page, true), (game.Clipboard, game.Texts.Contains(ServiceTexts.Copied.Value)));

        // The back key closes the address alone; the terms still wait for their answer.
        game.Back();
        game.Wait(0.5f);
        Assert.Null(LinkSheet.Current);
        Assert.DoesNotContain(page, game.Texts);
        Assert.True(PrivacyPolicy.IsShow);

        game.Click(PrivacyPolicy.OpenPrivacy);
        game.Wait(0.5f);
        game.Click(LinkSheet.LinkClose);
        game.Wait(0.5f);
        Assert.Null(LinkSheet.Current);
        Assert.Empty(game.OpenedLinks);
    });
}
