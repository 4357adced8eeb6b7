using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaly;

/// <summary>The framework's vocabulary on a label.</summary>
public partial class BaseText : Base
{
    private Label? textComponent;

    /// <summary>One visible character, with the tags around it.</summary>
    [GeneratedRegex(@"(?:<[^<>]+>)*.(?:</[^<>]+>)*", RegexOptions.Singleline)]
    private static partial Regex Keystroke { get; }

    public virtual Label GetTextComponent() => textComponent ??= (Label)Object;

    public virtual void SetText(string text) => GetTextComponent().Text = text;

    /// <summary>Rounds up to a whole number.</summary>
    public virtual void SetText(float value) => SetText(MathF.Ceiling(value).ToString(CultureInfo.InvariantCulture));

    public virtual Tween TweenColor(Rgba to, float duration) => GetTextComponent().TweenColor(to, duration);

    public virtual Tween TweenFade(float to, float duration) => GetTextComponent().TweenAlpha(to, duration);

    /// <summary>Types the text in, never showing half a tag.</summary>
    public virtual Tween TweenText(string to, float duration)
    {
        var strokes = Keystroke.Matches(to);
        return Tween.Count(0, strokes.Count, duration, Type).For(Object);

        void Type(double count) => SetText(count >= strokes.Count ? to : to[..strokes[Math.Max((int)count, 0)].Index]);
    }
}
