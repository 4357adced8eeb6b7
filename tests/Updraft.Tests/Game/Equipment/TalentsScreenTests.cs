/*
 * Plays the talents screen in a scripted game: the tests open the tab with a number of stars,
 * press the roll button and check points, cards and saved talents. A press takes the price and
 * grants the talent at once, while the spin merely delays the card, so waits of SpinTime separate
 * the two stages. Assertions build on the presses before them, so the order of clicks matters.
 */
namespace Updraft.Tests.Equipment;

public class TalentsScreenTests
{
    private const float SpinTime = 3.5f;

    /// <summary>
    /// The step between prices starts at 4 and grows by one after four rolls: 2 to 18 by fours, 18
    /// to 38 by fives, 38 to 62 by sixes, 62 to 90 by sevens.
    /// </summary>
    [Fact]
    public void Rolls_get_dearer() => Assert.Equal(
        [2, 6, 10, 14, 18, 23, 28, 33, 38, 44, 50, 56, 62, 69, 76, 83, 90],
        Enumerable.Range(0, 17).Select(rollsDone => UISkills.GetPrice(rollsDone)));

    [Fact]
    public void A_roll_is_paid_once_and_revealed_after_its_spin_and_the_talent_is_kept()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            List<(SkillGroup, double, int)> reports = [];
            UISkills.SkillUpgradeE.Subscribe((_, group, price, value) => reports.Add((group, price, value)));
            game.LaunchToTab(Navigation.Talant, stars: 8);
            game.ClickAndWait("Perk_Start");

            game.ClickAndWait(UISkills.Roll);
            // This press falls within the first spin and must buy nothing: 8 - 2 leaves 6, where a
            // second roll at 6 would leave 0.
            game.ClickAndWait(UISkills.Roll);
            Assert.Equal(6, Data.SkillsPoint);
            Assert.True(game.Find("Perk_Start").Get<UISkillItem>()!.IsHide);
            game.Wait(SpinTime);
            Assert.Contains(SkillsService.FindTalentSkill(TalentID.Perk_Start)!.DespLongOnlyText, game.Texts);
            game.ClickAndWait(UISkillOpenItem.CloseTalent);

            game.ClickAndWait(UISkills.Roll, SpinTime);
            Assert.Contains(game.Texts, text => text.Contains("+0% -> <color=#43D127>+"));
            Assert.Equal((SkillGroup.gold, 2, 1), reports[0]);
            Assert.Equal((SkillGroup.green, 6, SkillsService.GetLevel(TalentID.Boss_dmg) == 1 ? 1 : 1000), reports[1]);
        });
        // Launching again in the same scenario reads back what was saved: two talents and 8 - 2 -
        // 6 = 0 points, so a third roll opens the shop instead.
        scenario.Launch(game =>
        {
            game.LaunchToTab(Navigation.Talant);
            game.ClickAndWait("Perk_Start");
            game.ClickAndWait(UISkillOpenItem.CloseTalent);

            game.ClickAndWait(UISkills.Roll);
            Assert.True(Shop.Instance.isShow);
            Assert.Equal((false, 0, 2), (UISkills.IsShow, Data.SkillsPoint, SkillsService.CountOpenTalent));
        });
    }

    [Fact]
    public void Leaving_during_a_spin_keeps_the_talent_and_shows_no_card() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Talant, stars: 8);
        game.ClickAndWait(UISkills.Roll);

        game.ClickAndWait(NavigationButtons.TabName(Navigation.Main), SpinTime);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Talant));

        Assert.False(game.Find("Perk_Start").Get<UISkillItem>()!.IsHide);
        game.Click(UISkills.Roll);
        Assert.Equal(2, SkillsService.CountOpenTalent);
    });

    [Fact]
    public void The_last_possible_roll_is_shown_and_a_further_one_costs_nothing() => Scenario.Run(game =>
    {
        var talents = SkillsService.GetTalents();
        // With MaxLevel 0 the other talents cannot be rolled, so Perk_Start is the sole prize. The
        // entries are replaced in place, which relies on GetTalents handing out the array that the
        // rolls draw from.
        for (var i = 0; i < talents.Length; i++)
        {
            if (talents[i].ID != TalentID.Perk_Start)
                talents[i] = talents[i] with { Skills = new SkillRerollPerkObj { MaxLevel = 0 } };
        }
        game.LaunchToTab(Navigation.Talant, stars: 100);

        game.ClickAndWait(UISkills.Roll, SpinTime);
        game.ClickAndWait(UISkillOpenItem.CloseTalent);
        game.ClickAndWait(UISkills.Roll);

        Assert.Equal((98, 1), (Data.SkillsPoint, SkillsService.CountOpenTalent));
        game.ClickAndWait("Perk_Start");
        game.Find(UISkillOpenItem.CloseTalent);
    });
}
