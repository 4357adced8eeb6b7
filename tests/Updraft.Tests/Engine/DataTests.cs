/*
 * Checks how the engine reads its data: Json, the Catalog, texts by locale, and assets that are
 * missing or damaged. The Json tests need no engine, and the others run inside a Scenario. Tests
 * with assets of their own call UseAssets first, because it starts the engine again, and only then
 * create texts and labels or load files.
 */
using System.Text.Json;

namespace Updraft.Tests.Engine;

public class DataTests
{
    [Fact]
    public void Json_holds_fields_by_their_names_and_enumerations_as_numbers()
    {
        // Keeps to the order in which Record declares its fields, since the text must come back
        // letter for letter. The property Count must not show up in it.
        const string Text = """{"kind":2,"Share":0.5,"Ids":[1],"Parts":[{"Names":["a"]}]}""";

        var record = Json.Read<Record>(Text);

        Assert.Equal(LogKind.Warning, record.kind);
        Assert.Equal(Text, Json.Write(record));
    }

    /// <summary>
    /// Names match by case, so "share" leaves Share at 1, and an unknown name is passed over. A
    /// list that is absent and one that is null both end up empty, inside a Part as well.
    /// </summary>
    [Theory]
    [InlineData("""{"Parts":[{}],"Unknown":1,"share":9}""")]
    [InlineData("""{"Parts":[{"Names":null}],"Ids":null}""")]
    public void Json_keeps_defaults_and_makes_missing_lists_empty(string text) =>
        Assert.Equal("""{"kind":0,"Share":1,"Ids":[],"Parts":[{"Names":[]}]}""", Json.Write(Json.Read<Record>(text)));

    /// <summary>
    /// Nothing at all, a null, a list in place of the object, and a number in place of a list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Ids":3}""")]
    public void Json_of_another_shape_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    [Fact]
    public void The_catalog_builds_each_entry_once_and_lists_a_folder_in_registration_order() => Scenario.Run(_ =>
    {
        var built = new List<string>();
        foreach (var path in new[] { "Toys/b", "Toys2/x", "Toys/Deep/c", "Toys/a" })
        {
            Catalog.Register(path, () =>
            {
                built.Add(path);
                return path;
            });
        }
        // An entry of another type in the same folder: LoadAll of strings leaves it out, and Find
        // answers null for it.
        Catalog.Register("Toys/other", () => new Part[1]);

        Assert.Equal("Toys/a", Catalog.Load<string>("Toys/a"));
        // Toys2/x shares the first letters but not the folder, so it is left out, while the deeper
        // Toys/Deep/c belongs.
        Assert.Equal(["Toys/b", "Toys/Deep/c", "Toys/a"], Catalog.LoadAll<string>("Toys"));
        // Toys/a was built by Load and is not built again by LoadAll, which adds just the other
        // two.
        Assert.Equal("Toys/a Toys/b Toys/Deep/c", built.Drain());
        Assert.Null(Catalog.Find<string>("Toys/other"));
        Assert.Contains("Toys/z", Assert.Throws<KeyNotFoundException>(() => Catalog.Load<string>("Toys/z")).Message);
    });

    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("ja-JP", "en")]
    public void The_first_locale_is_the_language_of_the_computer_if_the_game_has_it(string culture, string locale)
    {
        // The culture has to be set before the launch, so this test cannot use Scenario.Run.
        using var scenario = new Scenario { Culture = culture };

        scenario.Launch(_ => Assert.Equal(locale, Locales.Selected));
    }

    [Fact]
    public void Texts_fire_on_subscription_and_on_a_change_of_locale() => Scenario.Run(game =>
    {
        UseAssets(("text/en/Test.json", """{"play":"Play"}"""), ("text/de/Test.json", """{"play":"Los"}"""));
        var (calls, text) = (new List<string>(), new LocalText("Test", "play"));
        var label = new Label(Fixtures.Face) { Source = text };
        // This listener throws at both real changes, to "de" and to "en", which gives the two
        // errors expected below. The listener added after it still hears "Los".
        Locales.Changed.Subscribe(() => throw new IOException("Boom"));

        var listening = text.Changed.Subscribe(calls.Add);
        Locales.Selected = "de";
        // Choosing the same locale again is no change, so there is no second "Los".
        Locales.Selected = "de";
        Assert.Equal("Los", label.Text);
        listening.Cancel();
        // A text set by hand ends the tie to the source, so the return to "en" leaves "Mine"
        // alone.
        label.Text = "Mine";
        Locales.Selected = "en";

        Assert.Equal(("Play Los", "Mine"), (calls.Drain(), label.Text));
        Assert.All(["Boom", "Boom"], game.Log.ExpectError);
    });

    [Fact]
    public void A_text_listens_to_the_locale_only_while_someone_listens_to_it() => Scenario.Run(_ =>
    {
        UseAssets(("text/en/Test.json", """{"play":"Play"}"""), ("text/de/Test.json", """{"play":"Los"}"""));
        var (calls, text) = (new List<string>(), new LocalText("Test", "play"));
        // The delegate is null while nobody listens, which counts as 0.
        int LocaleListeners() => Locales.Changed.All?.GetInvocationList().Length ?? 0;
        var before = LocaleListeners();

        var first = text.Changed.Subscribe(name => calls.Add($"1{name}"));
        var second = text.Changed.Subscribe(name => calls.Add($"2{name}"));
        first.Cancel();
        Locales.Selected = "de";
        second.Cancel();
        // Cancelling twice must count once, or the text would lose track of its listeners.
        second.Cancel();
        var after = LocaleListeners();
        text.Changed.Subscribe(name => calls.Add($"3{name}"));
        Locales.Selected = "en";

        // Two listeners or one, the text holds a single place in Locales.Changed, and gives it up
        // with the last.
        Assert.Equal((before + 1, before), (LocaleListeners(), after));
        Assert.Equal("1Play 2Play 2Los 3Los 3Play", calls.Drain());
    });

    [Fact]
    public void A_composed_text_is_made_again_only_when_read_after_a_change_of_locale_and_a_plain_one_ends_it() =>
        Scenario.Run(_ =>
        {
            UseAssets(("text/en/Test.json", """{"wins":"{0} wins"}"""), ("text/de/Test.json", """{"wins":"{0} Siege"}"""));
            var (text, made) = (new LocalText("Test", "wins"), 0);
            var (label, plain) = (new Label(Fixtures.Face), new Label(Fixtures.Face));
            // The counter shows how often the text is made. Three changes of locale without a read
            // in between cost one making, hence "2 Siege"; made at each change, it would say 4.
            label.Compose(() => text.Format(++made));
            plain.Compose(() => text.Format(0));
            plain.Text = "3";

            Assert.Equal(("1 wins", "1 wins"), (label.Text, label.Text));
            Locales.Selected = "de";
            Locales.Selected = "en";
            Locales.Selected = "de";
            Assert.Equal(("2 Siege", "3"), (label.Text, plain.Text));
        });

    [Fact]
    public void A_missing_text_is_reported_once_and_falls_back_to_the_first_locale_or_its_key() => Scenario.Run(game =>
    {
        UseAssets(("text/en/Test.json", """{"play":"Play"}"""), ("text/de/Test.json", "{}"));
        Locales.Selected = "de";

        // Select is lazy: the values are read while Assert.Equal walks them, so the log has to be
        // checked after it. "play" is asked through two separate texts and still reported once.
        var texts = new[] { "play", "play", "stop" }.Select(key => new LocalText("Test", key).Value);

        Assert.Equal(["Play", "Play", "stop"], texts);
        Assert.All(["'play'", "'stop'"], game.Log.ExpectError);
    });

    [Fact]
    public void A_missing_or_damaged_asset_is_named() => Scenario.Run(_ =>
    {
        // Both files exist but hold no valid content, while lost.svg is not written at all.
        UseAssets(("art/torn.svg", "<svg"), ("fonts/Torn.ttf", "?"));

        Assert.Contains("lost.svg is missing", Assert.Throws<StartupException>(() => Drawing.Named("lost")).Message);
        Assert.Contains("torn.svg is damaged", Assert.Throws<StartupException>(() => Drawing.Named("torn")).Message);
        Assert.Contains("Torn.ttf is damaged", Assert.Throws<StartupException>(() => new Font("Torn").Has('a')).Message);
    });

    /// <summary>Starts the engine again with just these assets.</summary>
    private static void UseAssets(params (string Path, string Text)[] files)
    {
        // The folder of the running engine becomes both data and asset folder of the next start.
        var folder = App.DataFolder;
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            // WriteAllText does not create folders, so text/en and its like must exist first.
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
        }
        GameLoop.Start(new Host { DataFolder = folder, AssetFolder = folder, Seed = 0, Calendar = TimeProvider.System });
    }

    public sealed class Record
    {
        public LogKind kind;
        /// <summary>
        /// A default other than zero, so that a kept default can be told from a cleared field.
        /// </summary>
        public float Share = 1;
        public int[]? Ids;
        public List<Part>? Parts;

        public int Count => Ids?.Length ?? 0;
    }

    /// <summary>
    /// As a struct in a list it is handed out as a copy, so an empty Names has to be stored back to
    /// show.
    /// </summary>
    public struct Part
    {
        public List<string>? Names;
    }
}
