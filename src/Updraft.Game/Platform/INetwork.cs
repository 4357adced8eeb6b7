namespace Updraft.Game.Platform;

public enum Reachability
{
    None,
    CarrierNetwork,
    LocalNetwork,
}

public interface INetwork
{
    /// <summary>What the device is connected to, which does not prove that the internet answers.</summary>
    Reachability Reachability { get; }

    IPing Ping(string address);
}
