namespace Zephlings.Engine;

/// <summary>Hides whatever its children draw outside its rectangle, from the pointer as well.</summary>
public sealed class ClipMask : Component;
