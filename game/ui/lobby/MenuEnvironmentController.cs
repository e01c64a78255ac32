/// <summary>Switches the lobby's virtual cameras. Its object is hidden while an overlay runs.</summary>
public class MenuEnvironmentController : ScreenView<MenuEnvironment>
{
    public List<CameraSetup> cameras = [];

    public void ChangeCamera(MenuEnvironment.CameraSetup camSetup)
    {
        foreach (var entry in cameras)
            entry.vcam.Enabled = entry.setup == camSetup;
    }

    public class CameraSetup
    {
        public MenuEnvironment.CameraSetup setup;
        public VirtualCamera vcam = null!;
    }
}
