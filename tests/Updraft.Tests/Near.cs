/*
 * Assertions that pass when two values differ by no more than a tolerance, or print as the same
 * colour; a NaN distance fails.
 */
namespace Updraft.Tests;

/// <summary>Equality within float precision.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Corners are compared by distance, so 0.008 off on both axes (about 0.0113) fails.
    /// </summary>
    public static void Equal(Box expected, Box actual, float tolerance = 1e-2f)
    {
        Equal(expected.Min, actual.Min, tolerance);
        Equal(expected.Max, actual.Max, tolerance);
    }

    public static void Equal(Rgba expected, Rgba actual) =>
        Assert.Equal(expected.ToHex(withAlpha: true), actual.ToHex(withAlpha: true));
}
