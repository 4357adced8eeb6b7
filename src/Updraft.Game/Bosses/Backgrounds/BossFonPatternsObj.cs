using Updraft.Game.Patterns;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Bosses;

/// <summary>A kind of full-width pattern that a boss sends down the field from above the screen.</summary>
public abstract class BossFonPatternsObj(Template<UniversalPattern> universalPattern)
{
    /// <summary>The width of the field in a boss fight, in cells.</summary>
    protected const int Columns = 10;

    private const float HealthMultiplier = 0.8f;
    private const float Depth = -0.1f;

    private readonly Template<UniversalPattern> _universalPattern = universalPattern;

    public PatternBlock Shot()
    {
        var height = PlayerManager.player.Object.Position.Y + CameraBounds.WorldScreenHeight;
        var pattern = _universalPattern.Spawn(new Vector2(0, height));
        pattern.HardCoinOn = false;
        SetMatrixInPattern(pattern);
        pattern.SetLife(CalcBlockHPLevels.CalcHP(HealthMultiplier));
        pattern.SetWorldSpaceSize();
        pattern.SetLayer(0, SortingLayers.EnemyID);
        pattern.Object.Depth = Depth;
        return pattern;
    }

    protected abstract void SetMatrixInPattern(UniversalPattern pattern);
}
