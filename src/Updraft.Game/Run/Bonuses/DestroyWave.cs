namespace Updraft.Game.Run;

/// <summary>A ring that breaks the blocks it reaches, and at its end all that are on the screen.</summary>
public sealed class DestroyWave : Singleton<DestroyWave>, ISingletonAvtoCreateDisable
{
    /// <summary>The scale of the effect for each world unit of the wave's radius.</summary>
    public const float ScalePerUnit = 0.16f;

    private const float Seconds = 1.2f;
    private const float BrakingSeconds = 0.6f;
    private const float Braking = 7;
    private const float Acceleration = 14;
    private const float StartSpeed = 4;
    private const float LeastSpeed = 0.2f;
    private const float TopSpeed = 8;
    private const float WholeScreen = 999;

    private readonly SceneObject _effect;

    // It goes with its scene, or the wave of a run that was left would roll on through the hub.
    public DestroyWave(SceneObject effect)
        : base(keepAcrossSceneLoads: false)
    {
        _effect = effect;
        _effect.Scale = Vector2.Zero;
        AttachTo(new SceneObject("DestroyWave") { Children = [effect] });
    }

    public static void PlayWave(Vector2 position, Action? callback = null) =>
        Instance.StartRoutine(Instance.Spread(position, callback));

    // It bursts out, nearly stops, and then races off the screen.
    private IEnumerable<Wait> Spread(Vector2 position, Action? callback)
    {
        _effect.Position = position;
        var (time, scale, speed) = (0f, 0f, StartSpeed);
        while (time < Seconds)
        {
            time += Clock.Delta;
            scale += speed * Clock.Delta;
            speed = Math.Clamp(speed + (time <= BrakingSeconds ? -Braking : Acceleration) * Clock.Delta, LeastSpeed, TopSpeed);
            _effect.Scale = new Vector2(scale);
            Events.BlockBroken.Call(_effect.Position, scale / ScalePerUnit);
            yield return Wait.Frame;
        }

        _effect.Scale = Vector2.Zero;
        Events.BlockBroken.Call(_effect.Position, WholeScreen);
        callback?.Invoke();
    }
}
