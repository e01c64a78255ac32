/*
 * Sweeps a sphere along the straight path and works out, from the nearest hit, where its centre
 * was at contact. Drawing uses that centre only if the last execution hit.
 */
namespace fennorak.core;

/// <summary>Sweeps a sphere. The hit centre stays from the last execution that hit.</summary>
public class SpherecastTest : StraightCastTest
{
    public float radius = 1;

    public SpherecastTest() => direction = Vector3.Forward;

    public Vector3 HitSphereCenter { get; private set; }
    /// <summary>
    /// Computed from the current radius, so changing the radius after a hit moves this point.
    /// </summary>
    public Vector3 HitSphereBottom => HitSphereCenter + Vector3.Down * radius;

    protected override int DoExecute() =>
        Physics.SphereCastAll(Start, radius, direction, HitsArray, distance, mask, hitTriggers);

    protected override void OnHit() => HitSphereCenter = CentreAtHit;

    protected override void DrawDebug()
    {
        base.DrawDebug();
        DrawDebugSphereIfHit(HitSphereCenter, radius);
    }

    protected override void DrawCastGizmo()
    {
        base.DrawCastGizmo();
        if (HasHit)
            Gizmos.WireSphere(HitSphereCenter, radius);
    }
}
