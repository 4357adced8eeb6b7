namespace Updraft.Game.Services;

/// <summary>Serves the facade for one ad network, with one slot for each type of ad.</summary>
public interface IAdvertisingModuleBase
{
    Advertising.Systems NameSystem { get; }

    /// <summary>Starts the network, and calls <paramref name="done"/> once it is ready.</summary>
    void Initialization(Advertising facade, Action done);

    void StartLoading(Advertising.Type type);

    void Show(Advertising.Type type, Advertising.Placement placement, AdvertisingModuleElement.CallbackShowDelegate? callback);

    void Hide(Advertising.Type type, Advertising.Placement placement, AdvertisingModuleElement.CallbackShowDelegate? callback);

    bool IsRedy(Advertising.Type type, Advertising.Placement placement);

    DateTime GetLastTimeShow(Advertising.Type type);

    AdvertisingModuleElement.StatusEnum GetStatus(Advertising.Type type, Advertising.Placement placement);

    void Destroy();
}
