/// <summary>A point of an <see cref="AIPath"/>, with the stretch that leaves it and, once probed, what lies under it.</summary>
public class AIPathPoint : Model
{
    /// <summary>The place in the path's list; -1 for an interpolated point.</summary>
    public int index;

    /// <summary>Horizontal distance along the route.</summary>
    public float progression;
    public Vector3 position;
    public Vector3 planarPosition;

    /// <summary>Sideways room of the lane.</summary>
    public float radius;
    public Vector3 segment;
    public Vector3 direction;
    public Vector3 planarDirection;
    public float segmentLenth;
    public Vector3 planarSegment;
    public float planarSegmentLength;
    public AIPathPoint? next;
    public AIPathPoint? previous;

    public bool isGround;
    public bool isStableGround;
    public Vector3 groundPoint;
    public Vector3 groundNormal;
    public SceneObject? groundGo;
    public bool isInWater;

    private HashSet<string>? labels;

    public AIPathPoint() { }

    public AIPathPoint(Vector3 position) => this.position = position;

    /// <summary>The labels of the objects that the probe passed through.</summary>
    public HashSet<string> hitLabels => labels ??= [];

    public static AIPathPoint Interpolate(AIPathPoint from, AIPathPoint to, float progression)
    {
        var t = Maths.InverseLerp(0, from.planarSegmentLength, progression - from.progression);
        var point = new AIPathPoint(Vector3.Lerp(from.position, to.position, t))
        {
            index = -1,
            progression = progression,
            planarPosition = Vector3.Lerp(from.planarPosition, to.planarPosition, t),
            radius = Maths.Lerp(from.radius, to.radius, t),
            previous = from,
        };
        point.LinkTo(to);
        (point.direction, point.planarDirection) = (from.direction, from.planarDirection);
        return point;
    }

    public AIPathPoint Clone()
    {
        var clone = (AIPathPoint)MemberwiseClone();
        clone.labels = labels == null ? null : [.. labels];
        return clone;
    }

    public bool HasHitLabel(string label) => labels != null && labels.Contains(label);

    /// <summary>Sets the next point, or none, and measures the stretch to it.</summary>
    internal void LinkTo(AIPathPoint? following)
    {
        next = following;
        segment = (following?.position ?? position) - position;
        segmentLenth = segment.Length();
        planarSegment = segment with { Y = 0 };
        planarSegmentLength = planarSegment.Length();
        direction = segment.Normalized;
        planarDirection = (direction with { Y = 0 }).Normalized;
    }
}
