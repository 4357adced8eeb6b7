namespace Updraft.Tests.Engine;

/// <summary>Notes what it hears as "+name" and "-name", and can act on an enter.</summary>
internal sealed class ContactProbe : Component, IContactListener
{
    private readonly List<string> _heard = [];

    public Action<Hitbox>? OnEnter { get; set; }
    public string Heard => string.Join(' ', _heard);
    public Body Body => Object.Get<Body>()!;
    public Hitbox Hitbox => Object.Get<Hitbox>()!;

    public static ContactProbe On(string name, Vector2 position, params Component[] components) =>
        new SceneObject(name) { Position = position }.With(components).Add(new ContactProbe());

    /// <summary>A solid unit square.</summary>
    public static ContactProbe Block(string name, float x, float y) => On(name, new Vector2(x, y), new BoxHitbox());

    /// <summary>A trigger of radius 0.1 with a body, at the origin.</summary>
    public static ContactProbe Shot() =>
        On("shot", Vector2.Zero, new Body(), new CircleHitbox { Radius = 0.1f, IsTrigger = true });

    /// <summary>Makes every frame exactly one fixed step, and stages the objects.</summary>
    public static void Stage(GameDriver game, params SceneElement[] roots)
    {
        game.FrameRate = 1 / Clock.FixedStep;
        game.Stage([.. roots.Select(root => root.Object)]);
    }

    public void OnContactEnter(Hitbox other)
    {
        _heard.Add($"+{other.Object.Name}");
        OnEnter?.Invoke(other);
    }

    public void OnContactExit(Hitbox other) => _heard.Add($"-{other.Object.Name}");
}
