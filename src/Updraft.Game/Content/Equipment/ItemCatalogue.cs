/*
 * Builds the items when the class is initialised and keeps them in All. BuildChains goes through
 * the slots, Chain makes the items of each line from Legendary down, and Hull, Shell, Trail,
 * Engine and Chip each turn a Link into the setting for their slot. Static initialisers run from
 * top to bottom, so the percent arrays, Lines and Hues must stand above Chains, Chains above
 * PlainShell, and both above All. The order of All must match ItemFamilies.Keys, because
 * EquipmentContent pairs the two by index.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Ship;
using static Updraft.Game.Equipment.ShellVersion;

namespace Updraft.Game.Content;

/// <summary>Every item: four families for each slot, each a chain of five rarities.</summary>
public static class ItemCatalogue
{
    public const string Table = "Items";

    /// <summary>
    /// Each percent array below needs this many entries, because a grade from 0 to 4 is used
    /// directly as the index.
    /// </summary>
    private const int Grades = ItemFamilies.Grades;

    // In percent, from Standard to Legendary.
    private static readonly float[] WeaponDamage = [10, 25, 50, 90, 150];
    private static readonly float[] AllDamage = [5, 12, 25, 45, 80];
    /// <summary>
    /// The zeros here and in the next two arrays are not read: SkillsOf looks these up only from
    /// Rare, grade 2, upwards.
    /// </summary>
    private static readonly float[] BossDamage = [0, 0, 15, 30, 50];
    private static readonly float[] Coins = [0, 0, 5, 10, 20];
    private static readonly float[] BlastChance = [0, 0, 2, 3, 5];

    /// <summary>
    /// Gives hulls and bullets their key and weapon family. Its length also sets the number of
    /// lines for the other slots.
    /// </summary>
    private static readonly (string Key, MergeType Family, ShellVersion[] Shells)[] Lines = ItemFamilies.Lines;

    private static readonly (string Key, Rgba Color, MergeType Trail, MergeType Engine, MergeType Chip)[] Hues =
    [
        ("blue", Palette.Cyan, MergeType.Front, MergeType.Front, MergeType.Laser),
        ("red", Palette.Red, MergeType.Side, MergeType.Rocket, MergeType.Minigun),
        ("yellow", Palette.Gold, MergeType.Laser, MergeType.Cannon, MergeType.Boomerang),
        ("green", Palette.Green, MergeType.Alliens, MergeType.Side, MergeType.Alliens),
    ];

    /// <summary>
    /// Kept apart from All so that PlainShell can search it for the Square bullet, grade 1 of the
    /// front line, and merge into that.
    /// </summary>
    private static readonly ItemSetting[] Chains = BuildChains();

    /// <summary>The bullet that every player starts with. It merges like a Standard one of the front family.</summary>
    public static readonly ShellSetting PlainShell = new(ItemArt.Shell("start", 0), MergeType.Front, SphereStart)
    {
        Title = nameof(ItemType.Bullet),
        NameLocalized = new(Table, "bullet_start"),
        Rareness = RarenessItem.Standard,
        GetColor = ItemArt.ColorOf(0),
        Skills = [ItemSkills.WeaponDamage(MergeType.Front, 5), ItemSkills.AllDamage(0)],
        NextSetting = Array.Find(Chains, item => item is ShellSetting { Version: (int)Square }),
    };

    /// <summary>In the order of <see cref="ItemFamilies.Keys"/>.</summary>
    public static readonly ItemSetting[] All = [PlainShell, .. Chains];

    // In the order of the slots that name the items before they are built.
    private static ItemSetting[] BuildChains()
    {
        List<ItemSetting> items = [];
        foreach (var slot in ItemFamilies.Slots)
        {
            items.AddRange(slot switch
            {
                ItemType.Ship => Chain(slot, line => Lines[line].Family, Hull),
                ItemType.Bullet => Chain(slot, line => Lines[line].Family, Shell),
                ItemType.Trail => Chain(slot, line => Hues[line].Trail, Trail),
                ItemType.Engine => Chain(slot, line => Hues[line].Engine, Engine),
                ItemType.Chip => Chain(slot, line => Hues[line].Chip, Chip),
                _ => throw new InvalidOperationException($"No item chain fills the slot {slot}."),
            });
        }
        return [.. items];
    }

    /// <summary>
    /// Makes the items of one slot, line after line. familyOf picks the weapon that a line
    /// strengthens, and make builds the setting for the slot.
    /// </summary>
    private static List<ItemSetting> Chain(ItemType type, Func<int, MergeType> familyOf, Func<Link, ItemSetting> make)
    {
        List<ItemSetting> items = [];
        for (var line = 0; line < Lines.Length; line++)
        {
            // From the top down, because each names the one that it merges into.
            ItemSetting? next = null;
            // Keys counts grades down in the same way; turning only one of the two loops would
            // register items under the wrong names.
            for (var grade = Grades - 1; grade >= 0; grade--)
            {
                var family = familyOf(line);
                var version = ItemFamilies.VersionOf(type, line, grade);
                // The item just made becomes next for the grade below it. The Legendary one is
                // made while next is still null, so it merges into nothing.
                items.Add(next = make(new Link(line, grade, version, family, SkillsOf(type, family, grade), next)));
            }
        }
        return items;
    }

    /// <summary>
    /// Grades 0 and 1 get two skills, grades 2 and 3 three, and grade 4 four. New kinds may only be
    /// added at the end, because Link.NextSkills finds what a merge adds by counting.
    /// </summary>
    private static SkillObj[] SkillsOf(ItemType type, MergeType family, int grade)
    {
        List<SkillObj> skills = [ItemSkills.WeaponDamage(family, WeaponDamage[grade]), ItemSkills.AllDamage(AllDamage[grade])];
        if (RarenessOf(grade) >= RarenessItem.Rare)
        {
            // Hulls and chips take the default arm, boss damage.
            skills.Add(type switch
            {
                ItemType.Bullet => ItemSkills.BigBlast(BlastChance[grade]),
                ItemType.Trail or ItemType.Engine => ItemSkills.Coins(Coins[grade]),
                _ => ItemSkills.BossDamage(BossDamage[grade]),
            });
        }
        if (RarenessOf(grade) == RarenessItem.Legendary)
            skills.Add(ItemSkills.StartLevel(ItemSkills.WeaponOf(family)));
        return [.. skills];
    }

    private static RarenessItem RarenessOf(int grade) => ItemFamilies.RarenessOf(grade);

    /// <summary>
    /// Coloured by grade, as bullets are; trails, engines and chips keep their line's hue at every
    /// grade.
    /// </summary>
    private static ShipSetting Hull(Link link) => new(ItemArt.Hull(Lines[link.Line].Key, link.Grade), link.Family, link.Version)
    {
        Title = nameof(ItemType.Ship),
        NameLocalized = new(Table, $"ship_{Lines[link.Line].Key}"),
        GetColor = ItemArt.ColorOf(link.Grade),
        Rareness = RarenessOf(link.Grade),
        Skills = link.Skills,
        NextSkills = link.NextSkills,
        NextSetting = link.Next,
    };

    private static ShellSetting Shell(Link link) =>
        new(ItemArt.Shell(Lines[link.Line].Key, link.Grade), link.Family, Lines[link.Line].Shells[link.Grade])
        {
            Title = nameof(ItemType.Bullet),
            NameLocalized = new(Table, $"bullet_{Lines[link.Line].Key}"),
            GetColor = ItemArt.ColorOf(link.Grade),
            Rareness = RarenessOf(link.Grade),
            Skills = link.Skills,
            NextSkills = link.NextSkills,
            NextSetting = link.Next,
        };

    private static TrailSetting Trail(Link link) => new(
        ItemArt.Trail(link.Hue, link.Color, link.Grade), link.Family, link.HueVersion, ItemArt.Tail(link.Hue, link.Color))
    {
        Title = nameof(ItemType.Trail),
        NameLocalized = new(Table, $"trail_{link.Hue}"),
        GetColor = link.Color,
        Rareness = RarenessOf(link.Grade),
        Skills = link.Skills,
        NextSkills = link.NextSkills,
        NextSetting = link.Next,
    };

    /// <summary>
    /// The effect colour lies 40% of the way from the hue to the text colour.
    /// </summary>
    private static EngineSetting Engine(Link link) => new(
        ItemArt.Engine(link.Hue, link.Color, link.Grade), link.Family, link.HueVersion, ShipEffects.Engine(link.Grade))
    {
        Title = nameof(ItemType.Engine),
        NameLocalized = new(Table, $"engine_{link.Hue}"),
        GetColor = link.Color,
        ShipTrailColor = link.Color,
        ShipEffectColor = Rgba.Lerp(link.Color, Palette.Text, 0.4f),
        Rareness = RarenessOf(link.Grade),
        Skills = link.Skills,
        NextSkills = link.NextSkills,
        NextSetting = link.Next,
    };

    private static ChipSetting Chip(Link link) =>
        new(ItemArt.Chip(link.Hue, link.Color, link.Grade), link.Family, link.HueVersion)
        {
            Title = nameof(ItemType.Chip),
            NameLocalized = new(Table, $"chip_{link.Hue}"),
            GetColor = link.Color,
            ChipEffect = ShipEffects.Chip(link.Grade),
            ChipColor = link.Color,
            Rareness = RarenessOf(link.Grade),
            Skills = link.Skills,
            NextSkills = link.NextSkills,
            NextSetting = link.Next,
        };

    /// <summary>One place in a chain. The grade counts rarities from 0.</summary>
    private sealed record Link(int Line, int Grade, int Version, MergeType Family, SkillObj[] Skills, ItemSetting? Next)
    {
        /// <summary>
        /// Meant for trails, engines and chips, whose versions run from 0 to 19. A bullet's link
        /// holds a shell's value instead, and Shell does not read this.
        /// </summary>
        public TrailVersion HueVersion => (TrailVersion)Version;
        public string Hue => Hues[Line].Key;
        public Rgba Color => Hues[Line].Color;
        /// <summary>
        /// Skips as many of the next item's skills as this one has. From grade 1 to 2 that leaves
        /// the third skill, from 0 to 1 nothing, and without a next item the result is empty.
        /// </summary>
        public SkillObj[] NextSkills => Next?.Skills[Skills.Length..] ?? [];
    }
}
