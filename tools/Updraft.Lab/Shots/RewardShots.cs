namespace Updraft.Lab;

/// <summary>The shop's chests, the talents and the skins.</summary>
internal static class RewardShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("loot-shop", game => Play(game, "ShopTab")),
        ("loot-shop-cooldown", game =>
        {
            Preferences.SetString("FPCWood", GlobalCultureInfo.ToStringGlobalCulture(game.Now.AddMinutes(20)));
            Play(game, "ShopTab", ("BuyWood", 2), "TakeItems");
        }),
        ("loot-chest-one", game => Play(game, "ShopTab", ("BuyWood", 2))),
        ("loot-chest-rolling", game => Play(game, "ShopTab", ("OpenGold", 3.5f))),
        ("loot-chest-ten", game => Play(game, "ShopTab", ("OpenGold", 6.5f))),
        ("loot-chest-flights", game => Play(game, "ShopTab", ("OpenGold", 6.5f), ("CloseChests", 0.85f))),
        ("loot-talents", game => Talents(game)),
        ("loot-talent-spin", game => Talents(game, ("Roll", 0.7f))),
        ("loot-talent-raised", game => Talents(game, ("Roll", 3.2f))),
        ("loot-skins", Skins),
    ];

    private static void Talents(GameDriver game, params Step[] steps) => Play(game, () =>
    {
        for (var i = 0; i < 12; i++)
            SkillsService.OpenTalent();
    }, ["TalantTab", .. steps]);

    private static void Skins(GameDriver game) => Play(game, () =>
    {
        foreach (var id in Enum.GetValues<SkinShip.ID>())
            SkinSystem.OpenSkin(id, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        Scenes.FindAll<UISkinSystem>(includeInactive: true)[0].Show();
    }, "SkinRed_prem");

    private static void Play(GameDriver game, params Step[] steps) => Play(game, null, steps);

    private static void Play(GameDriver game, Action? inHub, params Step[] steps)
    {
        CurrencyManager.AddValue(CurrencyType.SkillPoint, 120, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 13);
        game.LaunchToMain();
        inHub?.Invoke();
        game.Wait(1);
        foreach (var (click, seconds) in steps)
        {
            game.Click(click);
            game.Wait(seconds);
        }
    }

    /// <summary>A click, and the wait after it.</summary>
    private readonly record struct Step(string Click, float Seconds)
    {
        public static implicit operator Step(string click) => new(click, 1.5f);

        public static implicit operator Step((string Click, float Seconds) step) => new(step.Click, step.Seconds);
    }
}
