namespace fennorak.core;

/// <summary>Marks an object whose colliders are of interest when debugging. It has no behaviour of its own.</summary>
public class ColliderGizmo : Component;
