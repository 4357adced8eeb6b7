namespace Updraft.Game.Framework;

public static class TemplateExtensions
{
    /// <summary>Brings a list of copies to a length: missing ones are spawned, and the surplus is destroyed.</summary>
    public static void Resize<T>(this Template<T> template, List<T> copies, int count, SceneObject parent)
        where T : SceneElement
    {
        while (copies.Count < count)
            copies.Add(template.Spawn(parent));
        foreach (var surplus in copies[count..])
            surplus.Object.Destroy();
        copies.RemoveRange(count, copies.Count - count);
    }
}
