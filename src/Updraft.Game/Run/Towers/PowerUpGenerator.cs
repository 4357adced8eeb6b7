/*
 * Waits for the fifteenth generated block, places two power-ups above it, then one more each time
 * the ship has climbed the gap drawn last. OnBlockGenerated sets the first height and opens the
 * way for OnUpdate; Place spawns at the current height and moves it up by a new random gap.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Once fifteen blocks have come, scatters power-ups across the field at growing gaps ahead of the ship.</summary>
/// <param name="distanceBetweenBlocks">The height of one line of blocks, in world units.</param>
public sealed class PowerUpGenerator(ITemplate<SceneObject>[] powerUpTemplates, float distanceBetweenBlocks) : Component
{
    private const int BlocksBeforeStart = 15;
    private const float SideMargin = 0.3f;

    private readonly ITemplate<SceneObject>[] _powerUpTemplates = powerUpTemplates;
    private readonly Vector2 _linesOfBlock = new(4, 8);
    private readonly float _distanceBetweenBlocks = distanceBetweenBlocks;
    private float _lastPlayerPositionY;
    private bool _generationPositionSetupped;
    private float _generationPositionY;
    private int _generatedBlockCount;
    private float _lastDistanceBetweenPowerUps;
    private Subscription _counting;

    /// <summary>The range of the gap, in lines of blocks.</summary>
    public Vector2 LinesOfBlock { init => _linesOfBlock = value; }

    protected override void OnStart() => _counting = Events.BlockGenerated.Subscribe(OnBlockGenerated);

    protected override void OnDestroy() => _counting.Cancel();

    protected override void OnUpdate()
    {
        if (PlayerManager.player.OrNull() is not { } ship || !_generationPositionSetupped)
            return;
        // With line height 1 and the fifteenth block at 10, power-ups come at 10.5 and, after a
        // gap of 5, at 15.5; a second gap of 7 sets the next at 22.5, placed once the ship has
        // climbed 7.
        if (ship.Object.Position.Y < _lastPlayerPositionY + _lastDistanceBetweenPowerUps)
            return;
        _lastPlayerPositionY = ship.Object.Position.Y;
        Place();
    }

    private void OnBlockGenerated(Block block)
    {
        if (++_generatedBlockCount != BlocksBeforeStart)
            return;
        _generationPositionSetupped = true;
        _generationPositionY = block.Position.Y + _distanceBetweenBlocks * 0.5f;
        Place();
        Place();
        // Without a ship, climbing is measured from 0.
        _lastPlayerPositionY = PlayerManager.player.OrNull()?.Object.Position.Y ?? 0;
        _counting.Cancel();
    }

    private void Place()
    {
        var x = Dice.Play.Range(CameraBounds.BoundsX.X + SideMargin, CameraBounds.BoundsX.Y - SideMargin);
        // If no template comes back nothing spawns, yet the height still moves on.
        _powerUpTemplates.GetRandom()?.Spawn(new Vector2(x, _generationPositionY));
        // The cast drops the fraction, so a draw of 6.7 gives 6 whole lines.
        _lastDistanceBetweenPowerUps = _distanceBetweenBlocks * (int)Dice.Play.Range(_linesOfBlock.X, _linesOfBlock.Y);
        _generationPositionY += _lastDistanceBetweenPowerUps;
    }
}
