/*
 * Gathers the pictures and sparks of a trail under one scene object, so that a single switch on
 * that object covers them all. The icon goes to each picture and the colour to each spark emitter.
 * Setting the colour also starts the sparks, and disabling the component stops them.
 */
namespace Updraft.Game.Ship;

/// <summary>The trail behind a shot: pictures, and sparks in the trail's colour.</summary>
public sealed class TrailEffects : Component
{
    private readonly SceneObject _mainObj;
    private readonly SpriteView[] _imgs;
    private readonly Particles[] _particles;

    public TrailEffects(SpriteView[] images, Particles[] particles)
    {
        (_imgs, _particles) = (images, particles);
        AttachTo(_mainObj = new SceneObject("Trail") { Children = [.. particles, .. images] });
    }

    public void SetIcon(Sprite? icon)
    {
        foreach (var image in _imgs)
            image.Sprite = icon;
    }

    public void SetColor(Rgba color)
    {
        foreach (var sparks in _particles)
        {
            sparks.Color = color;
            sparks.Play();
        }
    }

    public void SetActive(bool active) => _mainObj.Active = active;

    protected override void OnDisable()
    {
        foreach (var sparks in _particles)
            sparks.Stop();
    }
}
