/// <summary>Keeps an object's orientation while its parent turns.</summary>
public class FreezeRotation : Component
{
    private Quaternion originalRotation;

    protected override void WhenStarted() => originalRotation = Owner.Rotation;

    protected override void AfterFrame() => Owner.Rotation = originalRotation;
}
