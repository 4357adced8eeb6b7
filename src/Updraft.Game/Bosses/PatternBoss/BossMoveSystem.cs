/*
 * Runs one stage of a pattern boss at a time, beside global elements that last from its start to
 * its destruction. Each change of health may move the boss on by one stage, while every frame
 * ticks the current stage and shifts the boss by the ship's climb.
 */
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Bosses;

/// <summary>Takes a pattern boss through its stages as health is lost, and keeps it level with the climbing ship.</summary>
public sealed class BossMoveSystem(BossPattern boss, BossMoveStage[] stages, params BossElement[] globalElements) : Component
{
    private readonly BossPattern _boss = boss;
    private readonly BossMoveStage[] _stages = stages;
    private readonly BossElement[] _globalElements = globalElements;
    private Player? _player;
    private int _currentStage;

    /// <summary>
    /// Null only when there are no stages, since the index stops at the last one.
    /// </summary>
    private BossMoveStage? Stage => _currentStage < _stages.Length ? _stages[_currentStage] : null;

    protected override void OnStart()
    {
        _player = PlayerManager.player;
        Stage?.Start(_boss);
        Events.OnChangeHP += OnChangeHP;
        foreach (var element in _globalElements)
            element.CallStart();
    }

    protected override void OnUpdate()
    {
        if (Boss.IsHeld || !GameManager.IsGameStarted || _player is null)
            return;
        Stage?.Update();
        foreach (var element in _globalElements)
            element.CallUpdate();
        Object.Position += Vector2.UnitY * (_player.GetVelocity * Clock.Delta);
    }

    protected override void OnDestroy()
    {
        Stage?.Stop();
        foreach (var element in _globalElements)
            element.CallStop();
        Events.OnChangeHP -= OnChangeHP;
    }

    private void OnChangeHP(Boss hurt)
    {
        // One event moves on one stage at most, and the last stage ignores its limit. With a limit
        // of 0.5, progress of 0.6 starts the next stage.
        if (_currentStage + 1 < _stages.Length && hurt.Progress > _stages[_currentStage].LimitHP)
        {
            // The old stage must stop first, or its move and elements would run on beside the new
            // ones.
            _stages[_currentStage].Stop();
            _stages[++_currentStage].Start(_boss);
        }
    }
}
