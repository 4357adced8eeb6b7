using System.Globalization;
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A chance for every hit to blow up the blocks around it.</summary>
/// <param name="chance">In percent.</param>
/// <param name="power">What the blast deals on top of the shot's damage, in percent.</param>
/// <param name="range">In block widths.</param>
public sealed class SkillBigExplosionObj(float chance, double power, float range) : SkillObj
{
    private readonly float _chance = chance;
    private readonly double _power = power;
    private readonly float _range = range;

    public override SkillID ID => SkillID.BigExplosion;
    public override string PowerFormat => "{0}%";

    public override string DespLongOnlyText =>
        string.Format(CultureInfo.InvariantCulture, base.DespLongOnlyText, "<size=16>", _power, "</size>");

    public override Skill GetSkill(double power) => new SkillBigExplosion((float)power / 100, _power / 100 + 1, _range, this);

    public override double Power(ItemType slot) => _chance;

    public override bool CanMerge(SkillObj other) => other is SkillBigExplosionObj;
}
