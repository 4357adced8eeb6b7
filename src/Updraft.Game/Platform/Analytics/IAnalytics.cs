namespace Updraft.Game.Platform;

/// <summary>The service that counts the game's events. Each event keeps its parameters in the order they were added.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Values are ints, floats, doubles, strings or bools.</param>
    void Report(string name, OrderedDictionary<string, object> parameters);

    /// <summary>Sends what it holds now, rather than when it would have.</summary>
    void Flush();
}
