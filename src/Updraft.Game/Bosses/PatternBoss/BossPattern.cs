/*
 * Tracks how much health the blocks of a hand-laid boss have left and plays its death once none
 * live. The full health is read once, in OnStart, so hit points given by SetLife after that would
 * not count towards it.
 */
using Updraft.Game.Patterns;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>The older kind of boss: blocks laid out by hand, and moved by a <see cref="BossMoveSystem"/>.</summary>
public abstract class BossPattern(Sprite icon, float sizeX, float sizeY) : PatternBlock
{
    private readonly Sprite _icon = icon;
    private double _allBlockHP;
    private double _currentBlockHP;

    public Sprite Icon => _icon;

    /// <summary>The share of its health that it has lost.</summary>
    public double ProgressBoss => 1 - _currentBlockHP / _allBlockHP;

    public sealed override float SizeX => sizeX;
    public sealed override float SizeY => sizeY;

    public override void SetLife(double max)
    {
        foreach (var block in _blocks)
            block.Initialize(max * BlockMultiplierHP.GetMultiplier(HPType.Boss, block.GetColorType), scoreOn: true, isBoss: true);
    }

    /// <summary>The blocks scale themselves when they get their hit points.</summary>
    public override void SetWorldSpaceSize() { }

    protected override void OnStart()
    {
        base.OnStart();
        // Both begin equal, so progress begins at 0. With 200 at the start and 50 left, it is 1 -
        // 50 / 200 = 0.75.
        _allBlockHP = _currentBlockHP = BossBody.CurrentHealth(_blocks);
        foreach (var block in _blocks)
            block.SetLayer(0, SortingLayers.BossID);
    }

    /// <summary>
    /// Sums the blocks again instead of subtracting the damage, so no running total can drift.
    /// </summary>
    protected override void Block_OnApplyDamage(Block block) => _currentBlockHP = BossBody.CurrentHealth(_blocks);

    protected override void CheckedLife()
    {
        // IsDead lets the wave play only once, however often this check runs.
        if (IsLife || IsDead)
            return;
        IsDead = true;
        DestroyWave.PlayWave(LastBlockPosition, Leave);
    }

    private void Leave()
    {
        if (!GameManager.IsGameFinished)
            Object.Destroy();
    }
}

/// <summary>
/// The two numbers are the width and height in cells, from which BossMovePatternBase works out how
/// near an edge the boss may go.
/// </summary>
public sealed class CubeBossPattern(Sprite icon) : BossPattern(icon, 5, 5);

public sealed class RhombusBossPattern(Sprite icon) : BossPattern(icon, 7, 7);

public sealed class SpaceBossPattern(Sprite icon) : BossPattern(icon, 5, 3);

public sealed class SphereBossPattern(Sprite icon) : BossPattern(icon, 7, 7);
