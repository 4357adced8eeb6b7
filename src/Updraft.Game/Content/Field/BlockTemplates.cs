/*
 * Holds the templates of the plain, the round and the golden block, each of which builds a new
 * block whenever its factory runs.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Content;

public static class BlockTemplates
{
    public static readonly Template<Block> Plain = new(() => new Block(FieldArt.Block));

    /// <summary>The round block that is thrown in from the side, and shrinks as it is hit.</summary>
    public static readonly Template<Block> Korvex = new(() =>
    {
        var block = new Block(FieldArt.Orb, new CircleHitbox { Radius = 0.4f });
        // The component needs the block that it resizes, so the block is made first and the
        // component added after.
        block.Object.Add(new Block_Component_ChangeSizeForHealth(block)
        {
            Smallest = 0.8f,
            Green = (0.85f, 0.9f),
            Orange = (0.98f, 1.02f),
            Red = (1.1f, 1.15f),
        });
        return block;
    });

    public static readonly Template<Block> Golden = new(() => new Block(FieldArt.Block, golden: ComboView())
    {
        ComboTable = [new(0.15f, 1), new(0.3f, 1.5f), new(0.5f, 2), new(0.7f, 3), new(1, 5), new(1.3f, 10), new(1.6f, 20)],
    });

    /// <summary>
    /// The labels follow the steps of ComboTable above 1, in order: (0.5, 2) belongs to "x2". A
    /// changed step needs its label changed here too.
    /// </summary>
    private static GoldenBlock ComboView() => new(
        FieldArt.GoldBlock,
        Shapes.Disc with { Tint = Palette.Gold },
        ("x1.5", Palette.Green), ("x2", Palette.Cyan), ("x3", Palette.Blue),
        ("x5", Palette.Violet), ("x10", Palette.Orange), ("x20", Palette.Red));
}
