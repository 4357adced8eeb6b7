namespace Updraft.Game.Ship;

/// <summary>The area that the ship is steered from: the whole screen, behind every other canvas.</summary>
public sealed class Touchpad : Component, IPressHandler
{
    public Touchpad() => AttachTo(new Canvas("Touchpad") { Order = -1 });

    /// <summary>How far the ship goes for each pixel that the pointer does.</summary>
    public float Sensitivity { get; set; } = 0.4f;

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPointerDown(Pointer pointer) => IsPressed = true;

    void IPressHandler.OnPointerUp(Pointer pointer) => IsPressed = false;
}
