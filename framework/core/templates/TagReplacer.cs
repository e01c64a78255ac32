using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>Swaps tags on everything below a scene's roots. The roots keep theirs.</summary>
public class TagReplacer : ScriptableModel
{
    /// <summary>Read once, at the first replacement. Of two pairs with one original, the later wins.</summary>
    public List<ReplacementItem> tags = [];

    private Dictionary<string, string>? tagsDict;

    [MemberNotNull(nameof(tagsDict))]
    public void GenerateTagsDict()
    {
        if (tagsDict is not null)
            return;
        tagsDict = [];
        foreach (var item in tags)
            tagsDict[item.original] = item.replacement;
    }

    public void ReplaceTags(Scene scene)
    {
        GenerateTagsDict();
        foreach (var each in scene.Roots.SelectMany(root => root.GetChildrenRecursive()))
        {
            if (tagsDict.TryGetValue(each.Tag, out var replacement))
                each.Tag = replacement;
        }
    }

    public void ReplaceTagsInActiveScene() => ReplaceTags(Scenes.Active);

    public class ReplacementItem
    {
        public string original = "";
        public string replacement = "";
    }
}
