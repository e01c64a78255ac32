/*
 * Runs the service's network time against real loopback sockets that play an SNTP and a web
 * server. A test first queues its answers, then starts the service with a list of servers, and
 * compares UTCNow either with the served time or with the host clock, which is the fallback. Each
 * answer serves one request, so a server with none queued stays silent.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zephlings.Tests;

public sealed class TrustedClockTests : CoreTest
{
    private static readonly DateTime NewYear = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Port 0 lets the system choose a free port, so runs don't collide.
    /// </summary>
    private readonly UdpClient sntp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly TcpListener http = new(IPAddress.Loopback, 0);
    private readonly InternetServiceSettings settings;

    public TrustedClockTests()
    {
        http.Start();
        // Must be set before the service starts, as the service asks for the time while starting.
        InternetService.SntpPort = ((IPEndPoint)sntp.Client.LocalEndPoint!).Port;
        settings = AddSettings<InternetServiceSettings>(internet =>
        {
            internet.checkInternetTime = true;
            // Long enough that a slow machine doesn't fail the tests that expect an answer.
            internet.timeoutms = 30_000;
            internet.minimumTime = NewYear.AddYears(-1);
        });
    }

    /// <summary>
    /// The chosen port is known only once the listener has started.
    /// </summary>
    private string WebServer => $"http://{http.LocalEndpoint}/";

    public override void Dispose()
    {
        sntp.Dispose();
        http.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_clock_runs_on_from_the_network_time_until_a_refresh_fails()
    {
        AnswerSntp(length: 48);
        StartWith("127.0.0.1");
        // Exact equality holds because starting takes no time from the stepped clock.
        Assert.Equal(NewYear.AddSeconds(0.5), InternetService.UTCNow);

        // The trusted time is kept as a distance from the host clock and moves on with it without
        // asking again.
        Host.UtcNow += TimeSpan.FromDays(1);
        Assert.Equal(NewYear.AddDays(1).AddSeconds(0.5), InternetService.UTCNow, TimeSpan.FromMilliseconds(1));

        settings.timeServers = [""];
        // One second past the interval brings a refresh; when it fails, the earlier network time
        // is given up as well.
        Host.Advance(settings.RefreshInterval + 1);
        Assert.Equal(Host.UtcNow, InternetService.UTCNow);
    }

    [Fact]
    public void A_short_reply_is_rejected_and_the_next_server_is_asked()
    {
        AnswerSntp(length: 20);
        AnswerHttp("Date: Mon, 01 Jan 2024 00:00:00 GMT");
        StartWith("127.0.0.1", WebServer);

        // No half second here, which shows that the time came from the web server.
        Assert.Equal(NewYear, InternetService.UTCNow);
        // The 20 bytes end before the seconds field at byte 40, so no time later than minimumTime
        // can be read.
        Assert.EndsWith("Time from 127.0.0.1 is too old", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData("Date: Mon, 1 Jan 2024 00:00:00 GMT")]
    [InlineData("Date: Tue, 01 Jan 2024 00:00:00 GMT")]
    [InlineData("Server: undated")]
    public void A_bad_date_leaves_the_device_clock_in_charge(string header)
    {
        AnswerHttp(header);
        StartWith(WebServer);

        Assert.Equal(Host.UtcNow, InternetService.UTCNow);
        Assert.EndsWith("Unable to parse HTTP Date header field.", Assert.Single(Warnings));
    }

    [Fact]
    public void The_date_of_an_error_page_is_not_believed()
    {
        AnswerHttp("Date: Mon, 01 Jan 2024 00:00:00 GMT", status: "503 Service Unavailable");
        StartWith(WebServer);

        // The date itself is well formed; the status alone rules it out.
        Assert.Equal(Host.UtcNow, InternetService.UTCNow);
        Assert.Contains("503", Assert.Single(Warnings));
    }

    [Fact]
    public void Silent_servers_time_out()
    {
        settings.timeoutms = 50;
        StartWith("127.0.0.1", WebServer);

        Assert.Equal(Host.UtcNow, InternetService.UTCNow);
        // The limit applies to each server in turn, so both are reported.
        Assert.Equal(2, Warnings.Count(line => line.Contains("Could not get time from server")));
    }

    // Sockets answer in wall time, so the frames here take none of the stepped clock's.
    private void StartWith(params string[] servers)
    {
        settings.timeServers = [.. servers];
        var starting = Services.InitAsync<InternetService>();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Stepping frames lets the service's awaits resume on this thread. After a
                    // minute the assertion fails instead of hanging.
                    FrameLoop.Step(0);
                    return starting.IsCompleted;
                },
                TimeSpan.FromMinutes(1)
            )
        );
    }

    private void AnswerSntp(int length) =>
        Task.Run(async () =>
        {
            var request = await sntp.ReceiveAsync();
            var reply = new byte[48];
            // SNTP counts seconds from 1900 and not from 1970.
            var seconds = (uint)(NewYear - new DateTime(1900, 1, 1)).TotalSeconds;
            // The time sits in bytes 40 to 47, big-endian. A request with another first byte is
            // answered with zero seconds, a time that minimumTime rejects.
            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), request.Buffer is [0x1B, ..] ? seconds : 0);
            // The fraction is in units of 1 / 2^32 of a second, so 2^31 is the half second the
            // tests expect.
            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), 1u << 31);
            await sntp.SendAsync(reply, length, request.RemoteEndPoint);
        });

    private void AnswerHttp(string header, string status = "200 OK") =>
        Task.Run(async () =>
        {
            using var client = await http.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // The request has to be read up to its blank line before the reply is sent.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{header}\r\n\r\n"));
        });
}
