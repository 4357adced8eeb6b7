namespace Updraft.Engine;

/// <summary>A pair of whole numbers: a grid cell or a range.</summary>
public readonly record struct Int2(int X, int Y);
