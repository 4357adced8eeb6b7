namespace Updraft.Game.Platform;

/// <summary>The social service. The game only starts it.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action done);
}
