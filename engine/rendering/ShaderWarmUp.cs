namespace Zephlings.Engine;

/// <summary>Has the window use each shader once, so that none is compiled in the middle of a race.</summary>
public sealed class ShaderWarmUp : Asset
{
    static ShaderWarmUp() => Statics.OnReset(() => IsRequested = false);

    public static bool IsRequested { get; private set; }

    public void WarmUp() => IsRequested = true;
}
