/// <summary>Gives the virtual camera beside it the graphics profile's drawing distance.</summary>
public sealed class VCamPerformance : Component
{
    protected override void WhenCreated()
    {
        foreach (var camera in Owner.GetAll<VirtualCamera>())
            camera.FarClip = ZephlingsPerformanceProfile.Active.FarClipPlane;
    }
}
