namespace Updraft.Game.Services;

/// <summary>Serves the facade for one ad network.</summary>
public interface IAdvertisingModuleBase
{
    Advertising.Systems NameSystem { get; }

    /// <summary>Starts the network, and calls <paramref name="done"/> once it is ready.</summary>
    void Initialization(Advertising facade, Action done);

    void Destroy();
}
