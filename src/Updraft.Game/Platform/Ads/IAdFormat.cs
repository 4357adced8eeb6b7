namespace Updraft.Game.Platform;

/// <summary>What all formats of ad have in common. Every report names the ad unit that it is about.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;
    event Action<string>? Clicked;
    event Action<AdRevenue>? RevenuePaid;

    /// <summary>Hands the service an object to use in the unit's next load, such as a bid.</summary>
    void Attach(string unit, string key, object value);

    void Show(string unit);
}
