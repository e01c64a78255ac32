/*
 * Holds the tunable values for connection checking and trusted time, as public fields with a
 * read-only property in front of each. Most properties hand their field straight through. The two
 * fake switches also require a development build, and the fake time is converted to UTC on the way
 * out. The properties for intervals, limits and server lists do not look at the switch they belong
 * to, so a reader has to test that switch itself.
 */
namespace fennorak.core;

/// <summary>How the connection is checked, and where the trusted time comes from.</summary>
public sealed class InternetServiceSettings : Settings
{
    public bool useFakeConnectionStatus;

    [ActivatedBy(nameof(useFakeConnectionStatus))]
    public InternetService.ConnectionStatus fakeConnectionStatus;
    public bool useFakeReferenceTime;
    /// <summary>
    /// Evaluated for each new instance, so the default is local midnight of the day the settings
    /// object was created.
    /// </summary>
    public DateTimeSerializable fakeReferenceTime = Clock.LocalNow.Date;

    /// <summary>With this off the status stays disconnected for good.</summary>
    public bool checkConnectionStatus;

    [ActivatedBy(nameof(checkConnectionStatus))]
    public bool forceDisconnectOnBackground;

    [ActivatedBy(nameof(checkConnectionStatus))]
    public float pingTimeOut = 1;

    [ActivatedBy(nameof(checkConnectionStatus))]
    public float pingInterval = 5;

    /// <summary>
    /// By default much shorter than the normal interval: 0.1 against 5.
    /// </summary>
    [ActivatedBy(nameof(checkConnectionStatus))]
    public float connectionLostPingInterval = 0.1f;

    [ActivatedBy(nameof(checkConnectionStatus))]
    public int pingFailuresToDisconnect = 3;

    /// <summary>IP addresses to ping, in turn.</summary>
    public List<string> connectionServers = ["1.1.1.1", "9.9.9.9", "8.8.8.8", "208.67.222.222"];

    public bool checkInternetTime;

    [ActivatedBy(nameof(checkInternetTime))]
    public int timeoutms = 1000;

    [ActivatedBy(nameof(checkInternetTime))]
    public float refreshTimeInterval = 60;

    /// <summary>SNTP hosts and web addresses to ask, in turn.</summary>
    public List<string> timeServers =
    [
        "pool.ntp.org",
        "0.pool.ntp.org",
        "1.pool.ntp.org",
        "2.pool.ntp.org",
        "time.nist.gov",
        "http://www.iana.org",
        "http://www.w3.org",
        "http://www.wikipedia.org",
    ];

    /// <summary>A server that reports an earlier time is not believed.</summary>
    public DateTimeSerializable minimumTime = new();

    /// <summary>
    /// Outside a development build this is false whatever the field holds, so a fake status left
    /// switched on does not reach a release build.
    /// </summary>
    public bool UseFakeConnectionStatus => Platform.IsDevelopmentBuild && useFakeConnectionStatus;
    public InternetService.ConnectionStatus FakeConnectionStatus => fakeConnectionStatus;
    public bool UseFakeReferenceTime => Platform.IsDevelopmentBuild && useFakeReferenceTime;
    /// <summary>
    /// Callers get UTC. Local midnight on a machine at UTC+2, for example, comes out as 22:00 of
    /// the previous day.
    /// </summary>
    public DateTime FakeReferenceTime => fakeReferenceTime.DateTime.ToUniversalTime();
    public bool CheckConnectionStatus => checkConnectionStatus;
    public bool ForceDisconnectOnBackground => forceDisconnectOnBackground;
    public float PingTimeOut => pingTimeOut;
    public float PingInterval => pingInterval;
    public float ConnectionLostPingInterval => connectionLostPingInterval;
    public int PingFailuresToDisconnect => pingFailuresToDisconnect;
    /// <summary>
    /// This is the list itself behind a read-only type, so later changes to the field's contents
    /// show through.
    /// </summary>
    public IReadOnlyList<string> ConnectionServers => connectionServers;
    public bool CheckInternetTime => checkInternetTime;
    public int TimeOut => timeoutms;
    public float RefreshInterval => refreshTimeInterval;
    public IReadOnlyList<string> TimeServers => timeServers;
    public DateTime MinimumTime => minimumTime;

    public void TestTimeServers() => InternetService.TestTimeServers();

    public void TestConnectionServers() => InternetService.TestTimeServers();
}
