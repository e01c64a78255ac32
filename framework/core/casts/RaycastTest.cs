/*
 * Fills the shared hit buffer from one ray and, when debugging, marks the nearest hit point with a
 * small sphere.
 */
namespace fennorak.core;

/// <summary>Casts a ray.</summary>
public class RaycastTest : StraightCastTest
{
    protected override int DoExecute() => Physics.RayCastAll(Start, direction, HitsArray, distance, mask, hitTriggers);

    protected override void OnHit() { }

    protected override void DrawDebug()
    {
        base.DrawDebug();
        DrawDebugSphereIfHit(Hit.Point, 0.1f);
    }
}
