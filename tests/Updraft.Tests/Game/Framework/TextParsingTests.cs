/*
 * Pins down how text becomes hashes, matrices, numbers, lists, pairs and colours. Most cases
 * concern input that is empty, badly formed or written for another culture, where the parsers
 * differ: some throw, some skip the part, and some log a warning and give a default.
 */
namespace Updraft.Tests.Framework;

public class TextParsingTests
{
    /// <summary>
    /// The hash is 32-bit FNV-1a read as a signed int, so large values come out negative. The
    /// Cyrillic letter is the single unit 0x0416, mixed in whole with one multiplication and not
    /// byte by byte.
    /// </summary>
    [Theory]
    [InlineData("", -2128831035)]
    [InlineData("abc", 440920331)]
    [InlineData("Ж", 319170345)]
    public void The_hash_is_fixed_and_takes_whole_code_units(string text, int hash) =>
        Assert.Equal(hash, text.ComputeFNV1aHash());

    /// <summary>
    /// An unreadable cell becomes 0 and the read still succeeds. A row of the wrong length makes it
    /// fail, yet the matrix is handed out with its full size, here with just the last row filled
    /// in.
    /// </summary>
    [Theory]
    [InlineData("1,2\n3,x", true, 2, "1 2 3 0")]
    [InlineData("\n 1, -2 ,3\r\n4,5,6\r\n", true, 2, "1 -2 3 4 5 6")]
    [InlineData("1,2\n3\n5,6", false, 3, "0 0 0 0 5 6")]
    [InlineData("", false, 0, "")]
    public void A_pattern_is_read_row_by_row(string text, bool isRead, int rows, string cells) =>
        Assert.Equal(
            (isRead, rows, cells),
            (text.TryParcePattern(out var matrix), matrix.GetLength(0), string.Join(' ', matrix.Cast<int>())));

    [Fact]
    public void Authored_numbers_ignore_a_decimal_comma_and_typed_ones_accept_it() => Scenario.Run(game =>
    {
        // French writes a decimal comma, so a parser that used the current culture would show up
        // here.
        System.Globalization.CultureInfo.CurrentCulture = new("fr-FR");

        Assert.Equal(1.5f, " 1.5 ".ParseToFloat());
        Assert.Throws<FormatException>(() => "1,5".ParseToFloat());
        Assert.Equal(new Vector3(1.5f, -2, 0), "(1.5, -2)".ParseToVector2());
        Assert.Equal(new Int2(3, -4), new Int2(3, -4).ToSmartString().ParseToVector2Int());
        Assert.Equal("<size=1.5>a</size>", "a".SetFontSize(1.5f));

        Assert.Equal((0f, Vector3.Zero, default(Int2)), ("".ParseToFloat(), "".ParseToVector2(), "".ParseToVector2Int()));
        Assert.Equal(["ParseToFloat fail: ", "ParseToVector2 fail: ", "ParseToVector2Int fail: "], game.Log.Warnings);

        Assert.Equal((true, 1.5), (Common.TryConvertDouble("1,5", out var local), local));
        Assert.Equal((true, 1.5f), (Common.TryConvertFloat("1.5", out var invariant), invariant));
        Assert.Equal((false, 0), (Common.TryConvertInt("1.5", out var whole), whole));
    });

    [Fact]
    public void Lists_differ_in_what_they_do_with_empty_and_unreadable_parts()
    {
        // The array version throws on an empty part. ParseStringToFloatList skips empty parts but
        // throws on unreadable ones, and SplitToFloatList skips both.
        var failure = Assert.Throws<FormatException>(() => "1;;2".ParseStringToFloatArray(';'));
        Assert.Equal("Failed to convert '' to float.", failure.Message);
        Assert.Equal([1, 2], "1;;2".ParseStringToFloatList(';'));
        Assert.Throws<FormatException>(() => "1;x".ParseStringToFloatList(';'));
        Assert.Equal([1, 2.5f], "1;x| 2.5;".SplitToFloatList(';', '|'));
        // The part holding one blank survives as empty text, while the part with nothing in it is
        // dropped.
        Assert.Equal(["a", "", "b"], "a;; ; b".SplitToList(';'));
        // The last break is a written backslash sequence, not real control characters, and it
        // splits lines too.
        Assert.Equal(["a", "b", "c"], " a\r\n \n\nb\\r\\nc".ParseLinesSmart());
    }

    [Fact]
    public void Pairs_ignore_the_case_of_keys_and_skip_lines_of_another_shape()
    {
        // The later speed wins but the first spelling of the key stays. The time splits at its
        // first colon, so it is kept as text and is no float.
        const string Text = "Speed: 1\nspeed : 2.5\ntime: 1:30\nalone\nempty:";

        Assert.Equal(new Dictionary<string, float> { ["Speed"] = 2.5f }, Text.ParseFloatPairs());
        Assert.Equal(new Dictionary<string, string> { ["Speed"] = "2.5", ["time"] = "1:30" }, Text.ParseStringPairs());
    }

    [Theory]
    [InlineData("#ff8000", "FF8000FF")]
    [InlineData("0x0A0B0C80", "0A0B0C80")]
    public void A_colour_goes_from_hex_into_a_tag_that_can_be_removed(string hex, string written)
    {
        var tagged = "<b>a</b>".AddColor(hex.HexToColor());

        Assert.Equal($"<color=#{written}><b>a</b></color>", tagged);
        Assert.Equal("<b>a</b><b>a</b>", (tagged + tagged).RemoveColor());
    }
}
