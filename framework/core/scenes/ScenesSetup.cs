namespace fennorak.core;

/// <summary>An authored list of scenes.</summary>
public sealed class ScenesSetup : ScriptableModel
{
    public List<SceneStruct> scenes = [];

    public IEnumerable<SceneStruct> Scenes => scenes.AsReadOnly();
}
