namespace Updraft.Game.Platform;

/// <summary>What all formats of ad have in common. Every report names the ad unit that it is about.</summary>
public interface IAdFormat
{
    Signal<string> Loaded { get; }
    Signal<string> LoadFailed { get; }
    Signal<string> Clicked { get; }
    Signal<AdRevenue> RevenuePaid { get; }

    /// <summary>Hands the service an object to use in the unit's next load, such as a bid.</summary>
    void Attach(string unit, string key, object value);

    void Show(string unit);
}
