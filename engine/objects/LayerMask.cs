/*
 * Packs layer numbers into the bits of an int, so that sets combine with bitwise operators, and
 * keeps a separate table of names for the same 32 numbers.
 */
namespace Zephlings.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9. Repeated layers change nothing, and no layers give None.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Value & b.Value);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    /// <summary>
    /// Layer 31 is the sign bit, so the test must be for non-zero, not for positive.
    /// </summary>
    public bool Contains(int layer) => (Value & 1 << layer) != 0;
}

public static class LayerNames
{
    private static readonly string?[] names = new string?[32];

    static LayerNames() => Statics.OnReset(() => Array.Clear(names));

    /// <summary>
    /// A layer outside 0..31 throws; defining one again replaces its name.
    /// </summary>
    public static void Define(int layer, string name) => names[layer] = name;

    public static string Of(int layer) => names[layer] ?? "";

    /// <summary>-1 when no layer has that name.</summary>
    public static int Find(string name) => Array.IndexOf(names, name);
}
