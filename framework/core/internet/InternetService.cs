/*
 * Tracks reachability as a ranked status and starts the clock's upkeep. DoInit makes one check,
 * then starts RefreshConnectionStatus, which repeats CheckConnectionStatus at an interval chosen
 * by the result. Each check takes its outcome from Measure or the fake setting and hands it to
 * UpdateConnectionStatus, which stores it, completes the waiting tasks and raises the events.
 * Static members reach the service through Instance, which a statics reset clears.
 */
namespace fennorak.core;

/// <summary>Tells whether the internet can be reached, by pinging, and keeps the trusted clock.</summary>
public sealed partial class InternetService : Service<InternetServiceSettings>
{
    public const string LOG = "Internet Service";

    private static InternetService? instance;

    private ConnectionStatus connectionStatus = ConnectionStatus.Disconnected;
    /// <summary>
    /// Counts rounds in a row in which no server answered, not single pings; one answer sets it
    /// back to 0.
    /// </summary>
    private int connectionLostTries;
    /// <summary>
    /// Each source stands for the next transition of its kind and is replaced when that happens, so
    /// read the Wait property again to await a later one. They stay null when connection checks are
    /// off.
    /// </summary>
    private TaskCompletionSource<bool>? disconnectedTask;
    private TaskCompletionSource<bool>? connectionFailureTask;
    private TaskCompletionSource<bool>? connectionRestoredTask;
    private CancellationTokenSource? cancelPing;

    /// <summary>
    /// A reset also drops the event listeners, which must then subscribe again.
    /// </summary>
    static InternetService() =>
        Statics.OnReset(() =>
        {
            instance = null;
            OnInternetStatusChanged = null;
            OnConnectionLost = OnConnectionFailure = OnConnectionRestored = null;
            SntpPort = StandardSntpPort;
        });

    public static event Action<ConnectionStatus>? OnInternetStatusChanged;
    public static event Action? OnConnectionLost;
    public static event Action? OnConnectionFailure;
    public static event Action? OnConnectionRestored;

    /// <summary>From worst to best.</summary>
    public enum ConnectionStatus
    {
        /// <summary>
        /// Comparisons with &lt; and &gt; rely on this order, so a new value must be placed by
        /// rank.
        /// </summary>
        NotReachable,
        Disconnected,

        /// <summary>The last check went unanswered, but it is too early to give up.</summary>
        ConnectionFailure,
        Connected,
    }

    public static ConnectionStatus InternetStatus => Instance.connectionStatus;

    /// <summary>Already complete while there is no connection to lose.</summary>
    public static Task WaitForConnectionLost =>
        Pending(InternetStatus > ConnectionStatus.Disconnected, Instance.disconnectedTask);

    /// <summary>
    /// Pending only while Connected, since a failure is announced only from that status.
    /// </summary>
    public static Task WaitForConnectionFailure =>
        Pending(InternetStatus == ConnectionStatus.Connected, Instance.connectionFailureTask);

    public static Task WaitForConnectionRestored =>
        Pending(InternetStatus < ConnectionStatus.Connected, Instance.connectionRestoredTask);

    private static InternetService Instance => instance ??= Services.Get<InternetService>();

    protected override async Task DoInit()
    {
        if (!Platform.IsPlaying)
            return;

        // The first check can raise events before the registry knows this service, and listeners read the status.
        instance = this;
        agent.onApplicationPause += OnApplicationPause;

        if (settings.CheckConnectionStatus)
        {
            // These must exist before the first check, because Pending treats null as already
            // complete and would release early waiters.
            connectionFailureTask = new();
            connectionRestoredTask = new();
            disconnectedTask = new();
            await CheckConnectionStatus(CancellationToken.None);
            cancelPing = new();
            // The loop checks before it waits, so a second check follows the first at once.
            RefreshConnectionStatus(cancelPing.Token).FireAndForget();
        }

        if (settings.CheckInternetTime)
        {
            await GetInternetTime();
            cancelTime = new();
            RefreshInternetTime(cancelTime.Token).FireAndForget();
        }
    }

    private static Task Pending(bool stillToCome, TaskCompletionSource<bool>? transition) =>
        stillToCome && transition != null ? transition.Task : Task.CompletedTask;

    // Waiters resume inline and may unsubscribe, so the listeners are read only after them.
    private static void Announce(string message, ref TaskCompletionSource<bool>? waiters, ref Action? listeners)
    {
        Fennologger.Info(LOG, message);
        // The new source goes in before the old one completes, so a resumed waiter that asks again
        // gets a pending task, not the finished one.
        Interlocked.Exchange(ref waiters, new())?.TrySetResult(true);
        listeners?.Invoke();
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause)
            return;

        // Drops the status without a ping; the running loop raises it again at its next successful
        // check.
        if (settings.CheckConnectionStatus && settings.ForceDisconnectOnBackground)
            UpdateConnectionStatus(ConnectionStatus.Disconnected);
        else if (settings.CheckConnectionStatus)
            CheckConnectionStatus(CancellationToken.None).FireAndForget();

        if (settings.CheckInternetTime)
            GetInternetTime().FireAndForget();
    }

    private async Task RefreshConnectionStatus(CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            await CheckConnectionStatus(cancel);
            var connected = connectionStatus == ConnectionStatus.Connected;
            // The interval is chosen after the check, so a lost connection changes the pace at
            // once.
            await Wait.RealSeconds(connected ? settings.PingInterval : settings.ConnectionLostPingInterval);
        }
        // Once checks stop, the status falls back, so an old Connected does not linger and those
        // waiting for a loss are released.
        UpdateConnectionStatus(ConnectionStatus.Disconnected);
    }

    private async Task CheckConnectionStatus(CancellationToken cancel)
    {
        Fennologger.Info(LOG, "Checking connection status...");
        ConnectionStatus outcome;
        try
        {
            outcome = settings.UseFakeConnectionStatus ? settings.FakeConnectionStatus : await Measure(cancel);
        }
        catch (Exception exception)
        {
            Fennologger.Error(LOG, $"Error checking connection status: {exception}");
            // An exception gives ConnectionFailure whatever the count in connectionLostTries.
            outcome = ConnectionStatus.ConnectionFailure;
        }
        UpdateConnectionStatus(outcome);
    }

    private async Task<ConnectionStatus> Measure(CancellationToken cancel)
    {
        if (Platform.Reachability == Reachability.NotReachable)
            return ConnectionStatus.NotReachable;

        foreach (var server in settings.ConnectionServers)
        {
            if (await Answers(server, cancel))
            {
                connectionLostTries = 0;
                return ConnectionStatus.Connected;
            }
            // Leaving here keeps a cancelled round from being counted as a failed one.
            if (cancel.IsCancellationRequested)
                return ConnectionStatus.Disconnected;
        }

        // With a limit of 3, the first two failed rounds give ConnectionFailure and the third
        // gives Disconnected.
        return ++connectionLostTries < settings.PingFailuresToDisconnect
            ? ConnectionStatus.ConnectionFailure
            : ConnectionStatus.Disconnected;
    }

    /// <summary>
    /// Polls once a frame until the ping is done, the timeout passes or the token is cancelled; the
    /// ping is disposed on each way out.
    /// </summary>
    private async Task<bool> Answers(string server, CancellationToken cancel)
    {
        using var ping = Platform.Ping(server);
        var sentAt = Clock.RealTime;
        while (!ping.IsDone)
        {
            await Wait.NextFrame;
            if (cancel.IsCancellationRequested || Clock.RealTime - sentAt > settings.PingTimeOut)
                return false;
        }
        return true;
    }

    private void UpdateConnectionStatus(ConnectionStatus newStatus)
    {
        var old = connectionStatus;
        // Stored before anything is announced, so waiters and listeners that read InternetStatus
        // see the new value.
        connectionStatus = newStatus;
        if (newStatus == old)
        {
            Fennologger.Info(LOG, $"Connection status is still : {newStatus}");
            return;
        }

        switch (newStatus)
        {
            case ConnectionStatus.NotReachable:
            // The guard applies to Disconnected alone. NotReachable is announced as a loss even
            // from Disconnected, while going from NotReachable to Disconnected is not.
            case ConnectionStatus.Disconnected when old > ConnectionStatus.Disconnected:
                Announce("Connection lost", ref disconnectedTask, ref OnConnectionLost);
                break;
            case ConnectionStatus.ConnectionFailure when old == ConnectionStatus.Connected:
                Announce("Connection failure", ref connectionFailureTask, ref OnConnectionFailure);
                break;
            case ConnectionStatus.Connected:
                Announce("Connection Ok", ref connectionRestoredTask, ref OnConnectionRestored);
                break;
        }
        // Runs for each change, including those without an announcement, such as Disconnected to
        // ConnectionFailure.
        OnInternetStatusChanged?.Invoke(newStatus);
    }
}
