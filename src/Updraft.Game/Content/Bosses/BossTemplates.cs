/*
 * Builds the six bosses. Each template draws a body as a grid, makes an attack, and gives both to
 * a BossRecipe with the moves that set this boss apart; the recipe wraps them in the shared
 * arrival, fight and death. The moves begin after the flight to Height and then repeat. An attack
 * is always given to the recipe, which makes it part of the boss, and some moves also fire it
 * through its Shot method.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Bosses;
using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>The bosses. Any of them may close any stage.</summary>
public static class BossTemplates
{
    /// <summary>Scuttles sideways, stops, and drops a shape.</summary>
    public static readonly Template<Boss> Pinch = new(() =>
    {
        // An odd number of columns, as in every body here, because the recipe centres no other.
        const string Body = """
            2,3,3,3,2
            2,1,1,1,2
            1,0,0,0,1
            """;
        // Made ahead of the recipe because two places need the same object: the boss carries it,
        // and a move fires it.
        var shapes = new BossAttackShapeGenerator();
        return new BossRecipe(BossTexts.Pinch, BossArt.Pinch, Body)
        {
            Health = 8,
            Speed = 1.5f,
            Height = 0.5f,
            Attack = shapes,
        }.Build(
            new BN_Boss_Move_Horizontal_Lenght(time: new Vector2(1, 2)),
            new BN_Boss_Call_Event(shapes.Shot),
            new BN_Boss_Move_Horizontal_Lenght(time: new Vector2(0.6f), speedMultiplier: 0.3f),
            new DelayNode(0.7f));
    });

    /// <summary>Flits about the top of the screen, and attacks at the top and the bottom of every swoop.</summary>
    public static readonly Template<Boss> Vesper = new(() =>
    {
        const string Body = """
            3,2,3,2,3
            0,1,2,1,0
            """;
        var rows = new Boss_Attack_Korvex(BossBackgrounds.Stalactites, offsetX: new Vector2(0, 1), precast: true);
        // The turns of the loop fire the attack, so its pace follows the boss's speed. Height lies
        // between the two borders, so the fly-in ends inside the band where the loop runs.
        return new BossRecipe(BossTexts.Vesper, BossArt.Vesper, Body) { Speed = 2, Height = 0.53f, Attack = rows }.Build(
            new BN_Boss_Move_Loop(borderScreenY: new Vector2(0.43f, 0.68f))
            {
                Angle = new Vector2(35, 50),
                OnChangeDirection = rows.Shot,
            });
    });

    /// <summary>Marches round a square while bricks rain down.</summary>
    public static readonly Template<Boss> Bolt = new(() =>
    {
        const string Body = """
            2,3,2
            3,2,3
            1,2,1
            """;
        // No move fires the bricks. They reach the boss only as its Attack, which the recipe
        // starts after the roar if it is a BossTimedAttack.
        var bricks = new Boss_Attack_Cube(BossBackgrounds.Bricks);
        // Eight nodes: a flight and a pause for each corner. The moves repeat, so the way from the
        // last corner back to the first closes the square.
        return new BossRecipe(BossTexts.Bolt, BossArt.Bolt, Body) { Speed = 2.6f, Height = 0.5f, Attack = bricks }.Build(
            [.. Visit(0.3f, 0.5f), .. Visit(0.3f, 0.44f), .. Visit(0.7f, 0.44f), .. Visit(0.7f, 0.5f)]);

        // Each call makes new nodes, so no node sits in the tree twice.
        static BehaviourNode[] Visit(float x, float y) =>
            [new BN_Boss_MoveToPoint(new Vector2(x, y)), new WaitTimeValueNode(0.7f)];
    });

    /// <summary>Glides along a rhombus, sheds splinters, and dwindles.</summary>
    public static readonly Template<Boss> Prism = new(() =>
    {
        const string Body = """
            2,2,3,2,2
            0,1,3,1,0
            0,0,2,0,0
            """;
        var splinters = new Boss_Attack_Rhombus2(BossBackgrounds.Facets,
            count: new Int2(1, 2), offsetX: new Vector2(-3, 3), offsetY: new Vector2(2, 4), precast: true);
        // The last point is at the same height as the fly-in, 0.51, so the rhombus closes where
        // the flight ended. The recipe works out the size again as Shrink takes effect, since the
        // boss ends at three quarters of its scale.
        return new BossRecipe(BossTexts.Prism, BossArt.Prism, Body)
        {
            Speed = 1.4f,
            Height = 0.51f,
            Shrink = 0.75f,
            Attack = splinters,
        }.Build(
            new BN_Boss_MoveToPoint(new Vector2(0.72f, 0.47f)),
            new BN_Boss_MoveToPoint(new Vector2(0.5f, 0.43f)),
            new BN_Boss_MoveToPoint(new Vector2(0.28f, 0.47f)),
            new BN_Boss_MoveToPoint(new Vector2(0.5f, 0.51f)));
    });

    /// <summary>His body is a swarm that scatters. Each fight with him brings one of four hazards.</summary>
    public static readonly Template<Boss> Stinger = new(() =>
    {
        // No two blocks share a side, so the body already looks like a loose swarm before it
        // scatters.
        const string Body = """
            2,0,3,0,2
            0,2,0,2,0
            1,0,2,0,1
            """;
        var hazards = new Boss_Attack_RandomFonPatterns(
            BossBackgrounds.Combs, BossBackgrounds.OneBlock, BossBackgrounds.Snake, BossBackgrounds.OneCircle);
        // Frenzy is below the default of 1.5, so the speed rises from 1.5 to 1.5 * 1.2 = 1.8 cells
        // per second, not to 2.25.
        return new BossRecipe(BossTexts.Stinger, BossArt.Stinger, Body)
        {
            Block = BossPieces.Gnat,
            Speed = 1.5f,
            Frenzy = 1.2f,
            Height = 0.5f,
            Attack = hazards,
        }.Build(new DelayNode(0.5f), new BN_Boss_MoveBlocks_Loop(borderScreenY: new Vector2(0.42f, 0.68f)));
    });

    /// <summary>Darts from lane to lane and lets a tentacle down at each. Now and then he dives, and comes up spitting.</summary>
    public static readonly Template<Boss> Kraken = new(() =>
    {
        const string Body = """
            3,2,3,2,3
            2,0,2,0,2
            1,0,1,0,1
            """;
        // The fly-in, the lanes and the return from a dive share this height. It has to be a
        // constant for the static Lane function to read it.
        const float Height = 0.5f;
        // The nodes look these values up by key, so the same two objects supply the key names
        // below and go into Entries. An entry left out there would leave its node without a value.
        var (rest, dive) = (new BlackboardEntryData("rest_time", 1.5f), new BlackboardEntryData("dive_chance", 40));
        var spit = new Boss_Attack_Korvex(BossBackgrounds.Foam, offsetX: new Vector2(0, 0.5f), precast: true);
        // Kept in a variable because one of the moves needs the recipe's own Factory.
        var recipe = new BossRecipe(BossTexts.Kraken, BossArt.Kraken, Body)
        {
            Health = 6.5f,
            Speed = 4,
            Frenzy = 1.3f,
            Height = Height,
            Attack = spit,
            Entries = [rest, dive],
        };
        // Each round picks a lane, then either dives or sends a snake. A failed chance ends the
        // dive sequence at its first step, and the selector falls through to the snake. A dive
        // spits upwards from the bottom, climbs back at half speed, and spits again at the top.
        return recipe.Build(
            new RandomSelectorNode(Lane(0.25f), Lane(0.5f), Lane(0.75f)),
            new SelectorNode(
                new SequenceNode(
                    new ChanceNode(dive.KeyName),
                    new BN_Boss_MoveToY(0.4f),
                    new BN_Boss_Call_Event(() => spit.Shot(Vector2.UnitY, Side.Bottom)),
                    new BN_Boss_MoveToY(Height, speedMultiplier: 0.5f),
                    new BN_Boss_Call_Event(spit.Shot)),
                new BN_Boss_Call_Event(() => recipe.Factory.Shot(BossBackgrounds.Snake))),
            new WaitTimeNode(rest.KeyName));

        static BN_Boss_MoveToPoint Lane(float x) => new(new Vector2(x, Height));
    });

    /// <summary>
    /// Must stay below the templates, because static fields are set in order and an earlier list
    /// would hold nulls. The three rush lists together hold each of these once, so a new boss needs
    /// a place both here and in one of them.
    /// </summary>
    public static readonly IReadOnlyList<Template<Boss>> All = [Pinch, Vesper, Bolt, Prism, Stinger, Kraken];

    /// <summary>A Boss Rush draws from one of these in turn, the mildest first.</summary>
    public static readonly IReadOnlyList<Template<Boss>> RushFirst = [Pinch, Vesper], RushSecond = [Bolt, Prism],
        RushThird = [Stinger, Kraken];
}
