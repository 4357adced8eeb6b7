namespace Updraft.Game.Content;

/// <summary>The settings of the progression tracks.</summary>
public static class Tracks
{
    private const string Table = "Rewards";

    public static void Register()
    {
        Catalog.Register(BattlePass.Path, () => new BattlePass
        {
            IconPoint = new("currency/pass-point"),
            Desp = new(Table, "pass_point"),
        });
        Catalog.Register(TrophyRoadSetting.Path, () => new TrophyRoadSetting
        {
            IconPoint = new("currency/trophy"),
            DespPoint = new(Table, "trophy_point"),
        });
    }
}
