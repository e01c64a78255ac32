using System.Runtime.CompilerServices;

namespace fennorak.core;

/// <summary>Knows which labels each scene object carries.</summary>
/// <remarks>
/// An object keeps its labels after it is destroyed, for as long as anything still refers to it. The table holds
/// its objects weakly, so that the levels of an hour of play are not kept alive by their labels.
/// </remarks>
public sealed class Labels : Service<LabelsSettings>
{
    private readonly ConditionalWeakTable<SceneObject, HashSet<string>> goLabelIds = [];

    /// <summary>The labelled objects in the order they were first labelled, for the one query that lists them.</summary>
    private readonly List<WeakReference<SceneObject>> labelledInOrder = [];
    private int labelledWhenPruned;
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
    public IEnumerable<SceneObject> GetGameObjectsWithLabel(string id)
    {
        foreach (var reference in labelledInOrder.ToArray())
        {
            if (reference.TryGetTarget(out var go) && HasLabelId(go, id))
                yield return go;
        }
    }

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
        {
            goLabelIds.Add(go, ids = []);
            labelledInOrder.Add(new(go));
            if (labelledInOrder.Count >= 2 * labelledWhenPruned + 64)
                PruneCollected();
        }
        ids.Add(id);
    }

    internal void RemoveLabelFromGo(SceneObject go, Label? label)
    {
        if (label is not null)
            RemoveLabelIdFromGo(go, label.id);
    }

    internal void RemoveLabelIdFromGo(SceneObject go, string id)
    {
        if (goLabelIds.TryGetValue(go, out var ids))
            ids.Remove(id);
    }

    internal bool HasLabel(SceneObject go, Label? label) => label is not null && HasLabelId(go, label.id);

    internal bool HasLabelId(SceneObject go, string id) => goLabelIds.TryGetValue(go, out var ids) && ids.Contains(id);

    private void PruneCollected()
    {
        labelledInOrder.RemoveAll(reference => !reference.TryGetTarget(out _));
        labelledWhenPruned = labelledInOrder.Count;
    }

    protected override Task DoInit()
    {
        RefreshLabels();
        return Task.CompletedTask;
    }
}
