using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>A ship with a shape of its own, and perhaps a skill.</summary>
public sealed class SkinShipUniquq(
    SkinShip.ID id, SkinTexts texts, SkinModel model, Rgba baseColor, Sprite icon, Sprite iconOff, SkillObj? skill)
    : SkinShip(id, texts, model, baseColor)
{
    private readonly Sprite _icon = icon;
    private readonly Sprite _iconOff = iconOff;
    private readonly SkillObj? _skill = skill;

    public override Sprite Icon => _icon;
    public override Sprite IconOff => _iconOff;

    public override SkillObj? GetSkill() => _skill;
}
