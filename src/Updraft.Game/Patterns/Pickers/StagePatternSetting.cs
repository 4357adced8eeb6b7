namespace Updraft.Game.Patterns;

/// <param name="CountStartPattern">How many easy walls open the stage.</param>
/// <param name="DistanceBeforStart">Empty sky before the first pattern, in world units.</param>
public sealed record StagePatternSetting(StagePatternBase Pattern, int CountStartPattern = 0, float DistanceBeforStart = 6)
{
    public float BaseCountBlockX => Pattern.BaseCountBlockX;
}
