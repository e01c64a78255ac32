/*
 * Sweeps a capsule along the straight path of the base class and, after a hit, derives the centres
 * of the capsule and its two end spheres for drawing. The centres stay from the last execution
 * that hit, so drawing checks HasHit before it uses them.
 */
namespace fennorak.core;

/// <summary>Sweeps an upright capsule, always under the global trigger setting.</summary>
public class CapsulecastTest : StraightCastTest
{
    /// <summary>Cast as the radius, although the drawings take it for the diameter.</summary>
    public float width = 1;
    public float height = 1;

    public CapsulecastTest() => direction = Vector3.Forward;

    public Vector3 HitCapsuleCenter { get; private set; }
    public Vector3 HitSphere1Center { get; private set; }
    public Vector3 HitSphere2Center { get; private set; }

    /// <summary>
    /// A quarter of the height, taken both ways from the centre: a height of 2 puts the sphere
    /// centres 0.5 below and 0.5 above it.
    /// </summary>
    private Vector3 ToUpperSphere => Vector3.Up * height / 4;

    protected override int DoExecute() =>
        Physics.CapsuleCastAll(
            Start - ToUpperSphere,
            Start + ToUpperSphere,
            width,
            direction,
            HitsArray,
            distance,
            mask,
            TriggerPolicy.UseGlobal
        );

    protected override void OnHit()
    {
        // The hits are already sorted here, so this centre belongs to the nearest one.
        HitCapsuleCenter = CentreAtHit;
        HitSphere1Center = HitCapsuleCenter - ToUpperSphere;
        HitSphere2Center = HitCapsuleCenter + ToUpperSphere;
    }

    protected override void DrawDebug()
    {
        base.DrawDebug();
        DrawDebugSphereIfHit(HitSphere1Center, width / 2);
        DrawDebugSphereIfHit(HitSphere2Center, width / 2);
    }

    protected override void DrawCastGizmo()
    {
        base.DrawCastGizmo();
        if (!HasHit)
            return;
        Gizmos.WireSphere(HitSphere1Center, width / 2);
        Gizmos.WireSphere(HitSphere2Center, width / 2);
    }
}
