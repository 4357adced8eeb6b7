namespace Updraft.Game.Platform;

/// <summary>The service that supplies ads. It answers on the main thread, and never within the call that asks.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    void Initialize();
}
