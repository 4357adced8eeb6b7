namespace Updraft.Harness;

/// <summary>Plays a new player's first stage in haste and unharmed, and stops at the first frame of a chosen boss.</summary>
public sealed class BossFight
{
    private const float HastyFrameRate = 15;

    private readonly GameDriver _game;

    public BossFight(GameDriver game, Template<Boss> template)
    {
        (_game, Bot) = (game, new Bot(game));
        var frameRate = game.FrameRate;
        game.FrameRate = HastyFrameRate;
        game.LaunchToMain();
        GameManager.StartGame(GameModeID.Levels);
        Ship.SetColliderActive(false);
        Bot.PlayUntil(() => VSBoss.isShow);
        game.FrameRate = frameRate;

        // The boss that the level drew gives way before its first tick.
        game.Until(() => Scenes.Find<Boss>() is not null);
        Scenes.Find<Boss>()?.OnDead();
        Scenes.Find<Boss>()?.Object.Active = false;
        Ship.SetColliderActive(true);

        Events.OnBossSpawn += _ => Story.Add("OnBossSpawn");
        Events.OnBossStartDead += _ => Story.Add("OnBossStartDead");
        Events.OnBossDead += _ => Story.Add("OnBossDead");
        PatternBlock.OnStartPattern.Subscribe(pattern => (GameManager.IsBossLife ? Patterns : null)?.Add(pattern));
        Boss = template.Spawn();
        Boss.Initialize();
        Boss.Spawn(CalcBlockHPLevels.CalcHP(1));
        game.Step();
    }

    public Bot Bot { get; }
    public Boss Boss { get; }
    public Player Ship => PlayerManager.player;
    public List<Block> Body => Boss.GetElemet<BossBehaviour>()?.Blocks ?? [];

    /// <summary>The names of the boss's events, as they came.</summary>
    public List<string> Story { get; } = [];

    /// <summary>Every pattern that the boss has sent.</summary>
    public List<PatternBlock> Patterns { get; } = [];

    public bool IsOver => Story.Contains("OnBossDead");

    /// <summary>The ship neither fires nor crashes from now on.</summary>
    public BossFight AsOnlooker()
    {
        Ship.SetColliderActive(false);
        foreach (var ability in Ship.GetAllAbility())
            ability.Deactivate();
        PoolManager.ReturnedToPoolAll();
        _game.Step();
        return this;
    }

    public void BreakBody() => Body.ToList().ForEach(block => block.ApplyDamage(block.CurrentHP, AbilityType.Front));
}
