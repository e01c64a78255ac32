namespace fennorak.modules.ingamedebug;

/// <summary>The root of the debug panel.</summary>
public class DebugCanvas : DebugContainer
{
    public Button closeButton = null!;
    public Button overlayButton = null!;

    /// <summary>The template of the frame rate and memory display.</summary>
    public SceneObject overlay = null!;

    private SceneObject? overlayInstance;

    public void ToggleOverlay()
    {
        if (overlayInstance.Exists())
            overlayInstance.SetActive(!overlayInstance.ActiveSelf);
        else
            overlayInstance = Instantiate(overlay, Owner.Parent);
    }

    protected override void WhenCreated()
    {
        closeButton.Clicked += DebugUI.Close;
        overlayButton.Clicked += ToggleOverlay;
    }
}
