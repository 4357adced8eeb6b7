namespace Updraft.Game.Run;

/// <summary>The star field. Its layers slide against the ship, and in a run each beaten boss adds a nearer one.</summary>
public sealed class Parallax : Component
{
    // For the far, the middle and the near layer.
    private static readonly float[] ShipUnitsPerShift = [-18, -9, -3];
    private static readonly float[] HeadStart = [50, 20, 10];

    private readonly Particles[] _menuLayers;
    private readonly Particles[] _runLayers;
    private readonly float _pixelsPerUnit;
    private int _countBossKill;

    /// <summary>It belongs under a <see cref="Sky"/>. Both lists go from far to near.</summary>
    public Parallax(Camera camera, Particles[] menuLayers, Particles[] runLayers)
    {
        (_menuLayers, _runLayers, _pixelsPerUnit) = (menuLayers, runLayers, Display.Height / (2 * camera.Size));
        AttachTo(new SceneObject("Parallax") { Children = [.. menuLayers, .. runLayers] });
    }

    protected override void OnStart()
    {
        Events.GameStarted += OnGameStarted;
        Events.OnBossDead += OnBossDead;
        foreach (var layer in _runLayers)
        {
            layer.Stop();
            layer.Clear();
        }
    }

    protected override void OnUpdate()
    {
        var shipX = PlayerManager.player.Object.LocalPosition.X * _pixelsPerUnit;
        for (var i = 0; i < ShipUnitsPerShift.Length; i++)
        {
            var place = _runLayers[i].LocalPosition.WithX(shipX / ShipUnitsPerShift[i]);
            _menuLayers[i].LocalPosition = _runLayers[i].LocalPosition = place;
        }
    }

    protected override void OnDestroy()
    {
        Events.GameStarted -= OnGameStarted;
        Events.OnBossDead -= OnBossDead;
    }

    private void OnGameStarted()
    {
        foreach (var layer in _menuLayers)
            layer.Active = false;
        _runLayers[0].PlayFrom(HeadStart[0]);
    }

    private void OnBossDead(Boss boss)
    {
        if (++_countBossKill < _runLayers.Length)
            _runLayers[_countBossKill].PlayFrom(HeadStart[_countBossKill]);
    }
}
