using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>Puts the skills of the equipment, the skin and the talents on the ship whenever it rebuilds its weapons.</summary>
public sealed class PlayerSkillHandler(PlayerShipHandler playerShip) : Component
{
    private readonly PlayerShipHandler _playerShip = playerShip;
    private readonly List<Skill> _skillsItems = [];

    // Not on enable and disable: a loss switches the ship off, and a continue must find its skills as they were.
    protected override void OnCreate()
    {
        Listen(Events.PlayerStartShooting, Rebuild);
        Listen(Events.PlayerClearStat, Clear);
    }

    protected override void OnDestroy() => Clear();

    private void Clear()
    {
        foreach (var skill in _skillsItems)
            skill.Deactivate();
        _skillsItems.Clear();
        SkinSystem.DeactivateSkill();
        SkillsService.DeactiveTalent();
    }

    private void Rebuild()
    {
        Clear();
        foreach (var skill in Inventory.GetSelectedItems().SelectMany(item => item.GetSkills()))
            Add(skill);
        if (_playerShip.Skin?.GetSkill() is { } ofSkin)
            Add(ofSkin.GetSkill(ItemType.None));

        foreach (var skill in _skillsItems)
            skill.SetLevel(1);
        SkillsService.ActiveTalent();
        SkinSystem.ActivateSkill();
    }

    private void Add(Skill skill)
    {
        if (!_skillsItems.Exists(listed => listed.MergeSkill(skill)))
            _skillsItems.Add(skill);
    }
}
