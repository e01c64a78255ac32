namespace Zephlings.Engine;

/// <summary>Everything that the engine takes from the outside world. Tests replace what they need to control.</summary>
public sealed record HostOptions
{
    /// <summary>Left empty, a headless host makes a temporary one.</summary>
    public string DataFolder { get; set; } = "";
    public bool IsDevelopmentBuild { get; set; }
    public int Seed { get; set; } = 1;
    public LanguageId SystemLanguage { get; set; } = LanguageId.English;

    public PlatformId Id { get; set; } =
        OperatingSystem.IsWindows() ? PlatformId.Windows
        : OperatingSystem.IsMacOS() ? PlatformId.MacOS
        : PlatformId.Linux;

    /// <summary>Left unset, an id is made once and kept in the data folder.</summary>
    public string? DeviceId { get; set; }

    /// <summary>
    /// How long the start of a frame may go on finishing scene requests that the ones it finished went on to make.
    /// Zero gives each such request a frame of its own, which a stepped clock repeats exactly.
    /// </summary>
    public TimeSpan LoadingBudget { get; set; }

    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>Loopback counts as a network, so a computer is always on one.</summary>
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public Func<string, IPing> Ping { get; set; } = address => new SystemPing(address);
    public Action<string> OpenUrl { get; set; } = url => EngineLog.Info($"Asked to open {url}");
}
