namespace fennorak.core;

/// <summary>Casts a chain of rays along a curve.</summary>
public class CurveCastTest : CastTest
{
    // Each ray runs a little past its chord so that nothing slips between two. The price is that distances include the
    // overlap, and that one surface can be hit twice.
    private const float Overlap = 1.1f;

    public Vector3Curve? curve;
    public Vector3 offset;
    public float timeStep = 0.1f;
    public float t0;
    public float tMax = 2;
    public LayerMask mask;

    private readonly List<CastHit> allHits = [];

    protected override int DoExecute()
    {
        if (curve is null)
            return 0;

        allHits.Clear();
        var from = curve.Evaluate(t0);
        var travelled = 0f;
        for (var t = t0 + timeStep; t < tMax && allHits.Count < HitsArray.Length; t += timeStep)
        {
            var to = curve.Evaluate(t);
            var ray = (to - from) * Overlap;
            Collect(
                Physics.RayCastAll(from + offset, ray.Normalized, HitsArray, ray.Length(), mask, hitTriggers),
                travelled
            );
            travelled += ray.Length();
            from = to;
        }
        allHits.CopyTo(HitsArray);
        return allHits.Count;
    }

    protected override void OnHit() { }

    protected override void DrawDebug() { }

    protected override void DrawCastGizmo()
    {
        if (curve is null)
            return;
        Gizmos.Color = HasHit ? HtmlColors.green : HtmlColors.red;
        for (var t = t0; t + timeStep < tMax; t += timeStep)
            Gizmos.Line(curve.Evaluate(t) + offset, curve.Evaluate(t + timeStep) + offset);
    }

    private void Collect(int count, float travelled)
    {
        foreach (var hit in HitsArray.AsSpan(0, Math.Min(count, HitsArray.Length - allHits.Count)))
            allHits.Add(hit with { Distance = hit.Distance + travelled });
    }
}
