using System.Net;
using System.Net.NetworkInformation;

namespace Zephlings.Engine;

/// <summary>One echo request, to be polled. It is done only once it has been answered.</summary>
public interface IPing : IDisposable
{
    bool IsDone { get; }
    int Milliseconds { get; }
}

/// <summary>Loopback answers at once and in process, because a real ping can need privileges.</summary>
internal sealed class SystemPing : IPing
{
    private readonly Ping? sender;
    private readonly Task<PingReply>? reply;

    public SystemPing(string address)
    {
        if (address == "localhost" || (IPAddress.TryParse(address, out var literal) && IPAddress.IsLoopback(literal)))
            return;
        sender = new();
        reply = sender.SendPingAsync(address);
    }

    public bool IsDone => reply is null or { IsCompletedSuccessfully: true, Result.Status: IPStatus.Success };

    public int Milliseconds => IsDone ? (int)(reply?.Result.RoundtripTime ?? 0) : -1;

    public void Dispose() => sender?.Dispose();
}
