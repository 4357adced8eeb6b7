namespace Updraft.Game.Patterns;

internal static class Roulette
{
    /// <summary>Null when the draw lies above all shares. The share of a variant that is not allowed goes to the next.</summary>
    public static T? Spin<T>(T[] variants, Func<T, float> chance, Func<T, bool>? isAllowed = null)
        where T : class
    {
        var draw = Dice.Play.Range(0f, 1f);
        foreach (var variant in variants)
        {
            if (draw <= chance(variant) && (isAllowed?.Invoke(variant) ?? true))
                return variant;
            draw -= chance(variant);
        }

        return null;
    }
}
