/*
 * Drives the connection service with scripted pings and a stepped clock and records the events it
 * raises. The constructor installs the pings and settings, starts the service and only then
 * subscribes, so the first change to Connected is not in the record. Tests change which addresses
 * answer, or the reachability, and then compare the order of the events.
 */
using static fennorak.core.InternetService.ConnectionStatus;

namespace Zephlings.Tests;

public sealed class ConnectionTests : CoreTest
{
    /// <summary>
    /// One answering address is enough to be connected. Tests change this set while the service
    /// runs, and pings made afterwards see the change.
    /// </summary>
    private readonly HashSet<string> answering = ["second"];
    private readonly List<string> heard = [];
    private readonly InternetServiceSettings settings;

    public ConnectionTests()
    {
        Host.Options.Ping = address => new ScriptedPing(answering.Contains(address));
        settings = AddSettings<InternetServiceSettings>(internet =>
        {
            internet.checkConnectionStatus = true;
            internet.connectionServers = ["first", "second"];
        });
        Host.Run(Services.InitAsync<InternetService>());

        InternetService.OnInternetStatusChanged += status => heard.Add(status.ToString());
        InternetService.OnConnectionFailure += () => heard.Add("failure");
        InternetService.OnConnectionLost += () => heard.Add("lost");
        InternetService.OnConnectionRestored += () => heard.Add("restored");
    }

    [Fact]
    public void Three_unanswered_checks_lose_the_connection_and_one_answer_restores_it()
    {
        // The checks have to go on while game time stands still.
        Clock.Scale = 0;
        Assert.Equal(Connected, InternetService.InternetStatus);
        // Taken while still connected, so it completes only at the coming loss.
        var lost = InternetService.WaitForConnectionLost;

        answering.Clear();
        Host.Run(InternetService.WaitForConnectionFailure);
        // The first failure alone isn't a loss: four more seconds must not complete the wait, but
        // the next one must.
        Host.Advance(4);
        Assert.False(lost.IsCompleted);
        Host.Run(lost, maxSeconds: 1);
        // A wait asked for after the loss is complete at once.
        Assert.True(InternetService.WaitForConnectionLost.IsCompleted);

        answering.Add("first");
        Host.Run(InternetService.WaitForConnectionRestored);
        Host.Advance(20);
        // The specific event comes before the status change it belongs to, and twenty more seconds
        // of good checks add nothing.
        Assert.Equal(["failure", "ConnectionFailure", "lost", "Disconnected", "restored", "Connected"], heard);
    }

    [Fact]
    public void Having_no_network_loses_the_connection_at_the_next_check()
    {
        Host.Options.Reachability = Reachability.NotReachable;
        Host.Advance(10);

        // Emptied before the network returns, or the next check would restore the connection.
        answering.Clear();
        Host.Options.Reachability = Reachability.LocalNetwork;
        Host.Advance(3);
        // No failure stage comes before this loss, and repeated checks don't report it again.
        // Going from NotReachable to ConnectionFailure changes the status without raising the
        // failure event.
        Assert.Equal(["lost", "NotReachable", "ConnectionFailure"], heard);
    }

    [Fact]
    public void A_ping_that_throws_is_a_failure_and_the_checks_go_on()
    {
        Host.Options.Ping = _ => throw new InvalidOperationException("not permitted");
        Host.Run(InternetService.WaitForConnectionFailure);

        Host.Options.Ping = _ => new ScriptedPing(true);
        Host.Run(InternetService.WaitForConnectionRestored);
        // The exception is logged, and the loop of checks survives it to find the connection
        // again.
        Assert.Contains(Host.Log, line => line.Text.Contains("Error checking connection status"));
    }

    [Fact]
    public void A_listener_removed_by_a_waiting_flow_is_not_called()
    {
        Action listener = () => heard.Add("too late");
        InternetService.OnConnectionLost += listener;
        async Task Race()
        {
            await InternetService.WaitForConnectionLost;
            InternetService.OnConnectionLost -= listener;
        }

        // The flow runs up to its await here, so it is already waiting when the network goes.
        var race = Race();
        Host.Options.Reachability = Reachability.NotReachable;
        Host.Run(race);

        // The waiting flow resumes before the listener's turn comes, and its removal takes effect
        // within the same notification.
        Assert.Equal(["lost", "NotReachable"], heard);
    }

    [Theory]
    [InlineData(true, Disconnected)]
    [InlineData(false, Connected)]
    public void Coming_back_from_the_background_disconnects_only_when_told_to(
        bool force,
        InternetService.ConnectionStatus expected
    )
    {
        // Changed after the service has started, so the setting must be read when the app pauses
        // or returns.
        settings.forceDisconnectOnBackground = force;
        Host.SetPaused(true);
        Host.SetPaused(false);
        Assert.Equal(expected, InternetService.InternetStatus);
    }

    /// <summary>
    /// The answer is fixed when the ping is made.
    /// </summary>
    private sealed record ScriptedPing(bool IsDone) : IPing
    {
        public int Milliseconds => 0;

        public void Dispose() { }
    }
}
