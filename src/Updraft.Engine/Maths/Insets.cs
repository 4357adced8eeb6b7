namespace Updraft.Engine;

/// <summary>A distance from each side of a box. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets insets, float by) =>
        new(insets.Left * by, insets.Right * by, insets.Top * by, insets.Bottom * by);

    public static Insets Of(float x, float y) => new(x, x, y, y);
}
