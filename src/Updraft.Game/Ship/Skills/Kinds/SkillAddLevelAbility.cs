/*
 * Raises one of the player's perks by some levels on activation and takes them off again on
 * deactivation, keeping the perk it found in between.
 */
namespace Updraft.Game.Ship;

public sealed class SkillAddLevelAbility(AbilityType ability, double levels, SkillObj setting) : Skill(setting)
{
    private readonly AbilityType _ability = ability;
    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 levels and 3.5 gives 4.
    /// </summary>
    private int _addLeve = (int)Math.Round(levels, MidpointRounding.ToEven);
    private Ability? _raised;

    public override SkillID ID => SkillID.AddLevelAbility;

    private bool IsSwitchedOff => Screens.Setting.OffActoveSkill && _ability is AbilityType.Front or AbilityType.Side
        or AbilityType.Ricochet or AbilityType.Allies or AbilityType.Laser or AbilityType.Explosion or AbilityType.Shield;

    /// <summary>
    /// Belongs before activation: _Deactive subtracts the current sum, so levels merged in later
    /// would be taken off without having been added.
    /// </summary>
    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillAddLevelAbility same || same._ability != _ability)
            return false;
        _addLeve += same._addLeve;
        return true;
    }

    protected override void _Active()
    {
        if (IsSwitchedOff)
            return;
        _raised = PlayerManager.player.FindAbility(perk => perk.Type == _ability);
        _raised?.SetLevel(_raised.Level + _addLeve);
    }

    protected override void _Deactive()
    {
        if (IsSwitchedOff)
            return;
        // A perk that is no longer active keeps its level untouched.
        if (_raised is null)
            Log.Warning($"SkillAddLevelAbility {_ability}, Fail find ability in player!");
        else if (_raised.IsActive)
            _raised.SetLevel(_raised.Level - _addLeve);
    }
}
