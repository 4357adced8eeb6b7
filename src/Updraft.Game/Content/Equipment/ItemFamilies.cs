using Updraft.Game.Equipment;
using static Updraft.Game.Equipment.ShellVersion;

namespace Updraft.Game.Content;

/// <summary>
/// The shape of the item chains, apart from the items: building the items builds the ship's whole arsenal, which the start
/// does not need before the services load the inventory, so the catalogue names them from this alone.
/// </summary>
internal static class ItemFamilies
{
    public const int Grades = 5;

    /// <summary>The slots, in the order that the catalogue builds their chains; each has a chain per line.</summary>
    public static readonly ItemType[] Slots = [ItemType.Ship, ItemType.Bullet, ItemType.Trail, ItemType.Engine, ItemType.Chip];

    // The key names a family's texts and art. Engines and chips come late, so they serve the weapons that open late.
    public static readonly (string Key, MergeType Family, ShellVersion[] Shells)[] Lines =
    [
        ("front", MergeType.Front, [Sphere, Square, Pentagon, Medic, Legendary_front]),
        ("side", MergeType.Side, [Shuriken, Star, Moon, T_shape, Legendary_side]),
        ("laser", MergeType.Laser, [Dash, ShellVersion.Lines, Rhombus, Bolts, Legendary_lazer]),
        ("allies", MergeType.Alliens, [Arrow, Triangle, Shotgun, Satellite, Legendary_aliens]),
    ];

    public static RarenessItem RarenessOf(int grade) => RarenessItem.Standard + grade;

    /// <summary>The version of a chain's item; a bullet's is its shell.</summary>
    public static int VersionOf(ItemType slot, int line, int grade) =>
        slot == ItemType.Bullet ? (int)Lines[line].Shells[grade] : (line * Grades) + grade;

    /// <summary>What tells each of <see cref="ItemCatalogue.All"/> apart, in the same order.</summary>
    public static IEnumerable<(ItemType Type, RarenessItem Rareness, int Version)> Keys()
    {
        yield return (ItemType.Bullet, RarenessItem.Standard, (int)SphereStart);
        foreach (var slot in Slots)
        {
            for (var line = 0; line < Lines.Length; line++)
            {
                for (var grade = Grades - 1; grade >= 0; grade--)
                    yield return (slot, RarenessOf(grade), VersionOf(slot, line, grade));
            }
        }
    }
}
