/*
 * Opens the bonus perk choice as a game mode starts, and again after each bonus pick until the
 * count is used up.
 */
namespace Updraft.Game.Ship;

public sealed class SkillStartPerk(int count, SkillObj setting) : Skill(setting)
{
    private readonly int _countStartPerk = count;
    private int _currentSelect;
    private Subscription _modeStarts;
    private Subscription _picks;

    public override SkillID ID => SkillID.StartPerk;

    protected override void _Active() => _modeStarts = Events.GameModeStarted.Subscribe(OfferFirst);

    protected override void _Deactive()
    {
        _modeStarts.Cancel();
        // The run may end with picks still to make, so this subscription must end here too.
        _picks.Cancel();
    }

    private void OfferFirst()
    {
        if (_countStartPerk <= 0)
            return;
        _currentSelect = _countStartPerk;
        // Subscribed before the panel opens, so that no pick is missed.
        _picks = Events.SelectPowerUpApply.Subscribe(CountPick);
        SelectPowerUp.ShowPanel(bonus: true);
    }

    private void CountPick(Ability ability, bool isBonus)
    {
        // Picks that are not a bonus raise the same event and must not use up the count.
        if (!isBonus)
            return;
        // With a count of 2, the first pick leaves 1 and reopens the panel; the second leaves 0
        // and stops the listening.
        if (--_currentSelect > 0)
            SelectPowerUp.ShowPanel(bonus: true);
        else
            _picks.Cancel();
    }
}
