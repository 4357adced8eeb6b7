namespace Updraft.Tests.Framework;

public class InternetCheckerTests
{
    [Fact]
    public void Online_it_keeps_to_one_address_until_a_ping_fails_even_while_the_game_is_frozen() => Scenario.Run(game =>
    {
        Clock.Scale = 0;
        var record = Start(game);

        game.Wait(31);
        Outside.Local.Network.PingsFail = true;
        game.Wait(37);

        // The ping of 61.0 is the first to fail. It is judged at 61.5, and 5 seconds later the
        // next address is tried.
        Assert.Equal("0.0 on, 0.0 ping 1, 30.5 ping 1, 61.0 ping 1, 61.5 off, 66.5 ping 2", string.Join(", ", record));
    });

    [Fact]
    public void Offline_it_starts_quietly_and_tries_each_address_in_turn() => Scenario.Run(game =>
    {
        Outside.Local.Network.Reachability = Reachability.None;
        var record = Start(game);

        game.Wait(20);
        Assert.False(InternetChecker.IsAvailable);
        Outside.Local.Network.Reachability = Reachability.CarrierNetwork;
        game.Wait(10);

        // No off event is recorded at the start. After four addresses the turn returns to the
        // first, at 22.0, which is the first ping after the network came back at 20.
        Assert.Equal("0.0 ping 1, 5.5 ping 2, 11.0 ping 3, 16.5 ping 4, 22.0 ping 1, 22.5 on", string.Join(", ", record));
        Assert.True(InternetChecker.IsAvailable);
    });

    [Theory]
    [InlineData(Reachability.LocalNetwork, 30)]
    [InlineData(Reachability.None, 5)]
    public void A_ping_that_times_out_keeps_the_verdict_and_its_pace(Reachability start, float pause) => Scenario.Run(game =>
    {
        Outside.Local.Network.Reachability = start;
        Outside.Local.Network.IsStalled = true;
        var record = Start(game);
        record.Clear();

        // Beyond the pause about 2 seconds pass before the stalled ping is given up, with up to
        // half a second more until that is noticed. The single new entry is a ping, so the verdict
        // did not change.
        Assert.InRange(game.Until(() => record.Count > 0, timeout: 40) - pause, 1.95f, 2.55f);
        Assert.Contains("ping", Assert.Single(record));
    });

    /// <summary>Notes each change and each ping, with its time and the last digit of its address.</summary>
    private static List<string> Start(GameDriver game)
    {
        // The subscriptions come before staging because the checker may report and ping in its
        // first frame, at 0.0.
        var record = new List<string>();
        InternetChecker.OnInternetAvailable.Subscribe(() => Note("on"));
        InternetChecker.OnInternetIsNotAvailable.Subscribe(() => Note("off"));
        Outside.Local.Network.Pinged.Subscribe(address => Note($"ping {address[^1]}"));
        game.Stage(new SceneObject().With(new InternetChecker()));
        return record;

        void Note(string what) => record.Add($"{Clock.RealTime:0.0} {what}");
    }
}
