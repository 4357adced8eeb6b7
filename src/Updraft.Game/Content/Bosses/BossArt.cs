/*
 * Names the pictures of the bosses and describes the look of each: its portrait, body and limb,
 * its colour, and where its eyes and cracks sit. BossTemplates passes a look to BossRecipe, which
 * builds the boss's figure from it and shows its portrait. The helpers at the end turn a boss's
 * name into sprite paths, so the three pictures of a boss must follow one naming scheme.
 */
using Updraft.Game.Bosses;

namespace Updraft.Game.Content;

public static class BossArt
{
    /// <summary>
    /// The looks below give only places for pupils and cracks, and a size for the pupils.
    /// </summary>
    public static readonly Sprite Pupil = new("bosses/pupil");
    public static readonly Sprite Crack = new("bosses/crack");
    public static readonly Sprite GnatWing = new("bosses/gnat-wing");

    /// <summary>A block with rivets, to tell a boss's body from what it throws.</summary>
    public static readonly Sprite Armour = FieldArt.Block with { Overlay = new("bosses/armour-trim") };

    /// <summary>
    /// The eyes mirror each other about x = 0, as on every boss here with two. No swing is set, so
    /// it keeps the defaults of BossLook.
    /// </summary>
    public static readonly BossLook Pinch = new(
        Portrait("pinch"), Body("pinch"), Limb("pinch"), Palette.Red, new(1.5f, -0.4f))
    {
        Eyes = [new(-0.72f, 1.14f), new(0.72f, 1.14f)],
        PupilSize = 0.42f,
        Cracks = [new(1.35f, -0.2f), new(-1.35f, -0.35f), new(0.05f, 0.35f)],
    };

    public static readonly BossLook Vesper = new(
        Portrait("vesper"), Body("vesper"), Limb("vesper"), Palette.Violet, new(0.96f, -0.5f))
    {
        Eyes = [new(-0.66f, -0.14f), new(0.66f, -0.14f)],
        PupilSize = 0.34f,
        Cracks = [new(0.5f, 0.6f), new(-0.45f, 0.58f), new(0.95f, -0.62f)],
        Swing = 18,
        SwingsPerSecond = 1.6f,
    };

    /// <summary>
    /// Sets the smallest swing here, but leaves its rate at the default.
    /// </summary>
    public static readonly BossLook Bolt = new(
        Portrait("bolt"), Body("bolt"), Limb("bolt"), Palette.Blue, new(1.5f, -0.5f))
    {
        Eyes = [new(-0.66f, 0.1f), new(0.66f, 0.1f)],
        PupilSize = 0.3f,
        Cracks = [new(0.85f, 0.92f), new(-1.25f, -0.55f), new(-0.4f, 0.92f)],
        Swing = 7,
    };

    /// <summary>
    /// A single eye in the middle, with the largest pupil of them all. At 0.45 swings per second,
    /// one swing takes about 2.2 seconds.
    /// </summary>
    public static readonly BossLook Prism = new(
        Portrait("prism"), Body("prism"), Limb("prism"), Palette.Cyan, new(1.3f, 0))
    {
        Eyes = [new(0, 0.04f)],
        PupilSize = 0.66f,
        Cracks = [new(0.3f, 1.25f), new(-1.35f, 0), new(0.85f, -0.65f)],
        Swing = 20,
        SwingsPerSecond = 0.45f,
    };

    /// <summary>
    /// The quickest rate set here: 5 swings per second is one every 0.2 seconds.
    /// </summary>
    public static readonly BossLook Stinger = new(
        Portrait("stinger"), Body("stinger"), Limb("stinger"), Palette.Gold, new(1, -0.3f))
    {
        Eyes = [new(-0.72f, 0.02f), new(0.72f, 0.02f)],
        PupilSize = 0.36f,
        Cracks = [new(0.72f, 0.75f), new(-0.62f, 0.78f), new(0.9f, -0.5f)],
        Swing = 12,
        SwingsPerSecond = 5,
    };

    public static readonly BossLook Kraken = new(
        Portrait("kraken"), Body("kraken"), Limb("kraken"), Palette.Green, new(1.16f, -0.64f))
    {
        Eyes = [new(-0.62f, -0.16f), new(0.62f, -0.16f)],
        PupilSize = 0.38f,
        Cracks = [new(0.45f, 1), new(-0.6f, 0.8f), new(0.05f, 1.5f)],
        Swing = 16,
        SwingsPerSecond = 0.6f,
    };

    /// <summary>
    /// For "pinch" this gives bosses/pinch-portrait, next to bosses/pinch and bosses/pinch-limb
    /// from the other two.
    /// </summary>
    private static Sprite Portrait(string boss) => new($"bosses/{boss}-portrait");

    private static Sprite Body(string boss) => new($"bosses/{boss}");

    private static Sprite Limb(string boss) => new($"bosses/{boss}-limb");
}
