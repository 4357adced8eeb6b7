namespace Updraft.Game.Bosses;

/// <summary>A chain of moves, and the elements that run beside it.</summary>
/// <param name="limitHP">The boss's progress above which the next stage begins.</param>
public sealed class BossMoveStage(
    float limitHP, BossMovePatternBase? firstMove, BossMovePatternBase[] loopPatterns, params BossElement[] elements)
{
    private readonly float _limitHP = limitHP;
    private readonly BossElement[] _elements = elements;
    private readonly BossMovePatternBase? _firstMove = firstMove;
    private readonly BossMovePatternBase[] _loopPatterns = loopPatterns;
    private int _loopIndex;
    private BossPattern? _boss;
    private BossMovePatternBase? _currentMove;

    public float LimitHP => _limitHP;

    public void Start(BossPattern boss)
    {
        (_boss, _loopIndex) = (boss, 0);
        StartMove(_firstMove ?? _loopPatterns[0]);
        foreach (var element in _elements)
            element.CallStart();
        Events.OnBossStartDead += OnBossStartDead;
    }

    public void Update()
    {
        foreach (var element in _elements)
            element.CallUpdate();
    }

    public void Stop()
    {
        _currentMove?.StopMove();
        foreach (var element in _elements)
            element.CallStop();
        Events.OnBossStartDead -= OnBossStartDead;
    }

    private void StartMove(BossMovePatternBase move)
    {
        _currentMove = move;
        if (_boss is not null)
            move.StartMove(_boss, EndMovePattern);
    }

    // The index moves on before it is used, so after a first move the loop begins with its second entry.
    private void EndMovePattern(BossMovePatternBase move) =>
        StartMove(move.NextMovePatternVariants.GetRandom() ?? _loopPatterns[_loopIndex = (_loopIndex + 1) % _loopPatterns.Length]);

    private void OnBossStartDead(Boss boss)
    {
        if (ReferenceEquals(boss, _boss))
            Stop();
    }
}
