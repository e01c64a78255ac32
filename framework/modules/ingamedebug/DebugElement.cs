namespace fennorak.modules.ingamedebug;

/// <summary>Anything that can be put on the debug panel.</summary>
public class DebugElement : Component;
