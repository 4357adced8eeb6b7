namespace Updraft.Game.Ship;

public sealed class SkillStartPerk(int count, SkillObj setting) : Skill(setting)
{
    private readonly int _countStartPerk = count;
    private int _currentSelect;

    public override SkillID ID => SkillID.StartPerk;

    protected override void _Active() => Events.GameModeStarted += OfferFirst;

    protected override void _Deactive()
    {
        Events.GameModeStarted -= OfferFirst;
        Events.SelectPowerUpApply -= CountPick;
    }

    private void OfferFirst()
    {
        if (_countStartPerk <= 0)
            return;
        _currentSelect = _countStartPerk;
        Events.SelectPowerUpApply += CountPick;
        SelectPowerUp.ShowPanel(bonus: true);
    }

    private void CountPick(Ability ability, bool isBonus)
    {
        if (!isBonus)
            return;
        if (--_currentSelect > 0)
            SelectPowerUp.ShowPanel(bonus: true);
        else
            Events.SelectPowerUpApply -= CountPick;
    }
}
