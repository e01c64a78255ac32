/*
 * Holds three integers that convert implicitly to a float vector, component by component.
 */
namespace Zephlings.Engine;

public record struct Vector3Int(int X, int Y, int Z)
{
    public int X = X;
    public int Y = Y;
    public int Z = Z;

    public static implicit operator Vector3(Vector3Int value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}
