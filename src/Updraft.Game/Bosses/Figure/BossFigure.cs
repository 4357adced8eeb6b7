/*
 * Keeps the creature behind the blocks and turns the boss's state into motion. Spawn finds the
 * behaviour and subscribes to health changes and pattern starts. Those handlers set _flinch and
 * _gesture to 1; Sway, called from Tick, runs both down to 0 and poses the limbs and body from
 * them. Tick needs CURRENT_SIZE on the blackboard, so nothing moves until the tree has measured
 * the blocks.
 */
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Content;
using Updraft.Game.Patterns;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Bosses;

/// <summary>The creature behind a boss's blocks. It is only seen: it watches the ship, flinches, cracks and bursts.</summary>
public sealed partial class BossFigure : BossElement
{
    public const string Roar = "Roar";
    public const string Die = "Die";

    // In cells.
    private const float FigureScale = 0.92f;
    private const float Lift = 1.05f;
    private const float Bob = 0.07f;
    private const float Shudder = 0.06f;
    private const float Gaze = 0.11f;

    private const float FollowRate = 4;
    private const float FlinchSeconds = 0.15f;
    private const float GestureSeconds = 0.45f;
    private const float GestureDegrees = 32;
    private const float SmokingFrom = 0.5f;

    private BossBehaviour? _behaviour;
    private bool _isPlaced;
    private float _swings;
    private float _flinch;
    private float _gesture;
    private Subscription _attacks;

    public override void Spawn()
    {
        _behaviour = Boss.GetElemet<BossBehaviour>();
        Object.Scale = new Vector2(Arena.Cell * FigureScale);
        Events.OnChangeHP += OnChangeHP;
        _attacks = PatternBlock.OnStartPattern.Subscribe(OnAttack);
    }

    public override void Dispose()
    {
        Events.OnChangeHP -= OnChangeHP;
        _attacks.Cancel();
    }

    public override void Tick(float deltaTime)
    {
        if (_behaviour is not { Blocks.Count: > 0 }
            || !_behaviour.GetBlackboardValue(BlackboardKeys.CURRENT_SIZE, out Vector4 size))
            return;
        // A held boss freezes its figure, but the first placement still goes through, so the
        // figure does not wait at its spawn position.
        if (_isPlaced && Boss.IsHeld)
            return;

        // It takes cover behind whatever is left of its blocks, but a last block at the edge must not draw it off the screen.
        var cover = new Vector2((size.X + size.Y) / 2, size.W) / Boss.Object.Scale.X + Vector2.UnitY * (Lift * Arena.Cell);
        cover.X = OnScreenX(cover.X);
        // The exponential keeps the follow speed independent of the frame rate: a tick of 0.1
        // seconds closes 1 - e^-0.4, about 33 percent, of the gap. The first tick uses 1 and jumps
        // straight there.
        Object.LocalPosition = Vector2.Lerp(Object.LocalPosition, cover, _isPlaced ? 1 - MathF.Exp(-FollowRate * deltaTime) : 1);
        _isPlaced = true;

        Sway(deltaTime);
        var gaze = (PlayerManager.player.Object.Position - Object.Position).Normalized() * Gaze;
        for (var i = 0; i < _pupils.Length; i++)
            _pupils[i].LocalPosition = _look.Eyes[i] + gaze.WithY(gaze.Y / 2);
    }

    /// <summary>
    /// Clamps in world space and converts back. With the root at 0, scale 2, half 1 and view edges
    /// at -5 and 5, a local 4 becomes 8, is held to 4 and returns as 2. A figure too wide for the
    /// view stays unclamped, since Math.Clamp throws when its minimum exceeds its maximum.
    /// </summary>
    private float OnScreenX(float localX)
    {
        var (root, scale) = (Boss.Object.Position.X, Boss.Object.Scale.X);
        var half = _look.HalfWidth * Object.Scale.X * scale;
        var (left, right) = (CameraBounds.GetLeftX() + half, CameraBounds.GetRightX() - half);
        var x = left < right ? Math.Clamp(root + localX * scale, left, right) : root + localX * scale;
        return (x - root) / scale;
    }

    private void Sway(float deltaTime)
    {
        // The weaker it is, the more it flails.
        _swings += deltaTime * _look.SwingsPerSecond * (1 + (float)Boss.Progress);
        _flinch = Math.Max(_flinch - deltaTime / FlinchSeconds, 0);
        _gesture = Math.Max(_gesture - deltaTime / GestureSeconds, 0);

        // As _gesture falls from 1 to 0, this rises from 0 to 1 and sinks back, so the limbs swing
        // out and return without a jump.
        var thrust = MathF.Sin(_gesture * MathF.PI);
        var angle = MathF.Sin(_swings * MathF.Tau) * _look.Swing + thrust * GestureDegrees;
        (_limbs[0].LocalRotation, _limbs[1].LocalRotation) = (angle, -angle);
        _sway.LocalPosition = new Vector2(MathF.Sin(Clock.Time * 70) * Shudder * _flinch, MathF.Sin(Clock.Time * 3) * Bob);
        _sway.Scale = new Vector2(1 + 0.06f * thrust, 1 - 0.06f * thrust);
    }

    private void OnChangeHP(Boss boss)
    {
        if (boss != Boss)
            return;
        _flinch = 1;
        // Crack i shows from a progress of (i + 1) / (count + 1): with three cracks, at 0.25, 0.5
        // and 0.75.
        for (var i = 0; i < _cracks.Length; i++)
            _cracks[i].Visible = boss.Progress * (_cracks.Length + 1) >= i + 1;
        if (boss.Progress >= SmokingFrom && !_smoke.IsEmitting)
            _smoke.Play();
    }

    // During a fight, every new pattern is the boss's doing.
    private void OnAttack(PatternBlock pattern)
    {
        if (_gesture > 0)
            return;
        _gesture = 1;
        Sounds.BossAttack.Play();
    }
}
