namespace fennorak.core;

/// <summary>An event whose handlers are started in order and then awaited together.</summary>
public sealed class AsyncEvent
{
    private readonly List<Func<Task>> asyncActions = [];

    public static AsyncEvent operator +(AsyncEvent ae, Func<Task> a)
    {
        ae.asyncActions.Add(a);
        return ae;
    }

    public static AsyncEvent operator -(AsyncEvent ae, Func<Task> a)
    {
        ae.asyncActions.Remove(a);
        return ae;
    }

    public async Task Invoke() => await Task.WhenAll(asyncActions.Select(action => action?.Invoke()!).ToList());
}

/// <summary>An awaitable event that collects its handlers' results, in the order they subscribed.</summary>
public sealed class AsyncEvent<Tout>
{
    private readonly List<Func<Task<Tout>>> asyncActions = [];

    public static AsyncEvent<Tout> operator +(AsyncEvent<Tout> ae, Func<Task<Tout>> a)
    {
        ae.asyncActions.Add(a);
        return ae;
    }

    public static AsyncEvent<Tout> operator -(AsyncEvent<Tout> ae, Func<Task<Tout>> a)
    {
        ae.asyncActions.Remove(a);
        return ae;
    }

    public async Task<Tout[]> Invoke() => await Task.WhenAll(asyncActions.Select(action => action?.Invoke()!).ToList());
}
