namespace Updraft.Tests.Run;

/// <summary>A red, a green and a red block in a row, with exactly the hit points asked for.</summary>
internal static class FixedPatterns
{
    private static readonly Template<UniversalPattern> RedGreenRed = new(() => new SceneObject("Fixed").Add(new Row()));

    public static FiringRange Range(GameDriver game)
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        ContactLayers.Player.Ignore(ContactLayers.Block);
        Dice.Play = new LoadedDice(0.5);
        return range;
    }

    /// <param name="above">World units above the ship.</param>
    public static UniversalPattern Spawn(FiringRange range, float above, double hp = 100) =>
        RedGreenRed.Spawn(ComplexityPattern.Easy, hp, range.Ship.Object.Position + new Vector2(0, above));

    public static Block[] Red(UniversalPattern pattern) => [.. pattern.Blocks.Where(block => block.GetColorType == ColorBlockType.RED)];

    /// <summary>Takes a block down to a share of its full hit points.</summary>
    public static void HurtTo(Block block, double share) => block.ApplyDamage(block.CurrentHP - share * block.MaxHP, AbilityType.None);

    private sealed class Row() : TablePattern("3 1 3");

    /// <summary>Always rolls the middle, so hit points come out as asked.</summary>
    private sealed class LoadedDice(double roll) : Dice(0)
    {
        protected override double Roll() => roll;
    }
}
