using Updraft.Game.Bosses;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>The star field. Its layers slide against the ship, and in a run each beaten boss adds a nearer one.</summary>
public sealed class Parallax : Component
{
    // Ship units per unit of sideways shift, for the far, the middle and the near layer.
    private const float SmallShift = -18;
    private const float MiddleShift = -9;
    private const float LargeShift = -3;

    private readonly Particles _smallMenu;
    private readonly Particles _middleMenu;
    private readonly Particles _largeMenu;
    private readonly Particles _small;
    private readonly Particles _middle;
    private readonly Particles _large;
    private readonly Camera _camera;
    private int _countBossKill;

    /// <summary>
    /// It belongs under a <see cref="Sky"/>, whose children are placed in pixels. The hub's layers should fill themselves when
    /// they are enabled, so that its sky is full from the first frame.
    /// </summary>
    /// <param name="menu">The hub's layers.</param>
    /// <param name="run">The run's layers.</param>
    public Parallax(Camera camera, Layers menu, Layers run)
    {
        (_smallMenu, _middleMenu, _largeMenu) = menu;
        (_small, _middle, _large) = run;
        _camera = camera;
        AttachTo(new SceneObject("Parallax") { Children = [.. MenuLayers, .. RunLayers] });
    }

    /// <summary>Three layers of stars, far to near.</summary>
    public readonly record struct Layers(Particles Small, Particles Middle, Particles Large);

    private Particles[] MenuLayers => [_smallMenu, _middleMenu, _largeMenu];

    private Particles[] RunLayers => [_small, _middle, _large];

    protected override void OnStart()
    {
        _countBossKill = 0;
        Listen(Events.GameStarted, OnGameStarted);
        Events.OnBossDead += OnBossDead;
        foreach (var layer in RunLayers)
        {
            layer.Stop();
            layer.Clear();
        }
    }

    protected override void OnUpdate()
    {
        // The sky is laid out in pixels, which grow and shrink with the zoom.
        var shipX = PlayerManager.player.Object.LocalPosition.X * Display.Height / (2 * _camera.Size);
        Shift(_small, _smallMenu, shipX / SmallShift);
        Shift(_middle, _middleMenu, shipX / MiddleShift);
        Shift(_large, _largeMenu, shipX / LargeShift);
    }

    protected override void OnDestroy() => Events.OnBossDead -= OnBossDead;

    private static void Shift(Particles run, Particles menu, float x)
    {
        run.LocalPosition = run.LocalPosition.WithX(x);
        menu.LocalPosition = menu.LocalPosition.WithX(x);
    }

    private void OnGameStarted()
    {
        foreach (var layer in MenuLayers)
            layer.Active = false;
        _small.PlayFrom(50);
    }

    private void OnBossDead(Boss boss)
    {
        if (++_countBossKill == 1)
            _middle.PlayFrom(20);
        else if (_countBossKill == 2)
            _large.PlayFrom(10);
    }
}
