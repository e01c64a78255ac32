/*
 * Holds a pair of integers that converts implicitly wherever a float vector is expected.
 */
namespace Zephlings.Engine;

public record struct Vector2Int(int X, int Y)
{
    public int X = X;
    public int Y = Y;

    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public override readonly string ToString() => $"({X}, {Y})";
}
