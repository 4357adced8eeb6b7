/*
 * Checks which talents SkillsService.OpenTalent deals, and what happens at its limits. The number
 * of levels already open decides the turn, and with it the class of the next roll, so a save has
 * to bring back the levels exactly. The other tests cover a roll with nothing left to raise, and a
 * reset while talents are active.
 */
namespace Updraft.Tests.Equipment;

public class TalentRollTests
{
    [Fact]
    public void Rolls_follow_the_opening_sequence_then_their_classes_and_survive_a_relaunch()
    {
        using var scenario = new Scenario();
        var levels = "";
        scenario.Launch(_ =>
        {
            var rolls = Enumerable.Range(0, 160).Select(_ => SkillsService.OpenTalent()!).ToArray();

            // Turns count from 0, so these are the first, third and sixth rolls.
            Assert.Equal(
                [TalentID.Perk_Start, TalentID.Extra_chest, TalentID.Free_reroll], [rolls[0].ID, rolls[2].ID, rolls[5].ID]);
            // After the opening sequence gold comes on each 50th turn.
            Assert.Equal([0, 5, 50, 100, 150], Turns(SkillGroup.gold));

            // The capped blue talents hold Tuning to six levels; later blue turns fall to green.
            Assert.Equal([2, 10, 15, 20, 25, 30, 35, 40], Turns(SkillGroup.blue));
            var green = SkillsService.GetTalents().Where(talent => talent.Group == SkillGroup.green)
                .Select(talent => SkillsService.GetLevel(talent.ID)).ToArray();
            // Green talents rise roughly together, with at most five levels between the highest
            // and the lowest.
            Assert.InRange(green.Max() - green.Min(), 0, 5);
            levels = Describe();

            IEnumerable<int> Turns(SkillGroup group) => Enumerable.Range(0, rolls.Length).Where(i => rolls[i].Group == group);
        });
        scenario.Launch(_ => Assert.Equal(levels, Describe()));

        static string Describe() => string.Join(' ', SkillsService.GetTalents().Select(each => SkillsService.GetLevel(each.ID)));
    }

    [Fact]
    public void With_no_talent_left_to_raise_a_roll_changes_nothing_and_a_conversion_still_ends() => Scenario.Run(_ =>
    {
        // One level open makes the next roll turn 1, which is a green one.
        Gear.SetTalents((TalentID.Coins, 1));
        var talents = SkillsService.GetTalents();
        // Relies on the green talents standing first in the list, and on the service rolling from
        // the same list. A MaxLevel of 0 leaves none of them to raise.
        for (var i = 0; talents[i].Group == SkillGroup.green; i++)
            talents[i] = talents[i] with { Skills = new SkillBossIncomDamageObj(1) { MaxLevel = 0 } };

        Assert.Null(SkillsService.OpenTalent());
        Assert.Equal(1, SkillsService.CountOpenTalent);

        // This older version is dealt four rolls again. The first is gold and still succeeds; the
        // green ones find nothing, and the conversion must finish all the same.
        Data.SetData(SkillsService.ID_SAVE,
            new SkillsService.SaveData { Version = "2.012.5", Items = [new() { ID = TalentID.Coins, Level = 4 }] });
        SkillsService.Initialize();
        Assert.Equal(1, SkillsService.GetLevel(TalentID.Perk_Start));
    });

    [Fact]
    public void A_reset_stops_the_talents_that_it_wipes() => Scenario.Run(game =>
    {
        Gear.SetTalents((TalentID.Coins, 1));
        SkillsService.ActiveTalent();
        // Activating twice in a row must still leave the multiplier at exactly 1.25.
        SkillsService.ActiveTalent();
        Assert.Equal(1.25, GameManager.GetMultiplierScore);

        Data.ClearData();
        SkillsService.Initialize();
        // Wiping the levels is not enough: the bonus already in force has to be withdrawn too, or
        // the multiplier would stay at 1.25.
        Assert.Equal((0, 1), (SkillsService.CountOpenTalent, GameManager.GetMultiplierScore));
    });
}
