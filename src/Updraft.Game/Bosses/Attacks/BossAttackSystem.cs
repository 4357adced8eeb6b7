using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>Drops small patterns into the ship's path. Each ends in a shockwave that clears the blocks around it.</summary>
public sealed class BossAttackSystem(Template<UniversalPattern> patternTemplate, Template<LinePrecast> lineTemplate) : BossElement
{
    private readonly Template<UniversalPattern> _patternTemplate = patternTemplate;
    private readonly Template<LinePrecast> _lineTemplate = lineTemplate;
    private BossBehaviour? _behaviour;

    // A pattern boss has no behaviour, and aims without its blocks.
    private bool IsBodyGone => _behaviour is not null && !_behaviour.Blocks.Exists(BossBody.IsAlive);

    public override void Spawn() => _behaviour = Boss.GetElemet<BossBehaviour>();

    /// <summary>Makes the whole body pulse. Every block calls back.</summary>
    public void PlayBlink(float scale, float time, int count, Action? callback)
    {
        foreach (var block in _behaviour?.Blocks.FindAll(BossBody.IsAlive) ?? [])
            block.PlayEffectAttack(scale, time, count, callback);
    }

    /// <param name="point">Asked when the delay has passed.</param>
    /// <param name="timePrecast">How long the pattern takes to grow in.</param>
    /// <param name="layer">Ignored: shots have a layer of their own.</param>
    public void ShotPattern(
        int[,] matrix, float delay, Func<Vector2> point, bool linePrecast, float timePrecast, int layer = 0) =>
        StartRoutine(ShotProcess(matrix, delay, point, linePrecast, timePrecast));

    private IEnumerable<Wait> ShotProcess(int[,] matrix, float delay, Func<Vector2> point, bool linePrecast, float timePrecast)
    {
        yield return Wait.Seconds(delay);
        if (IsBodyGone)
            yield break;

        var pattern = _patternTemplate.Spawn(point());
        var line = linePrecast ? _lineTemplate.Spawn(pattern.Object.Position) : null;
        line?.StartShow(pattern);
        pattern.HardCoinOn = false;
        pattern.SetMatrix(matrix);
        pattern.SetLife(CalcBlockHPLevels.CalcHP(1));
        pattern.SetWorldSpaceSize();
        pattern.SetLayer(0, SortingLayers.AttackBlockID);
        SetImmune(pattern, true);

        for (var remaining = timePrecast; remaining > 0;)
        {
            remaining -= Clock.Delta;
            var grown = (timePrecast - remaining) / timePrecast;
            pattern.Object.Scale = new Vector2(grown);
            line?.SetPercent(grown);
            yield return Wait.Frame;
            if (!pattern.Exists())
                yield break;
        }

        Events.BlockBroken.Call(pattern.Object.Position, Math.Max(pattern.SizeX, pattern.SizeY) * Arena.Cell);
        SetImmune(pattern, false);
    }

    private static void SetImmune(PatternBlock pattern, bool isImmune)
    {
        foreach (var block in pattern.Blocks)
            block.SetImmortaContrinue(isImmune);
    }
}
