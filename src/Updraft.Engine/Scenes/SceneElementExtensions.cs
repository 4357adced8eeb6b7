using System.Diagnostics.CodeAnalysis;

namespace Updraft.Engine;

public static class SceneElementExtensions
{
    /// <summary>Neither null nor destroyed: the test for any reference that may outlive its object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Adds components to an object that came ready-made, inside a larger initialiser.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        target.AddRange(components);
        return target;
    }

    /// <summary>Adds children to an object that came ready-made, inside a larger initialiser.</summary>
    public static T Holding<T>(this T parent, params ReadOnlySpan<SceneObject> children)
        where T : SceneObject
    {
        parent.MakeRoomForChildren(children.Length);
        foreach (var child in children)
            parent.AddChild(child);
        return parent;
    }
}
