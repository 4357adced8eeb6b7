namespace Updraft.Tests.Run;

[Collection(nameof(Garbage))]
public class BlockNumberTests
{
    [Theory]
    [InlineData(900)] // every hit changes the number
    [InlineData(2_500_000)] // the hits leave it as it reads
    public void Hits_renew_the_number_without_garbage(double hp) => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        var block = BlockTemplates.Plain.Spawn();
        block.Initialize(hp, scoreOn: false, isBoss: false);
        block.Object.Position = range.Ship.Object.Position + new Vector2(0, 3);
        game.Step();
        var number = (TextView)block.Number;

        Assert.Equal(0, Garbage.OnceWarm(() =>
        {
            for (var hit = 0; hit < 10; hit++)
                block.ApplyDamage(1, AbilityType.Front);
        }));
        Assert.Equal(NumberFormatter.ToKMB(block.CurrentHP), number.Text);

        // A golden spell blanks the number, and it must come back even though the amount has not changed.
        block.SetGoldMode(true);
        block.SetGoldMode(false);
        block.ApplyDamage(1, AbilityType.Front);
        Assert.Equal(NumberFormatter.ToKMB(block.CurrentHP), number.Text);
    });
}
