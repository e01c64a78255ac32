namespace fennorak.modules.ingamedebug;

/// <summary>Elements side by side.</summary>
public class DebugRow : DebugContainer;
