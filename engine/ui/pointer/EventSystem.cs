namespace Zephlings.Engine;

/// <summary>Marks a scene as taking pointer input. Pointers are dispatched once a frame with or without one.</summary>
public sealed class EventSystem : Component;
