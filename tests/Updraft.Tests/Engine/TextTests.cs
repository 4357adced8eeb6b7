/*
 * Checks text layout by looking at what is drawn: the tests show or measure labels and compare the
 * resulting quads, line counts and sizes. A quad's stamp serves as the identity of its glyph
 * image, so expected glyphs are found by drawing characters alone and comparing stamps. The cases
 * cover markup, wrapping, shrinking, alignment, right-to-left order, fallback between faces,
 * reopening of fonts and text in the world.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class TextTests
{
    [Fact]
    public void Tags_nest_and_set_colour_size_and_weight() => Scenario.Run(game =>
    {
        var quads = Draw(game, "H<color=#FF0000>H<color=#00FF00>H</color><size=50%>H</size></color><size=72>H</size><b>H</b>H");

        // Quad colours hold alpha in the highest byte and red in the lowest, so the tag's #FF0000
        // becomes 0xFF0000FF.
        const uint White = 0xFFFFFFFF, Red = 0xFF0000FF, Green = 0xFF00FF00;
        Assert.Equal([White, Red, Green, Red, White, White, White], quads.Select(quad => quad.A.Color));
        // Density follows the font size: 50% halves it, and 72 doubling it means the label starts
        // at 36.
        Assert.Equal([1, 1, 1, 0.5f, 2, 1, 1], quads.Select(quad => quad.Density / quads[0].Density));
        // Only the bold H, at index 5, has another glyph image; colour and size leave the stamp
        // alone.
        Assert.Equal([5], Enumerable.Range(0, quads.Length).Where(i => quads[i].Stamp != quads[0].Stamp));
    });

    /// <summary>
    /// Unknown or malformed tags count every character, so "&lt;color=#12&gt;" gives 11. Known
    /// closing tags vanish even with nothing open, and tabs and line breaks draw no quad.
    /// </summary>
    [Theory]
    [InlineData("1<2", 3)]
    [InlineData("<x>", 3)]
    [InlineData("<color=#12>", 11)]
    [InlineData("<<b>a</b></size></color>", 2)]
    [InlineData("a\r\nb\tc", 3)]
    [InlineData("", 0)]
    public void What_is_no_tag_is_shown_as_it_stands(string text, int glyphs) =>
        Scenario.Run(game => Assert.Equal(glyphs, Draw(game, text).Length));

    [Theory]
    [InlineData("aaa aaa aaa", "aaa aaa", 2)]
    [InlineData("aaa   aaa   ", "aaa", 2)]
    [InlineData("aaa-aaa", "aaa-a", 2)]
    [InlineData("aaaaaaa", "aaa", 3)]
    [InlineData("a\r\n\r\na", "aaa", 3)]
    [InlineData("สวัสดี\u200Bสวัสดี", "สวัสดีส", 2)]
    [InlineData("का का का", "का क", 3)]
    public void Text_wraps_between_words_and_stays_inside(string text, string widthOf, int lines) => Scenario.Run(_ =>
    {
        // The width is measured from a sample, with one unit to spare. Seven a's in the width of
        // three must break inside the word, 3 + 3 + 1, hence three lines.
        var width = new Label(Face) { Text = widthOf }.TextSize.X + 1;

        var label = new Label(Face) { Text = text, Wraps = true, Place = Place.Sized(width, 900) };

        Assert.Equal((lines, false), (label.LineCount, label.Overflows));
    });

    [Fact]
    public void Text_shrinks_as_far_as_it_must_and_may_and_grows_back() => Scenario.Run(_ =>
    {
        var label = new Label(Face) { Text = "Unbreakable", FontSize = 100, MinFontSize = 30, Wraps = true };
        label.Size = new Vector2(400, 900);
        Assert.Equal(1, label.LineCount);
        // The lower bound shows that the font shrinks no further than the width of 400 demands.
        Assert.InRange(label.TextSize.X, 380, 401);

        label.Height = 20;
        Assert.True(label.Overflows);
        // A height of 20 cannot be met, so shrinking stops at the minimum of 30 and the label
        // reports overflow.
        Assert.Equal(30, label.ShownFontSize, 1e-3f);

        (label.Text, label.Height) = ("Go", 900);
        Assert.Equal(100, label.ShownFontSize);

        (label.MinFontSize, label.Width) = (0, -10);
        Assert.True(label.Overflows);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0.5)]
    [InlineData(1, 1)]
    public void Text_sits_where_it_is_aligned(float x, float y) => Scenario.Run(game =>
    {
        var label = new Label(Face) { Text = "HH", Align = new Vector2(x, y), Place = At(100, 100, 600, 400) };
        game.Show(label);

        // The aligned point of the box meets the same point of the text, so the text's centre lies
        // half its size away at 0 and 1, and on the point at 0.5.
        Near.Equal(label.ScreenBox.At(label.Align) + (Anchor.Center - label.Align) * label.TextSize, Bounds(Drawn()).Center, 1);
    });

    [Theory]
    [InlineData("אבג", "גבא")]
    [InlineData("אב 12.5% גד", "דג12.5%בא")]
    [InlineData("אב Go Up גד!", "!דגGoUpבא")]
    [InlineData("Go אב גד Up", "GoדגבאUp")]
    [InlineData("א (ב)", "(ב)א")]
    [InlineData("אב!\nGo!", "!באGo!")]
    public void Right_to_left_text_keeps_numbers_and_names_readable(string text, string leftToRight) => Scenario.Run(game =>
    {
        // Single demands one quad per character, which is why the expected strings leave out the
        // spaces.
        var expected = leftToRight.Select(character => Draw(game, $"{character}").Single().Stamp).ToList();

        Assert.Equal(expected, Draw(game, text).Select(quad => quad.Stamp));
    });

    [Fact]
    public void Each_script_comes_from_a_face_that_has_it_and_is_shaped() => Scenario.Run(game =>
    {
        // The face lacks this character, so its stamp is the one shown for anything missing. Five
        // stamps left after removing it mean all five letters were found.
        var missing = Draw(game, "漢").Select(quad => quad.Stamp);
        var mixed = Draw(game, "aЖกकب").Select(quad => quad.Stamp);

        Assert.False(Face.Has('漢'));
        Assert.Equal(5, mixed.Except(missing).Count());
        // The same letter three times joins up as a first, a middle and a last form.
        Assert.Equal(3, Draw(game, "ببب").DistinctBy(quad => quad.Stamp).Count());
        Assert.Single(Draw(game, "क्ष"));
    });

    [Fact]
    public void A_closed_font_opens_its_files_again_when_it_is_next_used() => Scenario.Run(_ =>
    {
        using var font = new Font("Rubik-Medium", "NotoSansThai-Medium");
        var width = new Label(font) { Text = "aก" }.TextSize.X;

        Font.CloseAll();

        Assert.True(font.Has('ก'));
        Assert.Equal(width, new Label(font) { Text = "aก" }.TextSize.X);
        font.Dispose();
        Assert.Equal(width, new Label(font) { Text = "aก" }.TextSize.X);
    });

    [Fact]
    public void World_text_is_centred_on_its_object_and_shrinks_to_its_width() => Scenario.Run(game =>
    {
        var text = new TextView(Face) { Text = "888888", FontSize = 1, MaxWidth = 2, Position = Vector2.One };
        game.Stage(new Camera { Size = 9.6f }, text);

        var box = Bounds(Drawn());

        // The numbers match 100 pixels to a world unit, so a MaxWidth of 2 allows about 200
        // pixels.
        Near.Equal(new Vector2(640, 1060), box.Center, 2);
        Assert.InRange(box.Width, 185, 208);
    });

    /// <summary>
    /// Several tests draw many strings in one game and count the quads, so each label shown must
    /// replace the one before.
    /// </summary>
    private static Quad[] Draw(GameDriver game, string text)
    {
        game.Show(new Label(Face) { Text = text });
        return Drawn();
    }
}
