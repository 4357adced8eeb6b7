namespace Updraft.Engine;

/// <param name="Color">Set by a tag; otherwise the text's own colour applies.</param>
internal readonly record struct TextStyle(float Size, bool IsBold = false, Rgba? Color = null);

/// <param name="Index">Of the first character that it stands for.</param>
/// <param name="Level">Odd levels run right to left.</param>
internal readonly record struct ShapedGlyph(Glyph Glyph, int Index, float Advance, Vector2 Offset, TextStyle Style, byte Level);
