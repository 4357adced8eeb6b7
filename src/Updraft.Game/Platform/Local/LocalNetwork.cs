namespace Updraft.Game.Platform;

/// <summary>A connection that is up unless it is told otherwise. Its pings send no packet.</summary>
public sealed class LocalNetwork : INetwork
{
    private const int RoundTripMilliseconds = 1;
    private const int NoReply = -1;

    /// <summary>Carries the address.</summary>
    public Signal<string> Pinged { get; } = new();

    /// <summary>With <see cref="Reachability.None"/> every ping fails too.</summary>
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>The device is connected, but no address answers.</summary>
    public bool PingsFail { get; set; }

    /// <summary>No ping finishes for as long as this is set.</summary>
    public bool IsStalled { get; set; }

    public IPing Ping(string address)
    {
        Pinged?.Invoke(address);
        var fails = PingsFail || Reachability == Reachability.None;
        return new LocalPing(this, fails ? NoReply : RoundTripMilliseconds);
    }

    private sealed class LocalPing(LocalNetwork network, int reply) : IPing
    {
        private readonly Wait _journey = Wait.Frame;

        public int? ReplyMilliseconds => _journey.IsCompleted && !network.IsStalled ? reply : null;
    }
}
