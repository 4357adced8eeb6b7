/*
 * Types values into the admin panel and checks the static settings they change. TypedConstant
 * serves both theories: it retypes one field and then compares the whole set of constants, so a
 * value stored in the wrong place fails too. The JSON test goes through the health tab, where a
 * text takes effect only on Apply and a rejected one changes nothing. Opening the panel and typing
 * into fields rely on the helpers of DebugPanelTests.
 */
namespace Updraft.Tests.Screens;

public class AdminPanelTests
{
    /// <summary>
    /// "NaN" parses as a number and "1e999" overflows to infinity, so both get past parsing and
    /// have to be caught as not finite. "much" fails in the parsing itself.
    /// </summary>
    [Theory]
    [InlineData("ScorePerSecMultiplierField", "3", 3)]
    [InlineData("ScorePerBossLevel1Field", "450.5", 450.5)]
    [InlineData("ScorePerSecLevel2Field", "NaN", 0)]
    [InlineData("ScorePerBossLevel2Field", "1e999", 0)]
    [InlineData("ScorePerSecLevel1Field", "much", 0)]
    public void A_typed_constant_is_stored_and_one_that_is_no_finite_number_stores_0(
        string field, string typed, double expected) => TypedConstant(field, typed, expected);

    /// <summary>The talents' constants, in a class of their own so that they run beside the scores'.</summary>
    public class Talents
    {
        /// <summary>
        /// The talent count is whole, and halves go to the even neighbour: 7.5 becomes 8 but 6.5
        /// becomes 6. "3e9" is finite yet too large for a 32-bit integer, and stores 0.
        /// </summary>
        [Theory]
        [InlineData("PriceStepTalentField", "-Infinity", 0)]
        [InlineData("PriceStepTalentField", "250", 250)]
        [InlineData("CountTalentsLevelField", "7.5", 8)]
        [InlineData("CountTalentsLevelField", "6.5", 6)]
        [InlineData("CountTalentsLevelField", "3e9", 0)]
        public void A_typed_constant_is_stored_and_one_that_is_no_finite_number_stores_0(
            string field, string typed, double expected) => TypedConstant(field, typed, expected);
    }

    private static void TypedConstant(string field, string typed, double expected) => Scenario.Run(game =>
    {
        OpenAdmin(game);
        DebugPanelTests.Retype(game, field, typed);
        // Of the typed texts only this one cannot be parsed, and only it is expected to leave an
        // error in the log.
        if (typed == "much")
            game.Log.ExpectError("much");

        // Delegates, so that each constant is read in the loop, after the typing. The constants,
        // the field names and the initial values are matched by index and must keep the same
        // order.
        Func<double>[] constants =
        [
            () => AdminScoreSetting.ScorePerSecLevel1, () => AdminScoreSetting.ScorePerBossLevel1,
            () => AdminScoreSetting.ScorePerSecLevel2, () => AdminScoreSetting.ScorePerBossLevel2,
            () => AdminScoreSetting.ScorePerSecMultiplier, () => AdminScoreSetting.ScorePerBossMultiplier,
            () => UISkills.Price_step_talant, () => UISkills.Count_talants_level,
        ];
        string[] fields =
        [
            "ScorePerSecLevel1Field", "ScorePerBossLevel1Field", "ScorePerSecLevel2Field", "ScorePerBossLevel2Field",
            "ScorePerSecMultiplierField", "ScorePerBossMultiplierField", "PriceStepTalentField", "CountTalentsLevelField",
        ];
        double[] initial = [12, 400, 60, 2400, 2.8, 2.8, 100, 5];
        for (var i = 0; i < fields.Length; i++)
            Assert.Equal(fields[i] == field ? expected : initial[i], constants[i]());
    });

    [Fact]
    public void A_new_score_growth_counts_in_the_next_level_formula() => Scenario.Run(game =>
    {
        OpenAdmin(game);
        DebugPanelTests.Retype(game, "ScorePerSecMultiplierField", "3");
        // 540 is 60 * 3 * 3: the level 2 rate, grown twice by the typed 3 to reach level 4. The
        // initial factor of 2.8 would give 470.4.
        Assert.Equal(540, LevelCoreScoreFormula.GetScorePerSec(4));
    });

    [Fact]
    public void Rejected_json_leaves_the_panel_open_and_the_configuration_as_it_was() => Scenario.Run(game =>
    {
        OpenAdmin(game);
        var shipped = BlockMultiplierHP.JSON;
        var red = BlockMultiplierHP.GetMultiplier(HPType.Boss, ColorBlockType.RED);
        game.ScrollToSee(AdminPanel.AdminList, "HealthTab");
        game.Click("HealthTab");
        game.ScrollToSee(AdminPanel.AdminList, "HealthApply");

        // Well-formed JSON, but with a single entry, so it is refused for its content and not for
        // its syntax.
        Rewrite(game, """{ "Boss": { "Red": 2 } }""");
        game.Click("HealthApply");
        Assert.True(DebugPanels.IsAdminShown);
        Assert.Equal(shipped, BlockMultiplierHP.JSON);
        Assert.Equal(red, BlockMultiplierHP.GetMultiplier(HPType.Boss, ColorBlockType.RED));
        // Formatted with an empty reason, the message is cut to its fixed beginning, which matches
        // whatever reason is shown.
        Assert.Contains(game.Texts, text => text.StartsWith(DebugTexts.Rejected.Format(""), StringComparison.Ordinal));

        // Relies on the shipped text holding this entry in exactly this spelling. Otherwise
        // nothing is replaced and the 0.5 expected below does not appear.
        var tougher = shipped.Replace("\"Red\": 0.12", "\"Red\": 0.5", StringComparison.Ordinal);
        Rewrite(game, tougher);
        game.Click("HealthApply");
        Assert.False(DebugPanels.IsAdminShown);
        Assert.Equal(0.5f, BlockMultiplierHP.GetMultiplier(HPType.Boss, ColorBlockType.RED));

        // Opened again, the editor shows what is in force.
        game.PressKey(Key.F2);
        game.Wait(0.2f);
        Assert.Equal(tougher, DebugPanelTests.FieldText(game, "HealthField"));
    });

    private static void OpenAdmin(GameDriver game)
    {
        DebugPanelTests.InHub(game);
        game.PressKey(Key.F2);
        game.Wait(0.2f);
    }

    /// <summary>
    /// The click may leave the caret anywhere, so each round deletes on both sides of it. With 10
    /// characters and the caret after the fourth, 4 Backspaces and 6 Deletes do the work, and 10
    /// rounds cover any position.
    /// </summary>
    private static void Rewrite(GameDriver game, string json)
    {
        game.Click("HealthField");
        var length = DebugPanelTests.FieldText(game, "HealthField").Length;
        for (var i = 0; i < length; i++)
            game.Send(InputEvent.Press(Key.Delete), InputEvent.Press(Key.Backspace));
        game.Type(json);
        Assert.Equal(json, DebugPanelTests.FieldText(game, "HealthField"));
    }
}
