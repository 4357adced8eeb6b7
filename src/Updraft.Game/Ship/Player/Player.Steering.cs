/*
 * Steers the ship sideways by setting its body's velocity. During a running game each fixed step
 * aims at a target worked out from the pointer's travel since the press; when the game is paused
 * or finished, a routine brings the ship back to x = 0. _beganChack tells whether the press
 * anchors are valid, and OnUpdate clears it too.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

// The ship follows the pointer's movement since the press, wherever on the screen that was. Distances are screen pixels.
public sealed partial class Player
{
    private const float SteeringGain = 5000;
    private const float CenteringRate = 3;
    private const float CenteringStep = 0.05f;
    private const float Centered = 0.05f;

    private float dS;
    private float startM;
    private float dM;
    private float lastDeltaX;
    private bool _beganChack;
    private Routine? _moveCenter;

    private float ScreenX => Camera.Main?.WorldToScreen(_body.Position).X ?? 0;

    protected override void OnFixedUpdate()
    {
        if (!GameManager.IsGameStarted)
            return;
        if (!GameManager.IsGameFinished && !GameManager.IsGamePaused)
            Steer();
        else if (_moveCenter is not { IsRunning: true })
            _moveCenter = StartRoutine(MoveCenter());
    }

    private void Steer()
    {
        if (!Input.PointerHeld)
        {
            (_body.Velocity, _beganChack) = (Vector2.Zero, false);
            return;
        }

        var pointer = Input.PointerPosition.X;
        // Anchors are also taken when the pointer is already held without valid ones, so the ship
        // doesn't jump to an old target.
        if (Input.PointerPressed || !_beganChack)
            (dS, startM, _beganChack) = (pointer - ScreenX, pointer, true);

        dM = (pointer - startM) * _touchpad.Sensitivity;
        // This is the ship's x at the press plus the scaled travel. Ship at 300, press at 500: dS
        // is 200. Moving to 540 at sensitivity 1.5 makes dM 60 and the target 360.
        lastDeltaX = startM + dM - dS;
        // Speed shrinks with the distance left, and dividing by the width makes it depend on the
        // share of the screen, not on pixels.
        var speed = Clock.FixedStep * (lastDeltaX - ScreenX) * SteeringGain / Display.Width;
        if (speed != 0)
            _body.Velocity = new Vector2(speed, 0);
    }

    private IEnumerable<Wait> MoveCenter()
    {
        while (Math.Abs(Object.Position.X) > Centered)
        {
            _body.Velocity = new Vector2(-CenteringRate * Object.Position.X, 0);
            yield return Wait.RealSeconds(CenteringStep);
        }
        _body.Velocity = Vector2.Zero;
    }
}
