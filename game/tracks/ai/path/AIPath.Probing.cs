public partial class AIPath
{
    /// <summary>
    /// Shared by all paths, so ProbeWithRaycasts sets offset, length and mask before using it.
    /// Triggers are included because FindGround must also see volumes that are not solid.
    /// </summary>
    private static readonly RaycastTest GroundRay = new()
    {
        direction = Vector3.Down,
        hitTriggers = TriggerPolicy.Collide,
    };

    /// <summary>Finds the ground under every point, and moves the point onto it.</summary>
    public void Probe(CharacterMotor motor)
    {
        // Probing moves the points, so progressions and links are computed afterwards, from the
        // final positions.
        ProbeWithRaycasts(motor);
        ComputePointsData();
    }

    public void DrawGizmos(bool waypoints, bool ground, bool obstacles)
    {
        var color = Gizmos.Color;
        foreach (var point in points)
        {
            if (waypoints)
                DrawWaypoint(point);
            if (ground)
                DrawGround(point);
        }
        Gizmos.Color = color;
        if (obstacles)
            terrainElements.ForEach(segment => segment.DrawGizmo());
    }

    private static void DrawWaypoint(AIPathPoint point)
    {
        Gizmos.Color = HtmlColors.orange;
        Gizmos.Sphere(point.position, 0.1f);
        if (point.next != null)
            Gizmos.Line(point.position, point.next.position);
    }

    private static void DrawGround(AIPathPoint point)
    {
        // The first match wins: an unstable point under water shows as unstable, not as water.
        Gizmos.Color = point switch
        {
            { isGround: false } => HtmlColors.red,
            { isStableGround: false } => HtmlColors.orangered,
            { isInWater: true } => HtmlColors.seagreen,
            _ => HtmlColors.green,
        };
        Gizmos.Sphere(point.isGround ? point.groundPoint : point.position, 0.1f);
        if (!point.isGround)
            return;
        GizmosExtensions.DrawCircle(point.groundPoint, 0.3f, point.groundNormal);
        GizmosExtensions.DrawVector(point.groundPoint, point.groundNormal / 2);
    }

    private void ProbeWithRaycasts(CharacterMotor motor)
    {
        GroundRay.offset = Vector3.Up * aiSettings.probeHeight;
        // The ray starts above the point, so that ground slightly higher is found too, and its
        // length makes up for the lift: a height of 2 and a distance of 10 give a ray of 12.
        GroundRay.distance = aiSettings.probeHeight + aiSettings.probeDistance;
        GroundRay.mask = aiSettings.terrainMask;
        foreach (var point in points)
        {
            GroundRay.origin = point.position;
            GroundRay.Execute();
            var ground = FindGround(point, GroundRay.Hits);
            point.isGround = ground != null;
            // Cleared first, so that a point without ground keeps no stale result. groundPoint and
            // groundNormal are not cleared, so isGround must be checked before they are read.
            point.isStableGround = false;
            point.groundGo = ground?.Collider.Owner;
            if (ground is not { } hit)
                continue;
            point.isStableGround = Vector3.Angle(hit.Normal, Vector3.Up) <= motor.MaxStableSlopeAngle;
            // A point without ground never gets here and keeps its position.
            point.position = point.groundPoint = hit.Point;
            point.groundNormal = hit.Normal;
        }
    }

    /// <summary>Looks through water and labelled objects, noting them on the point. A death volume hides what is under it.</summary>
    private CastHit? FindGround(AIPathPoint point, IReadOnlyList<CastHit> hits)
    {
        // The walk takes hits in list order and stops at the first plain object, so it relies on
        // the nearest coming first.
        for (var i = 0; i < hits.Count; i++)
        {
            var target = hits[i].Collider.Owner;
            // Layers are tested before labels, so a labelled water object marks the point as wet
            // without adding its labels.
            if (target.Layer == aiSettings.waterLayer)
                point.isInWater = true;
            else if (target.Layer == aiSettings.deathLayer)
                return null;
            else if (target.HasLabel())
                point.hitLabels.UnionWith(target.Labels());
            else
                return hits[i];
        }
        return null;
    }
}
