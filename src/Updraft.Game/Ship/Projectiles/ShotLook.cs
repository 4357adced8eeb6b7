using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>What the equipment dresses on a shot: its picture, and a trail for each rarity from the commonest.</summary>
public sealed class ShotLook : SceneObject
{
    private readonly SpriteView _render;
    private readonly TrailEffects[] _trailEffects;

    /// <param name="render">Somewhere within <paramref name="parts"/>.</param>
    public ShotLook(SpriteView render, TrailEffects[] trailEffects, params ReadOnlySpan<SceneObject> parts)
    {
        (_render, _trailEffects) = (render, trailEffects);
        Children = [.. trailEffects.Select(trail => trail.Object), .. parts];
        SetTrail(RarenessItem.None, null, Rgba.White);
    }

    public void SetColor(Rgba color) => _render.Color = color;

    public void SetSprite(Sprite? sprite) => _render.Sprite = sprite;

    public void SetTrail(RarenessItem rareness, Sprite? icon, Rgba color)
    {
        for (var i = 0; i < _trailEffects.Length; i++)
        {
            var isWorn = i == (int)rareness - 1;
            _trailEffects[i].SetActive(isWorn);
            if (!isWorn)
                continue;
            _trailEffects[i].SetIcon(icon);
            _trailEffects[i].SetColor(color);
        }
    }
}
