namespace fennorak.modules.safearea;

/// <summary>Pulls the chosen sides of a stretched rectangle in to the safe area.</summary>
public class SafeAreaAnchor : SafeAreaFollower
{
    public bool left;
    public bool top;
    public bool right;
    public bool down;

    protected override void OnSafeAreaChanged()
    {
        var min = SafeAreaManager.SafeArea.Min / Display.Size;
        var max = SafeAreaManager.SafeArea.Max / Display.Size;
        rectTransform.AnchorMin = new Vector2(left ? min.X : 0, down ? min.Y : 0);
        rectTransform.AnchorMax = new Vector2(right ? max.X : 1, top ? max.Y : 1);
    }
}
