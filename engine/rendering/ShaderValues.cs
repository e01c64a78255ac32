namespace Zephlings.Engine;

/// <summary>Named values for shaders, and the names that the built-in shaders read.</summary>
public sealed class ShaderValues
{
    /// <summary>How far the world curves to the right, in metres ten metres from the camera.</summary>
    public const string BendX = "_BendX";

    /// <summary>How far the world curves down, in metres ten metres from the camera.</summary>
    public const string BendY = "_BendY";

    /// <summary>Where rings spread on water.</summary>
    public const string RippleCentre = "_PlayerPosition1";

    public const string Clouds = "_Clouds";

    [Authored]
    private readonly Dictionary<string, Vector4> vectors = [];

    [Authored]
    private readonly Dictionary<string, Texture?> textures = [];

    internal void Set(string name, Vector4 value) => vectors[name] = value;

    internal void SetTexture(string name, Texture? texture) => textures[name] = texture;

    internal Vector4? Find(string name) => vectors.TryGetValue(name, out var value) ? value : null;

    internal Texture? FindTexture(string name) => textures.GetValueOrDefault(name);
}
