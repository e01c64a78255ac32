namespace fennorak.modules.ingamedebug;

/// <summary>In which builds the debug panel exists.</summary>
public class DebugUISettings : Settings
{
    public DebugUIMode mode = DebugUIMode.DebugOnly;

    public enum DebugUIMode
    {
        Disabled,
        DebugOnly,
        Release,
    }

    public bool IsDebugEnabled =>
        mode == DebugUIMode.Release || (mode == DebugUIMode.DebugOnly && Platform.IsDevelopmentBuild);
}
