/*
 * Turns damage events into the figures of a debug label. OnDamage adds each hit to three running
 * sums and to a timed list for its ability, OnPerk restarts the sum since the last perk, and
 * OnUpdate divides the sums by play time, drops old hits and rewrites the whole text. Times are
 * read from GameManager.FullTimePlay, so hits and windows share one clock.
 */
using System.Text;
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>The ship's damage per second: over the run, over the last window, since the last perk, and per weapon.</summary>
public sealed class DpsCalculation(Label dps) : Component
{
    private readonly Label _dps = dps;
    private readonly float _intervalCalc = 5;
    private readonly float _intervalAbility = 2;
    private readonly Dictionary<AbilityType, DPS_calc> _dpsAbility = [];

    private double _dmgTotal;
    private double _dmgLastPerk;
    private double _dmgIntverval;
    private float _lastTime;
    private float _perkUpTime;
    private double _dpsInterval;
    private double _dpsTotal;
    private double _dpsLastPerk;

    public string Text => _dps.Text;

    protected override void OnEnable()
    {
        _dpsAbility.Clear();

        // All three sums start afresh with the figures.
        (_dpsInterval, _dpsTotal, _dpsLastPerk) = (0, 0, 0);
        (_dmgTotal, _dmgLastPerk, _dmgIntverval) = (0, 0, 0);
        _lastTime = _perkUpTime = GameManager.FullTimePlay;
        Listen(Events.BlockApplyDamage, OnDamage);
        Listen(Events.SelectPowerUpApply, OnPerk);
        Listen(Events.SelectPowerUpApplyWinBoss, OnPerk);
    }

    protected override void OnUpdate()
    {
        var t = GameManager.FullTimePlay;
        if (t >= _lastTime + _intervalCalc)
        {
            // Divides by the time that really passed, which a frame can stretch beyond 5: 1010
            // damage over 5.05 seconds gives 200. The figure then stands until the next window
            // closes.
            _dpsInterval = Share(_dmgIntverval, t - _lastTime);
            (_lastTime, _dmgIntverval) = (t, 0);
        }
        // An ability whose hits have all aged out keeps its entry, so its line stays and its rate
        // falls to zero.
        foreach (var ability in _dpsAbility.Values)
            ability.data.RemoveAll(entry => t - entry.Time > _intervalAbility);
        _dpsTotal = Share(_dmgTotal, t);
        // After a perk the previous figure stays on show until the first new hit counts.
        if (_dmgLastPerk > 0)
            _dpsLastPerk = Share(_dmgLastPerk, t - _perkUpTime);

        var text = new StringBuilder()
            .Append(DebugTexts.DpsTotal.Value).Append(NumberFormatter.ToKMB(_dpsTotal)).Append(" \r\n")
            .Append(DebugTexts.DpsInterval.Format(_intervalCalc, NumberFormatter.ToKMB(_dpsInterval))).Append("\r\n")
            .Append(DebugTexts.DpsAfterPerk.Value).Append(NumberFormatter.ToKMB(_dpsLastPerk));
        foreach (var (ability, figures) in _dpsAbility)
        {
            text.Append("\r\n").Append(AbilityName.GetName(ability)).Append(" = ")
                .Append(NumberFormatter.ToKMB(figures.DPS(_intervalAbility)));
        }
        _dps.Text = text.ToString();
    }

    // No play time yet measures nothing.
    private static double Share(double damage, double seconds) => seconds > 0 ? damage / seconds : 0;

    /// <summary>
    /// Both kinds of perk choice restart the sum, whatever isBonus says.
    /// </summary>
    private void OnPerk(Ability ability, bool isBonus) => OnPerk(ability);

    private void OnPerk(Ability ability) => (_dmgLastPerk, _perkUpTime) = (0, GameManager.FullTimePlay);

    private void OnDamage(Block block, double damage, AbilityType ability)
    {
        // Hits before the start or after the finish count in no figure.
        if (!GameManager.IsGameStarted || GameManager.IsGameFinished)
            return;
        if (!_dpsAbility.TryGetValue(ability, out var figures))
            _dpsAbility[ability] = figures = new DPS_calc();
        figures.data.Add((GameManager.FullTimePlay, damage));
        (_dmgTotal, _dmgLastPerk, _dmgIntverval) = (_dmgTotal + damage, _dmgLastPerk + damage, _dmgIntverval + damage);
    }

    public sealed class DPS_calc
    {
        public readonly List<(float Time, double Damage)> data = [];

        /// <summary>
        /// Does not check ages itself: it relies on OnUpdate having pruned the list. Hits of 300
        /// and 500 over an interval of 2 give 400.
        /// </summary>
        public double DPS(float interval) => data.Sum(entry => entry.Damage) / interval;
    }
}
