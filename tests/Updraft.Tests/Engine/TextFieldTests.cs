/*
 * Drives a text field through simulated clicks, typing and key presses, and checks the resulting
 * text, the events raised and where the caret is drawn. A field takes input only after it has been
 * clicked, so each test shows it and clicks it before the typing that should count.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class TextFieldTests
{
    [Theory]
    [InlineData(false, "abc", "Left Left", "a|bc")]
    [InlineData(false, "abc", "Home Left Backspace Delete Right", "b|c")]
    [InlineData(false, "ab  ", "Home End Delete", "ab  |")]
    [InlineData(false, "a🚀b🚀", "Backspace Left Left", "a|🚀b")]
    [InlineData(false, "<b>a\nb", "Home Right", "<|b>ab")]
    [InlineData(true, "ab \ncd", "Up End", "ab |\ncd")]
    [InlineData(true, "ab\n\nab", "Left Up Enter Up Up Down Down Down End", "ab\n\n\nab|")]
    [InlineData(true, "aaaaaaaaaa aaaaaaaaaa", "Up End", "aaaaaaaaaa| aaaaaaaaaa")]
    public void Keys_edit_at_the_caret(bool multiline, string typed, string keys, string expected) => Scenario.Run(game =>
    {
        var field = new TextField(new Label(Face)) { Place = At(0, 0, 300, 300), IsMultiline = multiline };
        game.Show(field);
        game.Click(field);

        game.Type(typed);
        foreach (var key in keys.Split(' '))
            game.PressKey(Enum.Parse<Key>(key));
        // The typed bar marks the caret in the result: "abc" with Left Left leaves the caret after
        // the a, giving "a|bc".
        game.Type("|");

        Assert.Equal(expected, field.Text);
    });

    [Theory]
    [InlineData("enter")]
    [InlineData("click elsewhere")]
    [InlineData("hide")]
    public void An_edit_takes_what_is_accepted_until_it_ends(string ending) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var field = new TextField(new Label(Face)) { Place = At(0, 0, 300, 80), Text = "1", Accepts = char.IsDigit };
        field.Changed.Subscribe(calls.Add);
        field.EditEnded.Subscribe(text => calls.Add($"end:{text}"));
        game.Show(field);

        // Nothing is being edited yet, so this 9 is dropped. The click near the left edge puts the
        // caret before the 1; then 2 gives "21", x is refused without a Changed event, and 3 gives
        // "231".
        game.Type("9");
        game.Click(new Vector2(1, 40));
        game.Type("2x3");
        switch (ending)
        {
            case "enter": game.PressKey(Key.Enter); break;
            case "click elsewhere": game.Click(new Vector2(900)); break;
            case "hide": field.Active = false; break;
        }
        game.Type("9");

        Assert.Equal("21 231 end:231", calls.Drain());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_in_a_long_text(bool multiline) => Scenario.Run(game =>
    {
        var field = new TextField(new Label(Face), padding: 10) { Place = At(100, 100, 300, 120), IsMultiline = multiline };
        game.Show(field);
        game.Click(field);

        game.Type(new string('m', 100));

        // The caret is the only quad drawn with the solid sprite. Intersecting it with the padded
        // box leaves it unchanged only if it lies wholly inside.
        var caret = Bounds(Drawn().Single(quad => quad.Stamp == Sprite.Solid.Stamp));
        Near.Equal(caret, caret.Intersect(field.ScreenBox.Inset(10)), 0.1f);
    });
}
