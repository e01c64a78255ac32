/*
 * Keeps one table that a reset replaces with an empty one; floats and colours are stored as
 * vectors, so they share names with them.
 */
namespace Zephlings.Engine;

/// <summary>Named values for every material that has none of its own.</summary>
public static class ShaderGlobals
{
    private static ShaderValues values = new();

    static ShaderGlobals() => Statics.OnReset(() => values = new());

    /// <summary>
    /// Overwrites the whole vector under that name, leaving Y, Z and W at 0.
    /// </summary>
    public static void SetFloat(string name, float value) => values.Set(name, new Vector4(value, 0, 0, 0));

    public static float GetFloat(string name) => GetVector(name).X;

    public static void SetVector(string name, Vector4 value) => values.Set(name, value);

    /// <summary>
    /// A name that was never set reads as zero.
    /// </summary>
    public static Vector4 GetVector(string name) => values.Find(name) ?? default;

    public static void SetColor(string name, Color value) => values.Set(name, value.ToVector4());

    public static void SetTexture(string name, Texture? texture) => values.SetTexture(name, texture);

    public static Texture? GetTexture(string name) => values.FindTexture(name);
}
