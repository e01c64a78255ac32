namespace fennorak.core;

/// <summary>Names a scene in authored data.</summary>
public struct SceneStruct(string sceneName)
{
    public string sceneName = sceneName;

    public static implicit operator SceneStruct(string sceneName) => new(sceneName);
}
