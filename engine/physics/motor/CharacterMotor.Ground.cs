namespace Zephlings.Engine;

public sealed partial class CharacterMotor
{
    /// <summary>How far in from an edge the surface above it is sampled.</summary>
    private const float EdgeInset = 0.03f;

    private bool IsOnGround => Grounding.IsStableOnGround && ungroundedFor <= 0;

    /// <summary>Looks for ground under a position and, when it can be stood on, lowers the position onto it.</summary>
    public void ProbeGround(ref Vector3 position, float distance, ref GroundingReport report)
    {
        report = new GroundingReport { GroundNormal = Up };
        if (Sweep(position, -Up, distance, out var hit) is not { } ground)
            return;

        var landing = position - Up * hit.Distance;
        var isStable = IsStable(ground, hit, landing, out var surface);
        report = new GroundingReport
        {
            FoundAnyGround = true,
            IsStableOnGround = isStable,
            GroundNormal = isStable ? surface : hit.Normal,
            GroundPoint = hit.Point,
            GroundCollider = ground.Collider,
        };
        if (isStable)
            position = landing + Up * (Skin / 2);
    }

    private void UpdateGrounding(float deltaTime)
    {
        LastGrounding = Grounding;
        var report = new GroundingReport { GroundNormal = Up };
        var reach = IsOnGround && !wasWarped ? Math.Max(Capsule.Radius, MaxStepHeight) + Skin : 3 * Skin;
        if (ungroundedFor > 0)
            ungroundedFor -= deltaTime;
        else
            ProbeGround(ref position, reach, ref report);

        Grounding = report;
        if (report is { IsStableOnGround: true, GroundCollider: { } ground })
        {
            var stability = new HitStabilityReport { IsStable = true };
            Controller?.OnGroundHit(ground, report.GroundNormal, report.GroundPoint, ref stability);
        }
    }

    private void RidePlatform()
    {
        if (wasWarped || Grounding is not { IsStableOnGround: true, GroundCollider.Carrier: MovingBody platform })
            return;

        var shift = platform.ShiftOf(position);
        var distance = shift.Length();
        if (distance > 0 && Sweep(position, shift / distance, distance, out var hit, except: platform) != null)
            shift = Vector3.Lerp(Vector3.ProjectOnPlane(shift, hit.Normal), shift, hit.Distance / distance);
        position += shift;

        var facing = Vector3.ProjectOnPlane(platform.Turn * (rotation * Vector3.Forward), Up);
        if (facing.LengthSquared() > 1e-6f)
            rotation = Quaternion.LookRotation(facing, Up);
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(MaxStableSlopeAngle * Maths.DegToRad) - 1e-4f;

    private bool IsStable(Piece piece, in Gap hit, Vector3 at, out Vector3 surface)
    {
        surface = SurfaceAt(piece, hit);
        var report = new HitStabilityReport
        {
            IsStable =
                piece.Collider.Carrier is not CharacterMotor
                && IsWalkable(surface)
                && !IsRisingPast(surface)
                && (IsWalkable(hit.Normal) || IsCrossingStep(hit, at)),
        };
        Controller?.ReviewHitStability(piece.Collider, hit.Normal, hit.Point, at, rotation, ref report);
        return report.IsStable;
    }

    /// <summary>Brushing an edge on the way up must not end a jump.</summary>
    private bool IsRisingPast(Vector3 surface) =>
        !IsOnGround && wantedVelocity.Y > 0 && Vector3.Dot(wantedVelocity, surface) > 0;

    /// <summary>On an edge the hit normal points at the capsule; what counts is the slope of the face above the edge.</summary>
    private Vector3 SurfaceAt(Piece piece, in Gap hit)
    {
        var inwards = -Vector3.ProjectOnPlane(hit.Normal, Up).Normalized;
        if (inwards == Vector3.Zero || hit.Normal.Y <= 0)
            return hit.Normal;
        var origin = hit.Point + inwards * EdgeInset + Up * (4 * EdgeInset);
        var found = ShapeTests.Ray(piece.Shape, origin, -Up, out var distance, out var face);
        return found && distance < 8 * EdgeInset && IsWalkable(face) ? face : hit.Normal;
    }

    /// <summary>The side of the foot rests on an edge: that holds while climbing onto it, or stepping down to a floor.</summary>
    private bool IsCrossingStep(in Gap hit, Vector3 at)
    {
        if (Vector3.Dot(Vector3.ProjectOnPlane(wantedVelocity, Up), hit.Normal) < -0.01f)
            return true;
        var level = at with { Y = hit.Point.Y };
        return IsOnGround
            && Physics.RayCast(level, -Up, out var floor, MaxStepHeight + Skin, CollidableLayers, TriggerPolicy.Ignore)
            && IsWalkable(floor.Normal);
    }
}
