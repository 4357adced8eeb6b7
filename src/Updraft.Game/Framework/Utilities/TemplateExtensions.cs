namespace Updraft.Game.Framework;

public static class TemplateExtensions
{
    /// <summary>Brings a list of copies to a length: those it has are kept, new ones spawned, and the surplus destroyed.</summary>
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
