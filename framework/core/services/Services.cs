namespace fennorak.core;

/// <summary>Creates each service on first request and hands out that one instance from then on.</summary>
public static class Services
{
    private static readonly Dictionary<Type, Service> services = [];

    // The types that Get is starting and has not yet registered.
    private static readonly HashSet<Type> starting = [];

    static Services() =>
        Statics.OnReset(() =>
        {
            services.Clear();
            starting.Clear();
        });

    public static S Get<S>()
        where S : Service, new() => GetService<S>();

    /// <summary>
    /// Does not wait for a new service to be ready. The service is registered only after its initialisation has
    /// started, so a request for it from the first, synchronous part of that initialisation fails.
    /// </summary>
    public static S GetService<S>()
        where S : Service, new()
    {
        if (services.TryGetValue(typeof(S), out var known))
            return (S)known;

        RefuseWhileStarting<S>();
        var service = new S();
        starting.Add(typeof(S));
        try
        {
            service.Init().FireAndForget();
        }
        finally
        {
            starting.Remove(typeof(S));
        }
        services.Add(typeof(S), service);
        return service;
    }

    public static Task<S> GetAsync<S>()
        where S : Service, new() => GetServiceAsync<S>();

    /// <summary>Waits for a new service to be ready. A known one is returned at once, ready or not.</summary>
    public static async Task<S> GetServiceAsync<S>()
        where S : Service, new()
    {
        if (services.TryGetValue(typeof(S), out var known))
            return (S)known;

        RefuseWhileStarting<S>();
        var service = new S();
        services.Add(typeof(S), service);
        await service.Init();
        return service;
    }

    public static void Init<S>()
        where S : Service, new() => Get<S>();

    public static Task InitAsync<S>()
        where S : Service, new() => GetAsync<S>();

    // Asking for the service from the synchronous start of its own initialisation would otherwise make a new one
    // each time, without end, and the process would die without a word.
    private static void RefuseWhileStarting<S>()
    {
        if (starting.Contains(typeof(S)))
            throw new InvalidOperationException($"{typeof(S).Name} was asked for before it had finished starting.");
    }
}
