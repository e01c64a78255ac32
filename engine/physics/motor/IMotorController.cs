namespace Zephlings.Engine;

/// <summary>Tells a <see cref="CharacterMotor"/> what to do. The calls of one step come in the order listed.</summary>
public interface IMotorController
{
    void BeforeUpdate(float deltaTime) { }

    /// <summary>The motor was found inside a collider and has been pushed out.</summary>
    void OnDiscreteCollision(Collider collider) { }

    void OnGroundHit(Collider collider, Vector3 normal, Vector3 point, ref HitStabilityReport report) { }

    void AfterGrounding(float deltaTime) { }

    void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    /// <summary>Whether a collider blocks the motor. Also asked while probing the ground.</summary>
    bool AcceptsCollider(Collider collider) => true;

    /// <summary>A chance to overrule whether a surface can be stood on. Also given while probing the ground.</summary>
    void ReviewHitStability(
        Collider collider,
        Vector3 normal,
        Vector3 point,
        Vector3 atPosition,
        Quaternion atRotation,
        ref HitStabilityReport report
    ) { }

    /// <summary>The normal points towards the motor.</summary>
    void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, ref HitStabilityReport report) { }

    void AfterUpdate(float deltaTime) { }
}

/// <summary>Whether a surface that the motor touched can be stood on.</summary>
public struct HitStabilityReport
{
    public bool IsStable;
}

/// <summary>What a ground probe found.</summary>
public struct GroundingReport
{
    public bool FoundAnyGround;
    public bool IsStableOnGround;
    public Vector3 GroundNormal;
    public Vector3 GroundPoint;
    public Collider? GroundCollider;
}
