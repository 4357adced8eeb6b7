namespace Updraft.Game.Persistence;

/// <summary>A store for one record.</summary>
public interface ISaverData<T>
    where T : class
{
    void Save(T data);

    /// <summary>Null when nothing is stored.</summary>
    T? Load();
}
