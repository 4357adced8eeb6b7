using System.Globalization;
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A chance per level for a hit to deal many times its damage, to the neighbours too.</summary>
/// <param name="chance">In percent.</param>
/// <param name="power">In percent of the shot's damage.</param>
/// <param name="range">In block widths.</param>
public sealed class SkillCritObj(float chance, double power, float range) : SkillObj, ISkillPower
{
    private readonly float _chance = chance;
    private readonly double _power = power;
    private readonly float _range = range;

    public override SkillID ID => SkillID.Crit;
    public override string PowerFormat => "{0:F1}%";
    public double Multiplier => Power(ItemType.None);

    public override string DespLongOnlyText =>
        string.Format(CultureInfo.InvariantCulture, base.DespLongOnlyText, Math.Round(_power / 100, MidpointRounding.ToEven));

    public override Skill GetSkill(double power) => new SkillCrit((float)power / 100, _power / 100, _range, this);

    public override double Power(ItemType slot) => _chance;
}
