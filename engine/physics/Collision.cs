namespace Zephlings.Engine;

/// <summary>Where two solids touch; the normal points towards the one being told.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>A touch between two solids. The record is reused, so it holds only during the callback.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts = new ContactPoint[1];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;
    public SceneObject Other => Collider.Owner;
    public IReadOnlyList<ContactPoint> Contacts => contacts;
    public Vector3 RelativeVelocity { get; private set; }

    internal void Describe(Collider other, ContactPoint contact, Vector3 relativeVelocity)
    {
        Collider = other;
        contacts[0] = contact;
        RelativeVelocity = relativeVelocity;
    }
}
