namespace fennorak.core;

/// <summary>Creates each service on first request and hands out that one instance from then on.</summary>
public static class Services
{
    private static readonly Dictionary<Type, Service> services = [];

    static Services() => Statics.OnReset(services.Clear);

    public static S Get<S>()
        where S : Service, new() => GetService<S>();

    /// <summary>
    /// Does not wait for a new service to be ready. The service is registered only after its initialisation has
    /// started, so that initialisation must not ask for the service itself.
    /// </summary>
    public static S GetService<S>()
        where S : Service, new()
    {
        if (services.TryGetValue(typeof(S), out var known))
            return (S)known;

        var service = new S();
        service.Init().FireAndForget();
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

        var service = new S();
        services.Add(typeof(S), service);
        await service.Init();
        return service;
    }

    public static void Init<S>()
        where S : Service, new() => Get<S>();

    public static Task InitAsync<S>()
        where S : Service, new() => GetAsync<S>();
}
