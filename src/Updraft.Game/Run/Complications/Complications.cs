using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Something that makes a pattern harder, applied as the pattern starts.</summary>
public abstract class Complications
{
    public abstract void ApplyComplication(PatternBlock pattern);
}

/// <summary>Sends a second pattern in just above the first.</summary>
/// <param name="offsetUp">The gap between the two, in cells.</param>
public sealed class AddBlockComplication(ITemplate<PatternBlock> template, float offsetUp) : Complications
{
    private readonly ITemplate<PatternBlock> _template = template;
    private readonly float _offsetUp = offsetUp;

    public override void ApplyComplication(PatternBlock pattern)
    {
        // Easy in stage 1, Medium in stage 2, Hard in stage 3.
        var complexity = (ComplexityPattern)(Stages.Number - 1);
        var above = pattern.Object.Position + Vector2.UnitY * (pattern.SizeY + _offsetUp) * BlockGenerator.BaseBlockSize;
        _template.Spawn(complexity, CalcBlockHPLevels.CalcHP(1), above);
    }
}

/// <summary>Lets the red blocks of a matrix pattern dive.</summary>
public sealed class AttackBlockComplication(ITemplate<BlocksAttack> template) : Complications
{
    private readonly ITemplate<BlocksAttack> _template = template;

    public override void ApplyComplication(PatternBlock pattern)
    {
        if (pattern is UniversalPattern universal)
            _template.Spawn(pattern.Object).Initialization(universal);
    }
}

/// <summary>Turns the red blocks of a matrix pattern into bombs.</summary>
public sealed class RedExplosionComplication(ITemplate<RedExplosion> template) : Complications
{
    private readonly ITemplate<RedExplosion> _template = template;

    public override void ApplyComplication(PatternBlock pattern)
    {
        if (pattern is UniversalPattern universal)
            _template.Spawn(pattern.Object.Position).Initialization(universal);
    }
}
