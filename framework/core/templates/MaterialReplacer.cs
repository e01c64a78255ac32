using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>Swaps materials throughout a scene. Renderers on inactive objects keep theirs.</summary>
public class MaterialReplacer : ScriptableModel
{
    /// <summary>Read once, at the first replacement. Of two pairs with one original, the later wins.</summary>
    public List<ReplacementItem> materials = [];

    private Dictionary<Material, Material?>? matsDict;

    [MemberNotNull(nameof(matsDict))]
    public void GenerateMatsDict()
    {
        if (matsDict is not null)
            return;
        matsDict = [];
        foreach (var item in materials)
        {
            if (item.original is not null)
                matsDict[item.original] = item.replacement;
        }
    }

    public void ReplaceMaterials(Scene scene)
    {
        GenerateMatsDict();
        foreach (var renderer in scene.FindObjectsOfType<Renderer>())
            renderer.SharedMaterials =
            [
                .. renderer.SharedMaterials.Select(slot =>
                    slot is null ? null : matsDict.GetValueOrDefault(slot, slot)
                ),
            ];
    }

    public void ReplaceMaterialsInActiveScene() => ReplaceMaterials(Scenes.Active);

    public class ReplacementItem
    {
        public Material? original;
        public Material? replacement;
    }
}
