namespace Updraft.Tests.Engine;

/// <summary>Writes each of its hooks into a shared list as "name.hook", and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    public static SceneObject Tree(string name, List<string> calls, params SceneObject[] children) =>
        new SceneObject(name).With(new Probe(name, calls)).Holding(children);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
