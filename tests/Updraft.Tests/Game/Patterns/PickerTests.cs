/*
 * Checks how the pattern pickers turn a roll, a complexity and a stage number into a template.
 * Named builds small templates, and a LoadedDice put into the static Dice.Play fixes the roll
 * before a picker draws. Results are compared by reference, so a picker has to return the very
 * template it was given. The stage tests launch the game and move on with Stages.Start, and the
 * last one draws from the real LevelTable with ordinary dice.
 */
namespace Updraft.Tests.Patterns;

public class PickerTests
{
    private static readonly ComplexityPattern Medium = ComplexityPattern.Medium;

    /// <summary>
    /// Shares of 0.5, 0.3 and 0.2 end at 0.5, 0.8 and 1. A roll equal to an end still belongs to
    /// the entry before it, so 0.5 gives A and 0.51 gives B.
    /// </summary>
    [Theory]
    [InlineData(0.0, "A")]
    [InlineData(0.5, "A")]
    [InlineData(0.51, "B")]
    [InlineData(0.79, "B")]
    [InlineData(0.81, "C")]
    [InlineData(1.0, "C")]
    public void A_variation_takes_the_shares_in_order(double roll, string name) => Scenario.Run(_ =>
    {
        var (a, b, c) = (Named("A"), Named("B"), Named("C"));
        Dice.Play = new LoadedDice(roll);

        Assert.Same(Find(name, a, b, c), new PatternVariation(new(0.5f, a), new(0.3f, b), new(0.2f, c)).GetRandomPattern(Medium));
    });

    /// <summary>
    /// B is off for Medium, so its stretch from 0.5 to 0.8 falls to C: a roll of 0.6 gives C
    /// instead of B.
    /// </summary>
    [Theory]
    [InlineData(0.4, "A")]
    [InlineData(0.6, "C")]
    [InlineData(0.9, "C")]
    public void A_template_without_the_complexity_gives_its_share_to_the_next(double roll, string name) => Scenario.Run(_ =>
    {
        var (a, b, c) = (Named("A"), Named("B", medium: false), Named("C"));
        Dice.Play = new LoadedDice(roll);

        Assert.Same(Find(name, a, b, c), new PatternVariation(new(0.5f, a), new(0.3f, b), new(0.2f, c)).GetRandomPattern(Medium));
    });

    [Fact]
    public void Past_the_shares_a_variation_falls_back_on_its_last_and_a_stage_picker_on_nothing() => Scenario.Run(_ =>
    {
        var (a, b, none) = (Named("A"), Named("B"), Named("none", medium: false));
        Dice.Play = new LoadedDice(0.9);

        // The shares end at 0.6, short of the roll of 0.9. The fallback ignores complexity too:
        // the next line gets the last template although neither entry has Medium.
        Assert.Same(b, new PatternVariation(new(0.3f, a), new(0.3f, b)).GetRandomPattern(Medium));
        Assert.Same(none, new PatternVariation(new(0.5f, Named("X", medium: false)), new(0.5f, none)).GetRandomPattern(Medium));
        // Here the shares end at 0.8, and a roll beyond them gives null, which callers of these
        // pickers must expect.
        Assert.Null(new LevelOnePatterns(new(0.4f, a), new(0.4f, b)).GetRandomPattern(Medium));
        var choice = Only(a);
        Assert.Null(new LevelPatterns(new(0.4f, choice, choice, choice), new(0.4f, choice, choice, choice)).GetRandomPattern(Medium));
    });

    [Fact]
    public void Groups_choose_by_complexity_and_only_the_one_list_writes_it() => Scenario.Run(_ =>
    {
        var (easy, medium, hard, other) = (Named("easy"), Named("medium"), Named("hard"), Named("other"));
        Dice.Play = new LoadedDice(0.6);
        var groups = new LevelPatterns(
            new(0.5f, Only(other), Only(other), Only(other)), new(0.5f, Only(easy), Only(medium), Only(hard)));

        Assert.Equal(
            [easy, medium, hard],
            Enum.GetValues<ComplexityPattern>().Select(complexity => groups.GetRandomPattern(complexity)));
        // Named sets no complexity, so Easy is the untouched starting value: drawing through the
        // groups must not write to the shared prototypes.
        Assert.All(new[] { easy, medium, hard }, template => Assert.Equal(ComplexityPattern.Easy, template.Prototype.Complexity));

        // This picker does write the requested complexity into the prototype it returns, so the
        // draw changes a shared template.
        Assert.Same(other, new LevelOnePatterns(new(0.5f, easy), new(0.5f, other)).GetRandomPattern(ComplexityPattern.Hard));
        Assert.Equal(ComplexityPattern.Hard, other.Prototype.Complexity);
    });

    [Fact]
    public void A_picker_by_stage_keeps_its_last_entry_for_later_stages_and_has_none_before_the_first() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Template<UniversalPattern>[] entries = [Named("1"), Named("2"), Named("3")];
        var picker = new LevelPatternsStage([.. entries.Select(entry => new LevelPatternsStage.Variant(Only(entry)))]);

        Assert.Null(picker.GetRandomPattern(Medium));
        // Stages count from 1, and stage 4 gets the third entry again. The Select has a side
        // effect: each stage has to be started just before its draw.
        Assert.Equal(
            [.. entries, entries[2]],
            Enumerable.Range(1, 4).Select(stage =>
            {
                Stages.Start(stage);
                return picker.GetRandomPattern(Medium);
            }));
    });

    [Fact]
    public void Every_template_is_drawn_in_some_stage_of_some_level() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        var drawn = new HashSet<ITemplate<PatternBlock>>();
        foreach (var (number, stage) in LevelTable.All.SelectMany(level => level.Stages.Index()))
        {
            // Index counts from 0 and stages from 1. The stage is started before drawing because a
            // picker may choose by the current stage.
            Stages.Start(number + 1);
            foreach (var complexity in Enum.GetValues<ComplexityPattern>())
            {
                // Chance decides what is drawn, hence the many tries: a template with a 5 percent
                // share is missed 200 times running in about 1 of 28,000 cases.
                for (var draw = 0; draw < 200; draw++)
                    drawn.Add(stage.Pattern.GetRandomPattern(complexity) ?? throw new InvalidOperationException("No template."));
            }
        }

        // The generator opens stages with the start line itself.
        var templates = typeof(PatternTemplates).GetFields().Select(field => field.GetValue(null)).OfType<ITemplate<PatternBlock>>();
        Assert.Empty(templates.Except([.. drawn, PatternTemplates.StartLine]).Select(template => template.Prototype.GetType().Name));
    });

    private static Template<UniversalPattern> Named(string name, bool medium = true) =>
        new(() => new SceneObject(name).Add(new UniversalPattern { SelfAwake = false, MediumOn = medium }));

    private static Template<UniversalPattern> Find(string name, params Template<UniversalPattern>[] templates) =>
        Array.Find(templates, template => template.Prototype.Object.Name == name)!;

    /// <summary>
    /// A share of 1 covers the whole range, so the roll does not matter.
    /// </summary>
    private static PatternVariation Only(Template<UniversalPattern> template) => new(new PatternVariation.Variant(1, template));

    /// <summary>Always rolls the same.</summary>
    private sealed class LoadedDice(double roll) : Dice(0)
    {
        protected override double Roll() => roll;
    }
}
