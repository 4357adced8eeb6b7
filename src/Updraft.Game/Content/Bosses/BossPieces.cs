/*
 * Holds templates for the blocks of boss bodies and for what their attacks use. BossRecipe builds
 * a body from Armour unless told otherwise, and gives Shot and WarningLine to the attack system,
 * while Blocks, Walls and Bubbles stand behind the patterns of BossBackgrounds.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Patterns;
using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>The blocks that bosses are made of, and the empty patterns that their attacks fill.</summary>
public static class BossPieces
{
    public static readonly Template<Block> Armour = new(() => new Block(BossArt.Armour));

    /// <summary>A round, winged block for a body that swarms.</summary>
    public static readonly Template<Block> Gnat = new(() =>
    {
        var block = new Block(FieldArt.Orb, new CircleHitbox { Radius = 0.48f });
        block.Object.Holding(Wing(side: -1), Wing(side: 1));
        return block;
    });

    /// <summary>
    /// Must stay above Bubbles, which reads this field as the class is initialised and would
    /// otherwise get null.
    /// </summary>
    public static readonly Template<Block> Bubble = new(() => new Block(FieldArt.Orb, new CircleHitbox { Radius = 0.44f }));

    public static readonly Template<UniversalPattern> Shot = Empty(HPType.Boss_Fon_Block, BlockTemplates.Plain);
    public static readonly Template<UniversalPattern> Blocks = Empty(HPType.Boss_Fon_Block, BlockTemplates.Plain);
    public static readonly Template<UniversalPattern> Walls = Empty(HPType.Boss_Fon_Lab, BlockTemplates.Plain);
    public static readonly Template<UniversalPattern> Bubbles = Empty(HPType.Boss_Fon_Bubble, Bubble);

    public static readonly Template<LinePrecast> WarningLine = new(() => new LinePrecast(new LineView
    {
        InWorld = true,
        Layer = SortingLayers.EnemyID,
        Color = Palette.Red.WithAlpha(0.35f),
        Fade = Gradient.FadeOut,
        Glows = true,
    }));

    /// <summary>
    /// SelfAwake is off because the pattern has no cells yet when it is made; an attack fills it
    /// later.
    /// </summary>
    private static Template<UniversalPattern> Empty(HPType health, Template<Block> block) => new(() =>
        new SceneObject("Boss pattern").Add(new UniversalPattern { SelfAwake = false, TypeHP = health, BlockTemplate = block }));

    /// <summary>
    /// The side is -1 for left and 1 for right. The left wing keeps a scale of 1 and the right one
    /// gets -1, which mirrors the picture.
    /// </summary>
    private static SpriteView Wing(int side)
    {
        var wing = new SpriteView(BossArt.GnatWing)
        {
            LocalPosition = new Vector2(side * 0.3f, 0.15f),
            Scale = new Vector2(-side, 1),
            Size = new Vector2(1.4f),
            Layer = SortingLayers.BossID,
        };
        return wing.With(new Animator { Entry = Flutter });

        // The sign turns the wings opposite ways, 35 degrees on the left and -35 on the right, so
        // that they beat as a pair.
        Tween Flutter() => wing.TweenRotation(-side * 35, 0.08f).Looped(mode: LoopMode.BackAndForth);
    }
}
