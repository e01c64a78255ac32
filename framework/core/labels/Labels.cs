namespace fennorak.core;

/// <summary>Knows which labels each scene object carries.</summary>
public sealed class Labels : Service<LabelsSettings>
{
    private readonly Dictionary<SceneObject, HashSet<string>> goLabelIds = [];
    private readonly Dictionary<string, Label> labelsById = [];
    private readonly Dictionary<string, Label> labelsByName = [];

    internal IReadOnlyList<Label> AllLabels => settings.labels;

    public void RefreshLabels()
    {
        labelsById.Clear();
        labelsByName.Clear();
        foreach (var label in AllLabels)
        {
            labelsById[label.id] = label;
            labelsByName[label.name] = label;
        }
    }

    public void AddLabelToGo(SceneObject go, string labelName) => AddLabelToGo(go, GetLabelByName(labelName));

    public void RemoveLabelFromGo(SceneObject go, string labelName) => RemoveLabelFromGo(go, GetLabelByName(labelName));

    public bool HasLabel(SceneObject go, string labelName) => HasLabel(go, GetLabelByName(labelName));

    /// <summary>Whether the object carries any label, even one that is not defined.</summary>
    public bool HasLabel(SceneObject go) => goLabelIds.TryGetValue(go, out var ids) && ids.Count > 0;

    /// <summary>The names of the object's labels.</summary>
    public IEnumerable<string> GetGameObjectLabels(SceneObject go)
    {
        if (!goLabelIds.TryGetValue(go, out var ids))
            yield break;

        foreach (var id in ids)
        {
            if (GetLabelById(id) is { } label)
                yield return label.name;
        }
    }

    /// <summary>Every object that was given the label, including those destroyed since.</summary>
    public IEnumerable<SceneObject> GetGameObjectsWithLabel(string id) =>
        goLabelIds.Where(entry => entry.Value.Contains(id)).Select(entry => entry.Key);

    internal IEnumerable<SceneObject> GetGameObjectsWithLabel(Label label) => GetGameObjectsWithLabel(label.id);

    internal Label? GetLabelById(string id) => labelsById.GetValueOrDefault(id);

    internal Label? GetLabelByName(string name) => labelsByName.GetValueOrDefault(name);

    internal void AddLabelToGo(SceneObject go, Label? label)
    {
        if (label is not null)
            AddLabelIdToGo(go, label.id);
    }

    internal void AddLabelIdToGo(SceneObject go, string id)
    {
        if (!goLabelIds.TryGetValue(go, out var ids))
            goLabelIds[go] = ids = [];
        ids.Add(id);
    }

    internal void RemoveLabelFromGo(SceneObject go, Label? label)
    {
        if (label is not null)
            RemoveLabelIdFromGo(go, label.id);
    }

    internal void RemoveLabelIdFromGo(SceneObject go, string id) => goLabelIds.GetValueOrDefault(go)?.Remove(id);

    internal bool HasLabel(SceneObject go, Label? label) => label is not null && HasLabelId(go, label.id);

    internal bool HasLabelId(SceneObject go, string id) => goLabelIds.TryGetValue(go, out var ids) && ids.Contains(id);

    protected override Task DoInit()
    {
        RefreshLabels();
        return Task.CompletedTask;
    }
}
