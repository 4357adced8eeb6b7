/*
 * Keeps a debt of perk panels in CountNeedShow. _Update only adds to it as time passes; a pattern
 * left behind or destroyed, or a perk picked, pays one off through TryShow. Panels owed together
 * therefore follow one another, pick by pick.
 */
using Updraft.Game.Patterns;
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Grants perk panels at the start and every interval, and shows each soon after a pattern is behind.</summary>
public sealed class GameModeGoldBlock_PowerUp : GameModeElement
{
    private readonly int _count = 2;
    private readonly float _interval = 20;
    private readonly float _delayPerk = 0.5f;
    private readonly Subscriptions _listening = new();
    private float _nextShow;

    public int CountNeedShow { get; set; }

    public float NextTimeShow => _nextShow;

    public float IntervalPerkShow => _interval;

    protected override void _Start()
    {
        // The panel scheduled below is not part of this count, so the start gives two: that one,
        // and another after its pick.
        CountNeedShow = 1;
        _nextShow = GameManager.FullTimePlay + _interval;
        StartRoutine(PerkOffer.ShowAfter(_delayPerk));
        _listening.Add(PatternBlock.OnPlayerOvercame, OnPatternOver);
        _listening.Add(PatternBlock.OnDestroyPattern, OnPatternOver);
        _listening.Add(SelectPowerUp.OnApplyPowerUp, OnPicked);
        _listening.Add(WinBoss.OnApplyPowerUp, OnPicked);
    }

    protected override void _Stop()
    {
        StopRoutines();
        _listening.CancelAll();
    }

    protected override void _Update()
    {
        if (!GameManager.IsGameStarted || GameManager.IsGameFinished || GameManager.FullTimePlay < _nextShow)
            return;
        CountNeedShow += _count;
        // Steps from the planned time rather than the current one, so a late frame does not shift
        // the schedule: starting at 0, it stays at 20, 40 and 60 seconds.
        _nextShow += _interval;
    }

    private void OnPatternOver(PatternBlock pattern) => TryShow();

    private void OnPicked(Ability[] variants, Ability selection) => TryShow();

    private void TryShow()
    {
        if (CountNeedShow <= 0)
            return;
        StartRoutine(PerkOffer.ShowAfter(_delayPerk));
        CountNeedShow--;
    }
}
