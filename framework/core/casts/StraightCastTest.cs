/*
 * Holds the path of a straight cast and draws it, lime after a hit and red otherwise. Derived
 * classes cast from Start in DoExecute and may read CentreAtHit in OnHit, when the hits have been
 * sorted.
 */
namespace fennorak.core;

/// <summary>What the ray, sphere and capsule tests share: a straight path through the world.</summary>
public abstract class StraightCastTest : CastTest
{
    /// <summary>
    /// Replaces an infinite distance in drawings, where infinity times a zero component of the
    /// direction would give NaN.
    /// </summary>
    private const float EndlessDrawLength = 1000;

    public Vector3 origin;
    public Vector3 offset;
    /// <summary>
    /// Zero unless set; the sphere and capsule tests start with forward.
    /// </summary>
    public Vector3 direction;
    public float distance = float.PositiveInfinity;
    public LayerMask mask = new(int.MaxValue);

    protected Vector3 Start => origin + offset;

    /// <summary>Where the cast shape's centre was when it hit.</summary>
    protected Vector3 CentreAtHit => Start + direction.Normalized * Hit.Distance;

    private Color ResultColor => HasHit ? HtmlColors.lime : HtmlColors.red;
    private float DrawLength => float.IsInfinity(distance) ? EndlessDrawLength : distance;

    protected override void DrawDebug() =>
        Gizmos.TimedLine(Start, Start + direction * DrawLength, ResultColor, DEBUG_DURATION);

    protected override void DrawCastGizmo()
    {
        Gizmos.Color = ResultColor;
        Gizmos.Line(Start, Start + direction * (HasHit ? Hit.Distance : DrawLength));
    }

    protected void DrawDebugSphereIfHit(Vector3 centre, float size)
    {
        if (HasHit)
            DebugExtensions.DrawWireSphere(centre, size, ResultColor, DEBUG_DURATION);
    }
}
