using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The skills by which the screens add up the equipment's bonuses.</summary>
public static class PowerReferences
{
    public static readonly SkillObj AllDamage = ItemSkills.AllDamage(0);

    /// <summary>All damage first, then each weapon's.</summary>
    public static readonly SkillObj[] Damage =
        [AllDamage, .. Enum.GetValues<MergeType>().Select(family => ItemSkills.WeaponDamage(family, 0))];

    public static readonly SkillObj[] All = [.. Damage, ItemSkills.BossDamage(0), ItemSkills.BigBlast(0)];

    /// <summary>The one after the first that the items add most to; of equals, the earliest.</summary>
    public static SkillObj Best(SkillObj[] references, IReadOnlyList<Item> items) =>
        references.Skip(1).MaxBy(reference => SkillObj.CalcTotalPower(reference, items)) ?? references[0];
}
