namespace Updraft.Harness;

/// <summary>A run in the real main scene whose turns a script decides: the ship cannot crash by itself.</summary>
public sealed class StagedRun
{
    private const float SettleTime = 0.6f;

    private readonly GameDriver _game;

    /// <param name="prepare">Runs in the hub, just before the start.</param>
    public StagedRun(GameDriver game, Action? prepare = null)
    {
        _game = game;
        game.LaunchToMain();
        prepare?.Invoke();
        GameManager.StartGame(GameModeID.Levels);
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
    }

    public Player Ship => PlayerManager.player;

    /// <summary>Flies until the run has lasted so long, taking the first perk of every offer.</summary>
    public StagedRun FlyTo(float playTime)
    {
        while (GameManager.FullTimePlay < playTime || SelectPowerUp.IsShow)
        {
            if (SelectPowerUp.IsShow)
            {
                _game.Wait(SettleTime);
                _game.Click("Perk0");
            }
            else if (Clock.Scale == 0)
            {
                throw new ScenarioException($"The run stands still. It reads: {string.Join(" | ", _game.Texts)}");
            }

            Ship.SetColliderActive(false);
            _game.Step();
        }
        return this;
    }

    /// <summary>Raises perks, in the ship's order, until it has so many levels in all.</summary>
    public StagedRun WithPerkLevels(int levels)
    {
        for (var turn = 0; Ship.CountPropertiesActive < levels && Ship.GetAbilityCanGrade() is [_, ..] open; turn++)
        {
            var ability = open[turn % open.Count];
            ability.SetLevel(ability.Level + 1);
        }
        return this;
    }

    public void Lose() => Settle(GameManager.FinishGame);

    public void Win() => Settle(GameManager.LevelFinished);

    /// <summary>Brings up the screen that follows a boss.</summary>
    public void BeatBoss()
    {
        Events.ShowWinBoss.Call();
        _game.Until(() => WinBoss.IsShow);
        _game.Wait(SettleTime);
    }

    public void Pause() => Settle(() => _game.Click(Updraft.Game.Screens.Game.Pause));

    /// <summary>Waits for the scene to load afresh.</summary>
    public void UntilHub() => _game.Until(() => !GameManager.IsGameStarted, timeout: 2);

    private void Settle(Action action)
    {
        action();
        _game.Wait(SettleTime);
    }
}
