/*
 * Hangs a plume sprite and a spark particle system under one scene object, so that both move as
 * one and take their colors in a single call.
 */
namespace Updraft.Game.Equipment;

/// <summary>An engine's plume and its sparks.</summary>
public sealed class ShipTrail : Component
{
    private readonly SpriteView _renderer;
    private readonly Particles _effect;

    public ShipTrail(SpriteView plume, Particles sparks)
    {
        (_renderer, _effect) = (plume, sparks);
        AttachTo(new SceneObject("ShipTrail") { Children = [sparks, plume] });
    }

    public void SetColor(Rgba trail, Rgba effect) => (_renderer.Color, _effect.Color) = (trail, effect);
}
