namespace Zephlings.Engine;

/// <summary>Which shader draws a material.</summary>
public enum Shading
{
    Lit,
    Unlit,
    Water,
    Sky,
}

/// <summary>A second colour laid over a lit material, in the mesh's space (the world's, for static objects).</summary>
public enum SurfacePattern
{
    None,

    /// <summary>Squares on the floor plane.</summary>
    Checker,

    /// <summary>Diagonal stripes on every face.</summary>
    Stripes,

    /// <summary>Bands across the Z axis, like planks or mown grass.</summary>
    Bands,

    /// <summary>Soft irregular patches on the floor plane.</summary>
    Patches,
}

/// <summary>How a surface is drawn. Its colour multiplies the mesh's paint; an alpha below 1 makes it see-through.</summary>
public sealed class Material : Asset
{
    public Shading Shading;
    public Color Color = Color.White;

    /// <summary>The pattern's colour, the crests of water, or the horizon of a sky.</summary>
    public Color SecondColor = Color.White;
    public SurfacePattern Pattern;

    /// <summary>The width of one square, stripe or ripple in metres.</summary>
    public float PatternSize = 2;

    /// <summary>Above 0, light falls in crisp bands with a bright rim and highlights: for characters and pick-ups.</summary>
    public float Rim;

    /// <summary>The width in metres of a dark line round a solid model. It draws the model twice.</summary>
    public float Outline;

    /// <summary>From 0 to 1, how far the colour ignores the light.</summary>
    public float Glow;

    /// <summary>The most that fog can hide. Below 1 the surface is far scenery, which the far clip leaves alone.</summary>
    public float MaxFog = 1;

    /// <summary>Blends by the paint's alpha even when <see cref="Color"/> is solid.</summary>
    public bool Transparent;

    /// <summary>Adds its light to what is behind.</summary>
    public bool Additive;

    public ShaderValues Values = new();

    /// <summary>Draws the paint as it is, lit.</summary>
    public static Material Default => Assets.Define<Material>("Default material", _ => { });

    public bool IsSeeThrough => Transparent || Additive || Color.A < 1;

    /// <summary>Soft light, the cheapest to draw: ground and scenery.</summary>
    public static Material Lit(Color color) => Create<Material>(material => material.Color = color);

    public static Material Toon(Color? color = null, float rim = 0.35f) =>
        Create<Material>(material => (material.Color, material.Rim) = (color ?? Color.White, rim));

    public static Material Unlit(Color color) => Of(Shading.Unlit, color, color);

    public static Material Patterned(SurfacePattern pattern, Color first, Color second, float size)
    {
        var material = Of(Shading.Lit, first, second);
        (material.Pattern, material.PatternSize) = (pattern, size);
        return material;
    }

    /// <summary>Rippling water for a flat mesh; with darker colours, mud or lava.</summary>
    public static Material Water(Color deep, Color crests) => Of(Shading.Water, deep, crests);

    /// <summary>A gradient for <see cref="Lighting.Skybox"/>. Clouds with an alpha of 0 leave it clear.</summary>
    public static Material Sky(Color zenith, Color horizon, Color? clouds = null)
    {
        var material = Of(Shading.Sky, zenith, horizon);
        material.SetColor(ShaderValues.Clouds, clouds ?? Color.White);
        return material;
    }

    public void SetFloat(string name, float value) => Values.Set(name, new Vector4(value, 0, 0, 0));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetVector(string name, Vector4 value) => Values.Set(name, value);

    /// <summary>The material's own value, else the global one, else zero.</summary>
    public Vector4 GetVector(string name) => Values.Find(name) ?? ShaderGlobals.GetVector(name);

    public void SetColor(string name, Color value) => Values.Set(name, value.ToVector4());

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetTexture(string name, Texture? texture) => Values.SetTexture(name, texture);

    public Texture? GetTexture(string name) => Values.FindTexture(name) ?? ShaderGlobals.GetTexture(name);

    private static Material Of(Shading shading, Color color, Color second) =>
        Create<Material>(material =>
            (material.Shading, material.Color, material.SecondColor) = (shading, color, second)
        );
}
