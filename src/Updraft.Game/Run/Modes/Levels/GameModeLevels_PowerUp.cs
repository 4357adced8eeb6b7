/*
 * Splits an offer into two steps: _Update queues one when the clock reaches _nextShow, and
 * OnPatternOver spends one queued offer when a pattern is passed or destroyed. A boss's death
 * starts the count over and drops offers still queued.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Arms perk offers by the clock, and shows each in the calm after a pattern.</summary>
public sealed class GameModeLevels_PowerUp : GameModeElement
{
    private readonly float _interval = 20;
    private readonly float _StartInterval = 5;
    private readonly float _delayPerk = 0.5f;
    private readonly int _limitPowerUp = 3;
    private readonly Subscriptions _listening = new();
    private float _nextShow;
    private int _countNeedShow;
    private int _countTakePowerUp;

    public float NextTimeShow => _nextShow;

    public float Interval => _interval;

    public float StartInterval => _StartInterval;

    protected override void _Start()
    {
        Restart(_StartInterval);
        Events.OnBossDead += OnBossDead;
        _listening.Add(PatternBlock.OnPlayerOvercame, OnPatternOver);
        _listening.Add(PatternBlock.OnDestroyPattern, OnPatternOver);
    }

    protected override void _Stop()
    {
        // ShowAfter routines begun by OnPatternOver may still be waiting here.
        StopRoutines();
        Events.OnBossDead -= OnBossDead;
        _listening.CancelAll();
    }

    protected override void _Update()
    {
        // Counted from the start, offers are queued at 5, 25 and 45 seconds; the limit then holds
        // until a boss dies, after which they come at 20, 40 and 60.
        if (GameManager.IsGameFinished || _countTakePowerUp >= _limitPowerUp || GameManager.FullTimePlay < _nextShow)
            return;
        _countNeedShow++;
        _countTakePowerUp++;
        // Steps from the due time, so a late frame does not shift later offers.
        _nextShow += _interval;
    }

    private void Restart(float firstAfter) =>
        (_countNeedShow, _countTakePowerUp, _nextShow) = (0, 0, GameManager.FullTimePlay + firstAfter);

    private void OnBossDead(Boss boss) => Restart(_interval);

    private void OnPatternOver(PatternBlock pattern)
    {
        if (_countNeedShow <= 0)
            return;
        _countNeedShow--;
        StartRoutine(PerkOffer.ShowAfter(_delayPerk));
    }
}
