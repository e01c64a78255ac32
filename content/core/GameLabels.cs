/*
 * Makes the labels that mark scene objects as kinds of obstacle or as a snap target. Each read of
 * a property builds a new Label through Define, so the id derived from the name is what ties two
 * reads together, and it is this id that Labelled stores on an object.
 */
namespace Zephlings.Content;

/// <summary>The labels that tell opponents and projectiles what they have met. Put one on a collider's own object.</summary>
public static class GameLabels
{
    public static Label Avoidable => Define("Obstacle.Avoidable", "#FF4D5E");
    public static Label Bumper => Define("Obstacle.Bumper", "#FFC928");
    public static Label Ignorable => Define("Obstacle.Ignorable", "#9AA5C4");
    public static Label Jumpable => Define("Obstacle.Jumpable", "#4CD964");
    public static Label Waitable => Define("Obstacle.Waitable", "#35A7FF");
    public static Label SnapTarget => Define("PowerUp.SnapTarget", "#B06BFF");

    public static List<Label> All => [Avoidable, Bumper, Ignorable, Jumpable, Waitable, SnapTarget];

    /// <summary>
    /// Adds the label holder only when the object has none, so chained calls can give one object
    /// several labels.
    /// </summary>
    public static SceneObject Labelled(this SceneObject target, Label label)
    {
        (target.Get<GOLabels>() ?? target.Add<GOLabels>()).labelIds.Add(label.Id);
        return target;
    }

    /// <summary>
    /// The id is the name in lower case, such as obstacle.jumpable, so renaming a label also
    /// changes its id.
    /// </summary>
    private static Label Define(string name, string color) =>
        new()
        {
            name = name,
            color = Color.Hex(color),
            id = name.ToLowerInvariant(),
        };
}
