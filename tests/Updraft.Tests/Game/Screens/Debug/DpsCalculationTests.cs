/*
 * Checks the damage read-out that F3 toggles, by raising damage events against a block and reading
 * the text back line by line. The lines come in a fixed order: total, interval, since the perk,
 * then one per ability type that dealt damage.
 */
namespace Updraft.Tests.Screens;

public class DpsCalculationTests
{
    [Fact]
    public void No_play_time_since_the_perk_reads_0_and_showing_again_starts_every_sum_afresh() => Scenario.Run(game =>
    {
        new StagedRun(game).FlyTo(3);

        // Frozen, so that only these hits count and the play time since the perk stays 0.
        Clock.Scale = 0;
        game.PressKey(Key.F3);
        var block = Scenes.FindAll<Block>()[0];
        Events.BlockApplyDamage.Call(block, 100, AbilityType.Front);
        Events.BlockApplyDamage.Call(block, 60, AbilityType.Side);
        game.Step();
        var lines = Lines();
        Assert.Equal(DebugTexts.DpsAfterPerk.Value + "0", lines[2]);
        Assert.Equal($"{AbilityName.GetName(AbilityType.Front)} = 50", lines[3]);
        Assert.Equal($"{AbilityName.GetName(AbilityType.Side)} = 30", lines[4]);
        Assert.StartsWith(DebugTexts.DpsTotal.Value, lines[0], StringComparison.Ordinal);
        // The total carries a trailing space, so it is trimmed before the comparison; untrimmed, a
        // zero total would pass unnoticed.
        Assert.NotEqual(DebugTexts.DpsTotal.Value + "0", lines[0].TrimEnd());

        // The first press hides the read-out and the second shows it again, which must drop the
        // sums and the ability lines too.
        game.PressKey(Key.F3);
        game.PressKey(Key.F3);
        game.Step();
        Assert.Equal(
        [
            DebugTexts.DpsTotal.Value + "0 ", DebugTexts.DpsInterval.Format(5, "0"), DebugTexts.DpsAfterPerk.Value + "0",
        ], Lines());
    });

    private static string[] Lines() => Scenes.Find<DpsCalculation>()!.Text.Split("\r\n");
}
