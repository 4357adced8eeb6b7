/*
 * Draws one talent in its tile from the talent's data and its current level. SetSkill reads the
 * level once, so it has to be called again after a roll; the talents tab does that for its tiles
 * in UpdateData.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>One talent's tile. It stays covered until a roll first raises the talent.</summary>
public sealed partial class UISkillItem : Component
{
    private readonly Picture _fon;
    private readonly Picture[] _icons;
    private readonly Label _power;
    private readonly SceneObject _selected;
    private readonly SceneObject _hide;
    private readonly SceneObject _properties;
    private readonly SceneObject _propertiesPowerUp;
    private readonly Label _name;
    private readonly Button _button;

    private Action? _clickAction;

    public SkillsDatabase.TalentsData? Item { get; private set; }
    public bool IsHide => _hide.Active;

    public void SetSkill(SkillsDatabase.TalentsData talent)
    {
        Item = talent;
        var (skill, level) = (talent.Skills, SkillsService.GetLevel(talent.ID));
        var isOpen = level > 0;

        _button.Name = talent.ID.ToString();
        _fon.Sprite = skill.Fon;
        foreach (var icon in _icons)
            icon.Sprite = skill.Icon;
        // A redraw takes the highlight off, so one made during a spin would put out the lit tile.
        SetSelected(false);
        _hide.Active = !isOpen;
        if (isOpen)
            _name.Compose(() => skill.Name.ToUpperInvariant());
        else
            _name.Text = "";
        // An open talent shows one of two marks: the tick for a skill without a power, the sticker
        // for an ISkillPower. At level 0 neither shows.
        _properties.Active = isOpen && skill is not ISkillPower;
        _propertiesPowerUp.Active = isOpen && skill is ISkillPower;
        // The power grows in step with the level: a Multiplier of 2 at level 3 passes 6 to Format.
        if (skill is ISkillPower power)
            _power.Text = skill.Format(power.Multiplier * level);
    }

    public void SetSelected(bool isSelected) => _selected.Active = isSelected;

    public void SetClickAction(Action action) => _clickAction = action;
}
