namespace Zephlings.Engine;

/// <summary>Says where a <see cref="MovingBody"/> is to be at the end of each physics step.</summary>
public interface IMoverController
{
    void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime);
}

/// <summary>A platform or hazard that moves before the motors do, carrying those that stand on it and shoving the rest.</summary>
public sealed class MovingBody : Carrier
{
    public IMoverController? Controller { get; set; }

    /// <summary>The pose at the start of the step, before any body above this one moved.</summary>
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Vector3 Velocity { get; private set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; private set; }

    /// <summary>How the body turned in the last step.</summary>
    internal Quaternion Turn { get; private set; } = Quaternion.Identity;
    internal override Vector3 LinearVelocity => Velocity;

    /// <summary>How far the last step moved a point fixed to the body.</summary>
    internal Vector3 ShiftOf(Vector3 point) => Owner.Position + Turn * (point - Position) - point;

    internal void BeginStep()
    {
        (Position, Rotation) = (Owner.Position, Owner.Rotation);
        Owner.RememberStepPose();
    }

    internal void Step(float deltaTime)
    {
        var (goal, goalRotation) = (Owner.Position, Owner.Rotation);
        Controller?.UpdateMovement(out goal, out goalRotation, deltaTime);
        goalRotation = Quaternion.Normalize(goalRotation);

        Turn = goalRotation * Quaternion.Inverse(Rotation);
        Velocity = (goal - Position) / deltaTime;
        var axis = new Vector3(Turn.X, Turn.Y, Turn.Z) * Maths.Sign(Turn.W);
        var sine = axis.Length();
        AngularVelocity = sine > 0 ? axis * (2 * MathF.Asin(Math.Min(sine, 1)) / (sine * deltaTime)) : Vector3.Zero;

        Owner.SetPose(goal, goalRotation);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        World.Platforms.Add(this);
    }

    protected override void WhenDisabled()
    {
        World.Platforms.Remove(this);
        base.WhenDisabled();
    }
}
