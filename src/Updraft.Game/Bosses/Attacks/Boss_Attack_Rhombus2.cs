namespace Updraft.Game.Bosses;

/// <summary>A background pattern, then three volleys of single blocks around the boss, over and over.</summary>
/// <param name="count">The range of the blocks in a volley.</param>
/// <param name="offsetX">With <paramref name="offsetY"/>, the ranges of a block's place, in cells from the root.</param>
public sealed class Boss_Attack_Rhombus2(
    BossFonPatterns_Random_Patterns fonPatterns, Int2 count, Vector2 offsetX, Vector2 offsetY, bool precast) : BossTimedAttack
{
    private const int ShotsInRound = 4;

    private readonly BossFonPatterns_Random_Patterns _fonPatterns = fonPatterns;
    private readonly float _cooldownPattern = 2;
    private readonly float _cooldownOnBlock = 1;
    private readonly bool _precast = precast;
    private readonly Int2 _count = count;
    private readonly Vector2 _offsetX = offsetX;
    private readonly Vector2 _offsetY = offsetY;
    private int _countShot;

    protected override bool IsDue => Clock.Time >= _nextShotTime;

    public override void StartAttack()
    {
        _nextShotTime = Clock.Time;
        base.StartAttack();
    }

    protected override float Fire()
    {
        if (_countShot++ % ShotsInRound == 0)
        {
            Factory.Shot(_fonPatterns);
            return _cooldownPattern;
        }

        Blink();
        for (var left = _count.Random(); left > 0; left--)
            Generator.ShotPattern(new[,] { { Dice.Play.Range(2, 4) } }, BlinkTime, GetRandomPoint, _precast, timePrecast: 0);
        return _cooldownOnBlock;
    }

    private Vector2 GetRandomPoint() => Boss.Object.Position + new Vector2(_offsetX.Random(), _offsetY.Random()) * Arena.Cell;
}
