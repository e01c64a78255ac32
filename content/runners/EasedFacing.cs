namespace Zephlings.Content;

/// <summary>Swings a model round after its parent, because the motion turns a runner in a single step.</summary>
public sealed class EasedFacing : Component
{
    /// <summary>The higher, the sooner it catches up.</summary>
    public float sharpness = 18;

    private float? yaw;

    protected override void AfterFrame()
    {
        var drawn = Owner.Parent!.DrawMatrix;
        var heading = MathF.Atan2(drawn.M31, drawn.M33) * Maths.RadToDeg;
        yaw = Maths.LerpAngle(yaw ?? heading, heading, 1 - MathF.Exp(-sharpness * Clock.Delta));
        Owner.LocalRotation = Quaternion.AngleAxis(yaw.Value - heading, Vector3.Up);
    }
}
