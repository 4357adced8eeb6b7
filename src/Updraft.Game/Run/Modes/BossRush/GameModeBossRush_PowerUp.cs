/*
 * Offers perks in a chain: _Start opens the first panel, and OnPicked opens the next after a short
 * delay until _countNeedShow runs out. Picks from the ordinary panel and from the boss-win panel
 * both count.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Opens the run with a short series of perk choices, one after another.</summary>
public sealed class GameModeBossRush_PowerUp(GameModeBossRush_Generator generator) : GameModeElement
{
    private readonly GameModeBossRush_Generator _generator = generator;
    private readonly int _count = 2;
    private readonly int _count2 = 2;
    private readonly float _delayPerk = 0.5f;
    private readonly Subscriptions _listening = new();
    private int _countNeedShow;
    private Routine? _delayPowerUpShow;

    /// <summary>Choices in the series when the hardest list is in use.</summary>
    public int CountHardest { init => _count2 = value; }

    protected override void _Start()
    {
        _listening.Add(SelectPowerUp.OnApplyPowerUp, OnPicked);
        _listening.Add(WinBoss.OnApplyPowerUp, OnPicked);
        Events.OnBossStartDead += OnBossStartDead;
        // Needs the generator's _Start to have run, as that sets CurrentIndexBoss for this run.
        _countNeedShow = _generator.CurrentIndexBoss == 2 ? _count2 : _count;
        SelectPowerUp.ShowPanel(false);
    }

    protected override void _Stop()
    {
        _listening.CancelAll();
        Events.OnBossStartDead -= OnBossStartDead;
        StopRoutines();
    }

    private void OnPicked(Ability[] variants, Ability selection)
    {
        // The panel just answered is counted here. With a count of 2, the first pick leaves 1 and
        // schedules another panel; the second leaves 0 and ends the series.
        if (--_countNeedShow > 0)
            _delayPowerUpShow = StartRoutine(PerkOffer.ShowAfter(_delayPerk));
    }

    private void OnBossStartDead(Boss boss) => _countNeedShow = _count;
}
