/*
 * Lets callers label and query an object or component directly, forwarding to one cached label
 * service. Component overloads go through the component's owner, so all components of an object
 * share its labels.
 */
namespace fennorak.core;

/// <summary>Short forms of the label service's operations. A component stands for its object.</summary>
public static class LabelsExtensions
{
    private static Labels? labelsService;

    /// <summary>
    /// Dropping the cache on reset makes the next call fetch the service anew instead of using the
    /// old instance.
    /// </summary>
    static LabelsExtensions() => Statics.OnReset(() => labelsService = null);

    private static Labels Service => labelsService ??= Services.Get<Labels>();

    public static bool HasLabel(this SceneObject go, string labelName) => Service.HasLabel(go, labelName);

    public static bool HasLabel(this Component component, string labelName) => component.Owner.HasLabel(labelName);

    public static bool HasLabel(this SceneObject go) => Service.HasLabel(go);

    public static bool HasLabel(this Component component) => component.Owner.HasLabel();

    public static void AddLabel(this SceneObject go, string labelName) => Service.AddLabelToGo(go, labelName);

    public static void AddLabel(this Component component, string labelName) => component.Owner.AddLabel(labelName);

    public static void RemoveLabel(this SceneObject go, string labelName) => Service.RemoveLabelFromGo(go, labelName);

    public static void RemoveLabel(this Component component, string labelName) =>
        component.Owner.RemoveLabel(labelName);

    /// <summary>
    /// Evaluated lazily: the labels are read during enumeration, and adding a new one to the object
    /// meanwhile makes the enumeration throw.
    /// </summary>
    public static IEnumerable<string> Labels(this SceneObject go) => Service.GetGameObjectLabels(go);

    public static IEnumerable<string> Labels(this Component component) => component.Owner.Labels();
}
