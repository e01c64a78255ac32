/*
 * Keeps a clock based on network time. GetInternetTime asks the configured servers in order
 * through RequestTimeFrom, which chooses HTTP or SNTP by prefix and refuses times before the
 * configured minimum. A success stores two readings, network and device, and UTC adds the device
 * time elapsed since. DoInit makes the first fetch and starts RefreshInternetTime, which repeats
 * it until its token is cancelled; returning from a pause also triggers a fetch.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace fennorak.core;

public sealed partial class InternetService
{
    private const string HTTP = "http://";
    private const string HTTPS = "https://";
    private const string HttpDateLayout = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const int StandardSntpPort = 123;
    private const int SntpPacketSize = 48;
    private const int SntpTransmitTimeOffset = 40;
    /// <summary>
    /// In bits 00 011 011: no leap warning, version 3, mode 3 for a client.
    /// </summary>
    private const byte SntpVersion3Client = 0x1B;

    private static readonly DateTime SntpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private bool hasInternetTime;
    private DateTime initialInternetTime;
    private DateTime initialLocalTime;
    private CancellationTokenSource? cancelTime;

    /// <summary>The network's time while the last fetch got one, else the device's. Timed content goes by this.</summary>
    public static DateTime UTCNow => Instance.UTC;
    public static DateTime LocalNow => Instance.Local;

    public DateTime UTC
    {
        get
        {
            if (settings.UseFakeReferenceTime)
                return settings.FakeReferenceTime;
            // If the network said 12:00 when the device said 12:05, a device time of 12:06 gives
            // 12:01.
            return hasInternetTime ? initialInternetTime + (Clock.UtcNow - initialLocalTime) : Clock.UtcNow;
        }
    }

    public DateTime Local => UTC.ToLocalTime();

    /// <summary>Replaceable because listening on the standard port takes privileges that tests lack.</summary>
    internal static int SntpPort { get; set; } = StandardSntpPort;

    /// <summary>Asks one server for the time and logs the outcome, leaving the clock alone.</summary>
    public static async Task TestServer(string server, int timeOut)
    {
        Fennologger.Info(LOG, $"requesting {server} ...");
        try
        {
            Fennologger.Info(LOG, $"{server} responded {await RequestTimeFrom(server, timeOut):u}");
        }
        catch (Exception exception)
        {
            Fennologger.Warn(LOG, $"Could not get time from server {server} : {exception.Message}");
        }
    }

    /// <summary>
    /// Starts the requests without waiting for one another; TestServer logs its own failures, so
    /// none reaches FireAndForget.
    /// </summary>
    internal static void TestTimeServers()
    {
        var settings = Settings.Get<InternetServiceSettings>();
        foreach (var server in settings.TimeServers)
            TestServer(server, settings.TimeOut).FireAndForget();
    }

    private static async Task<DateTime> RequestTimeFrom(string server, int timeOut)
    {
        ArgumentException.ThrowIfNullOrEmpty(server);

        // The match is case-sensitive, and whatever lacks these lowercase prefixes is looked up as
        // a host name.
        var isWeb =
            server.StartsWith(HTTP, StringComparison.Ordinal) || server.StartsWith(HTTPS, StringComparison.Ordinal);
        var time = await (isWeb ? RequestHttpServer(server, timeOut) : RequestNtpServer(server, timeOut));
        if (time < Settings.Get<InternetServiceSettings>().MinimumTime)
            throw new InvalidDataException($"Time from {server} is too old");
        return time;
    }

    private static async Task<DateTime> RequestNtpServer(string server, int timeOut)
    {
        // One buffer serves for the request and then the reply, which overwrites it.
        var packet = new byte[SntpPacketSize];
        packet[0] = SntpVersion3Client;

        // Only IPv4 addresses are asked for, to match the socket. The timeout covers the receive,
        // not this lookup.
        var addresses = await Dns.GetHostAddressesAsync(server, AddressFamily.InterNetwork);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        await socket.ConnectAsync(addresses[0], SntpPort);
        await socket.SendAsync(packet);

        // A short reply leaves the time at 1900, which the minimum time then rejects.
        await socket.ReceiveAsync(packet).WaitAsync(TimeSpan.FromMilliseconds(timeOut));

        // The packet is big-endian: read as little-endian, its seconds land in the low half and
        // its fraction in the high half, each with bytes reversed.
        var stamp = BinaryPrimitives.ReadUInt64LittleEndian(packet.AsSpan(SntpTransmitTimeOffset));
        ulong seconds = SwapEndianness(stamp);
        ulong fraction = SwapEndianness(stamp >> 32);
        // The fraction counts units of 1/2^32 second: 2^31 * 1000 >> 32 gives 500 ms. The ulong
        // variables keep both products from overflowing 32 bits.
        return SntpEpoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }

    private static async Task<DateTime> RequestHttpServer(string server, int timeOut)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromMilliseconds(timeOut) };
        // HEAD suffices, as only the Date header is used.
        using var request = new HttpRequestMessage(HttpMethod.Head, server);
        using var response = await client.SendAsync(request);
        response.EnsureSuccessStatusCode();

        // A missing header leaves empty text, which fails to parse and ends in the
        // FormatException.
        response.Headers.NonValidated.TryGetValues("Date", out var header);
        // GMT is a quoted literal in the layout and tells the parser no zone, so AssumeUniversal
        // supplies it and AdjustToUniversal prevents conversion to local time.
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParseExact(
            header.ToString(),
            HttpDateLayout,
            CultureInfo.InvariantCulture,
            asUtc,
            out var time
        )
            ? time
            : throw new FormatException("Unable to parse HTTP Date header field.");
    }

    /// <summary>
    /// The cast keeps the low 32 bits, so callers shift the half they want into place.
    /// </summary>
    private static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    private async Task RefreshInternetTime(CancellationToken cancel)
    {
        while (true)
        {
            // Waiting comes first because DoInit has just fetched. A cancellation takes effect
            // only once this wait ends.
            await Wait.RealSeconds(settings.RefreshInterval);
            if (cancel.IsCancellationRequested)
                return;
            await GetInternetTime();
        }
    }

    // When every server fails, the clock goes back to the device's even if an earlier fetch succeeded.
    private async Task GetInternetTime()
    {
        var success = false;
        foreach (var server in settings.TimeServers)
        {
            try
            {
                // A failed request throws before the assignment, so UTC keeps serving the previous
                // fetch while servers are being tried.
                initialInternetTime = await RequestTimeFrom(server, settings.TimeOut);
                Fennologger.Info(LOG, $"Retrieved internet time {initialInternetTime:u} from {server}");
                success = true;
                break;
            }
            catch (Exception exception)
            {
                Fennologger.Warn(LOG, $"Could not get time from server {server}, {exception.Message}");
            }
        }

        hasInternetTime = success;
        // Pairs with initialInternetTime as the zero point for elapsed time; after a failure UTC
        // ignores both.
        initialLocalTime = Clock.UtcNow;
    }
}
