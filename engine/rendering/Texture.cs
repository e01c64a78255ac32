namespace Zephlings.Engine;

/// <summary>A picture that settings and shader values can refer to.</summary>
public class Texture : Asset
{
    public int Width = 256;
    public int Height = 256;
}

/// <summary>A texture that takes a camera's picture in place of the screen.</summary>
public sealed class RenderTexture : Texture;
