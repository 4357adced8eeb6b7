namespace Updraft.Engine;

/// <summary>The logical screen: the same size in any window, with the origin at the bottom left and y up.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Box Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers. In a window that is all of it.</summary>
    public static Box SafeArea { get; set; } = Bounds;

    public static string DeviceName { get; set; } = "Desktop";
}
