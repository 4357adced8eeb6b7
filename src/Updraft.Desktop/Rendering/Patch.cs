namespace Updraft.Desktop;

/// <summary>Where a stamp lies in the atlas, in fractions of its page.</summary>
/// <param name="Origin">The stamp's bottom left corner.</param>
/// <param name="Span">From there to its top right corner. Pages run downwards, so y is negative.</param>
public readonly record struct Patch(int Page, Vector2 Origin, Vector2 Span);
