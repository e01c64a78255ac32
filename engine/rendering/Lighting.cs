namespace Zephlings.Engine;

/// <summary>A scene's sky, sun and fog.</summary>
public sealed class Lighting
{
    public static Lighting Active => Scenes.Active.Lighting;
}
