namespace Updraft.Engine;

/// <summary>A borrowed list, for snapshots that nest because the game may call back in while one is walked.</summary>
internal readonly struct Scratch<T>(List<T> list) : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    public List<T> List => list;

    public static Scratch<T> Rent() => new(Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
