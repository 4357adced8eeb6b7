/*
 * Checks authored content as a whole: files against the assets that refer to them, catalogue paths
 * against the items and skins behind them, and texts across the locales. The first test relies on
 * ContentWalk to collect the objects, and the others read the catalogues and locale tables
 * directly. The overflow test is the only one that launches the scenes, once per culture, and
 * measures the labels on show. Sorted gives names a fixed order without repeats, because most of
 * the comparisons go element by element.
 */
using System.Text.RegularExpressions;

namespace Updraft.Tests.Content;

public class ContentTests
{
    [Fact]
    public void Every_sprite_sound_and_text_that_the_content_names_exists_and_no_file_is_left_over() => Scenario.Run(_ =>
    {
        var content = ContentWalk.Everything();
        var sprites = content.OfType<Sprite>().Where(sprite => sprite.Stamp is Drawing).ToList();

        Assert.All(sprites, sprite => Assert.Equal(sprite.Size.X, ((Drawing)sprite.Stamp).Prepare().CullRect.Width));
        // Equality works both ways: a name without a file fails, and so does a file that nothing
        // names. Only the app icon is exempt.
        Assert.Equal(Assets.List("art", ".svg").Except(["app-icon"]), Sorted(sprites.Select(sprite => sprite.Name)));
        Assert.Equal(Assets.List("sounds", ".wav"), Sorted(content.OfType<Sound>().Select(sound => sound.Name)));
        foreach (var locale in Locales.Available)
            Assert.All(content.OfType<LocalText>(), text => Assert.Contains(text.Key, Locales.Table(locale, text.Table)));
    });

    [Fact]
    public void Every_item_and_skin_is_registered_under_what_tells_it_apart() => Scenario.Run(_ =>
    {
        // The names are made without building the items and skins, so they are checked against those built.
        var paths = Catalog.Paths.Where(path => path.StartsWith(ItemService.Folder + "/", StringComparison.Ordinal)).ToList();
        var items = paths.Select(Catalog.Load<ItemSetting>).ToList();

        Assert.Equal(ItemCatalogue.All, items);
        // A path is built from type, rareness and version, so two items alike in all three would
        // clash.
        Assert.Equal(paths, items.Select(item => $"{ItemService.Folder}/{item.ItemType}/{item.Rareness} {item.Version}"));
        Assert.Equal(
            SkinCatalogue.All.Select(skin => ($"{SkinSystem.Folder}/{skin.ID}", skin.Template)),
            Catalog.Paths.Where(path => path.StartsWith(SkinSystem.Folder + "/", StringComparison.Ordinal))
                .Select(path => (path, Catalog.Load<Template<SkinShip>>(path))));
    });

    [Fact]
    public void Every_locale_has_the_same_texts_with_the_same_arguments_in_letters_that_the_fonts_have() => Scenario.Run(_ =>
    {
        foreach (var locale in Locales.Available)
        {
            // The first locale serves as the model for the others.
            Assert.Equal(Outline(Locales.Available[0]), Outline(locale));
            // Characters below the space, such as line breaks, need no glyph and are left out.
            var letters = Assets.List($"text/{locale}", ".json").SelectMany(table => Locales.Table(locale, table).Values)
                .SelectMany(text => text.EnumerateRunes()).Where(letter => letter.Value >= ' ').Distinct();
            Assert.All(letters, letter => Assert.True(Fonts.Body.Has(letter.Value) && Fonts.Heavy.Has(letter.Value)));
        }

        // One line per text holds table, key and the arguments used: "{1} of {0:N0}" gives "{0{1",
        // whatever their order or number of uses. A blank text adds the name of its locale, so its
        // line cannot match that of another locale, even one that is blank there too.
        static string[] Outline(string locale) => Sorted(
            from table in Assets.List($"text/{locale}", ".json")
            from text in Locales.Table(locale, table)
            let arguments = Sorted(Regex.Matches(text.Value, @"\{\d+").Select(match => match.Value))
            select $"{table}/{text.Key} {string.Concat(arguments)}{(string.IsNullOrWhiteSpace(text.Value) ? locale : "")}");
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void No_text_of_a_scene_overflows_or_is_too_small(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            // The selected locale may be shorter than the culture, as "es" is for "es-ES".
            Assert.StartsWith(Locales.Selected, culture);
            game.Launch();
            // The labels of the first scene are checked here, since accepting the consent leads on
            // to the main scene.
            CheckLabels();
            game.AcceptConsent();
            game.Until(() => Scenes.Current == GameScenes.Main);
            // Each error is shown in turn, so its text is measured as well, together with the main
            // scene behind it.
            foreach (var error in Enum.GetValues<UIErrorNotification.Type>())
            {
                UIErrorNotification.Show(error);
                game.Step();
                CheckLabels();
            }
        });

        // The small allowance of 0.01 absorbs rounding in the scaled font size.
        static void CheckLabels() => Assert.All(Scenes.FindAll<Label>(), label =>
            Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{label}: {label.Text}"));
    }

    [Fact]
    public void Every_text_that_names_a_weapon_slot_or_mode_calls_it_what_its_own_screen_does() => Scenario.Run(_ =>
    {
        // Each name, and texts elsewhere that speak of the same thing.
        (LocalText Name, (string Table, string Key)[] Mentions)[] names =
        [
            (PerkTexts.Front, [Skill("FRONT"), .. Quest("front")]),
            (PerkTexts.Side, [Skill("SIDE"), .. Quest("side")]),
            (PerkTexts.Allies, [Skill("ALLIES"), .. Quest("allies")]),
            (PerkTexts.Laser, [Skill("LASER"), .. Quest("laser")]),
            (PerkTexts.Explosion, [.. Quest("blast")]),
            (PerkTexts.Bounce, [.. Quest("bounce")]),
            (PerkTexts.Rocket, [Skill("ROCKET"), ("Unlocks", "rocket")]),
            (PerkTexts.Cannon, [Skill("CANNON"), ("Unlocks", "cannon")]),
            (PerkTexts.Minigun, [Skill("MINIGUN"), ("Unlocks", "minigun")]),
            (PerkTexts.Boomerang, [Skill("BOOMERANG"), ("Unlocks", "boomerang")]),
            (InventoryTexts.Of(ItemType.Ship), Slot("ship")),
            (InventoryTexts.Of(ItemType.Bullet), Slot("bullet")),
            (InventoryTexts.Of(ItemType.Trail), Slot("trail")),
            (HubTexts.ChallengeTab, [.. Quest("clearanycallange", ""), .. Quest("startanycallenge", "")]),
            (HubTexts.BossRush, [.. Quest("clearbossrush", ""), .. Quest("startgamebossrush", "")]),
        ];
        foreach (var locale in Locales.Available)
        {
            // The name's own value follows the selected locale, whereas the mentions are read from
            // a table by locale. Without this line the two could be in different languages.
            Locales.Selected = locale;
            foreach (var (name, mentions) in names)
            {
                // A stem, so that a plural or a compound still counts: "allies" in "ally damage", "Rakete" in "Raketenschaden".
                var stems = name.Value.ToLowerInvariant().Split(' ')
                    .Select(word => word[..Math.Min(word.Length, Math.Max(3, word.Length - 3))]);
                // A stem drops the last three letters but keeps at least three: "boomerang"
                // becomes "boomer", "allies" becomes "all", and a word of two letters stays whole.
                // A name of several words needs each stem somewhere in the text, in any order.
                foreach (var (table, key) in mentions)
                {
                    var text = Locales.Table(locale, table)[key];
                    Assert.True(
                        stems.All(text.ToLowerInvariant().Contains), $"{locale} {table}/{key} \"{text}\" names {name.Value} otherwise");
                }
            }
        }

        static (string, string) Skill(string weapon) => ("Skills", $"ID_SKILL_{weapon}_DESP");
        // Each goal has a general text and one ending in "_one". The goal "front" gives
        // "desc_getperkfront"; an empty kind leaves just "desc_" before the goal.
        static (string, string)[] Quest(string goal, string kind = "getperk") =>
            [("Quests", $"desc_{kind}{goal}"), ("Quests", $"desc_{kind}{goal}_one")];
        static (string, string)[] Slot(string slot) =>
        [
            ("Quests", $"desc_tryanother{slot}"), ("Quests", $"desc_tryanother{slot}_one"),
            ("Quests", $"desc_upgradeslot{slot}"), ("Quests", $"desc_upgradeslot{slot}_one"), ("Currency", $"{slot}_scheme"),
        ];
    });

    /// <summary>
    /// Ordinal order does not depend on the culture, which scenarios can change.
    /// </summary>
    private static string[] Sorted(IEnumerable<string> names) => [.. names.Distinct().Order(StringComparer.Ordinal)];
}
