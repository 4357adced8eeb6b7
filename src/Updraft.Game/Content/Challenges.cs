using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Content;

/// <summary>The cards of the challenge tab, from top to bottom.</summary>
public static class Challenges
{
    private const string Table = HubTexts.Table;

    public static readonly ChallengeSetting[] All =
    [
        new(GameModeID.GoldCube, LevelOpen: 2, HubArt.GoldCube, Palette.Orange,
            new(Table, "gold_cube_title"), new(Table, "gold_cube_rating"), new(Table, "gold_cube_about")),
        new(GameModeID.BossRush, LevelOpen: 4, HubArt.BossRush, Palette.Red,
            new(Table, "boss_rush_title"), new(Table, "boss_rush_rating"), new(Table, "boss_rush_about")),
    ];

    /// <summary>The pattern test bed, last, for those who have the closed features opened.</summary>
    public static readonly TestRangeSetting TestRange =
        new(GameModeID.DEBUG, HubArt.TestRange, Palette.Cyan, new("Modes", "test_range_title"), new("Modes", "test_range_about"));

    public static ChallengeSetting Of(GameModeID mode) => Array.Find(All, card => card.Mode == mode)!;
}
