// The engine is one world per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zephlings.Tests;

/// <summary>Gives each test a fresh engine on a stepped clock, with its own data folder.</summary>
/// <remarks>A subclass's field initialisers run before that engine exists, so build objects in its constructor.</remarks>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
