namespace Zephlings.Engine;

/// <summary>The values are stored in content, so they must not change.</summary>
public enum PlatformId
{
    OSXEditor = 0,
    MacOS = 1,
    Windows = 2,
    WindowsEditor = 7,
    IPhonePlayer = 8,
    Android = 11,
    Linux = 13,
    LinuxEditor = 16,
}

public enum Reachability
{
    NotReachable,
    Carrier,
    LocalNetwork,
}

/// <summary>The computer that the game runs on, as the host presents it.</summary>
public static class Platform
{
    private static readonly Dictionary<Type, object> providers = [];

    public static HostOptions Host { get; private set; } = new();

    public static bool IsPlaying => true;
    public static bool IsEditor => false;
    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;

    /// <summary>Whether quitting has been asked for; the host ends the loop after this frame.</summary>
    public static bool IsQuitting { get; private set; }

    public static PlatformId Id => Host.Id;
    public static string DataFolder => Host.DataFolder;
    public static string AppFolder => AppContext.BaseDirectory;
    public static string DeviceId => Host.DeviceId ??= DeviceIdFile.ReadOrCreate();
    public static string Version => typeof(Platform).Assembly.GetName().Version!.ToString(3);
    public static LanguageId SystemLanguage => Host.SystemLanguage;
    public static Reachability Reachability => Host.Reachability;
    public static int TargetFrameRate { get; set; }

    /// <summary>The frames a second that drawing keeps to: the target, or sixty where none is set.</summary>
    public static int FrameRate => TargetFrameRate > 0 ? TargetFrameRate : 60;

    /// <summary>Begins a new, empty world on the calling thread. Whatever ran before is dropped without notice.</summary>
    public static void Start(HostOptions host)
    {
        Host = host;
        (IsQuitting, TargetFrameRate) = (false, 60);
        providers.Clear();
        Statics.Reset();
        Rng.Seed(host.Seed);
        MainThread.Enter();
    }

    public static void Quit() => IsQuitting = true;

    public static IPing Ping(string address) => Host.Ping(address);

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>Offers an outside service, such as a store, to the module that declared its interface.</summary>
    public static void Provide<T>(T provider)
        where T : class => providers[typeof(T)] = provider;

    public static T? Find<T>()
        where T : class => (T?)providers.GetValueOrDefault(typeof(T));

    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
