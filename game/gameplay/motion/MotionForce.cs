/// <summary>A push on a runner, from a bump or a force field.</summary>
public class MotionForce
{
    public enum ForceType
    {
        /// <summary>Added once to the runner's own velocity.</summary>
        Motor,

        /// <summary>Fades away, apart from the runner's own velocity.</summary>
        External,

        /// <summary>Fades away, then hands what is left to the runner's own velocity.</summary>
        ExternalThenMotor,
    }

    /// <summary>What the push does to the runner's own velocity. The two resets leave it alone, like none.</summary>
    public enum Override
    {
        None,
        ResetColinear,
        Reset,
        OverrideColinear,
        Override,
    }

    /// <summary>Multiplied by the length of a physics step to give a speed.</summary>
    public float force = 400;
    public Vector3 direction = Vector3.Forward;
    public Override overrideVelocity;
    public bool cancelOnLanding;
    public ForceType type;
    public float drag = 1;
    public float cancelThreshold = 10;

    [Runtime]
    public bool isFirstFrame = true;

    [Runtime]
    public bool isExpired;

    [Runtime]
    public EngineObject? source;

    public Vector3 Force => direction.Normalized * force;

    /// <summary>A fresh push with the same settings and no source.</summary>
    public MotionForce Copy =>
        new()
        {
            type = type,
            force = force,
            direction = direction,
            overrideVelocity = overrideVelocity,
            cancelOnLanding = cancelOnLanding,
            drag = drag,
            cancelThreshold = cancelThreshold,
        };

    internal void Decay(float deltaTime) => force *= 1 / (1 + drag * deltaTime);

    internal void UpdateExpiry(bool isLanding)
    {
        var isSpent = force <= cancelThreshold || (!isFirstFrame && cancelOnLanding && isLanding);
        isExpired = type == ForceType.Motor || isSpent;
        if (isSpent && type == ForceType.ExternalThenMotor)
            type = ForceType.Motor;
        isFirstFrame = false;
    }
}
