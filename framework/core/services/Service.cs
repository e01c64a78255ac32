using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>A long-lived module of which the process has one. Obtain it from <see cref="Services"/>.</summary>
public abstract class Service
{
    /// <summary>Relays the engine's frame, pause and quit callbacks. Set before <see cref="DoInit"/> runs.</summary>
    protected Agent agent = null!;

    public static implicit operator bool([NotNullWhen(true)] Service? service) => service is not null;

    internal virtual async Task Init()
    {
        agent = Agents.Get();
        await DoInit();
    }

    protected abstract Task DoInit();
}

/// <summary>A service with a settings asset, which it has before its initialisation starts.</summary>
public abstract class Service<SS> : Service
    where SS : Settings
{
    protected SS settings = null!;

    internal override async Task Init()
    {
        settings = Settings.Get<SS>();
        await base.Init();
    }
}
