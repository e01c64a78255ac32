namespace Zephlings.Engine;

/// <summary>Where a cast met a collider, and how far it had travelled.</summary>
public struct CastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;
}

/// <summary>Whether a query finds triggers. Unless told to ignore them, it does.</summary>
public enum TriggerPolicy
{
    UseGlobal,
    Ignore,
    Collide,
}
