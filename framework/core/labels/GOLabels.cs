namespace fennorak.core;

/// <summary>Labels its object, and optionally everything below it, when it is created.</summary>
public sealed class GOLabels : Component
{
    /// <summary>The ids of the labels, not their names.</summary>
    public List<string> labelIds = [];
    public bool applyLabelsToChildren;

    public bool ContainsLabelId(string id) => labelIds.Contains(id);

    public void UpdateGOLabels()
    {
        var labels = Services.Get<Labels>();
        foreach (var id in labelIds)
        {
            labels.AddLabelIdToGo(Owner, id);
            if (!applyLabelsToChildren)
                continue;

            foreach (var child in Owner.GetChildrenRecursive())
                labels.AddLabelIdToGo(child, id);
        }
    }

    protected override void WhenCreated() => UpdateGOLabels();
}
