/// <summary>A feature of the ground between two points of a path.</summary>
public abstract class TerrainSegment(string name, AIPathPoint start, AIPathPoint end) : Model
{
    public string name = name;
    public AIPathPoint startPoint = start;
    public AIPathPoint endPoint = end;

    /// <summary>The free way back to the previous feature, as a negative number.</summary>
    public float distanceBefore = float.NegativeInfinity;
    public float distanceAfter = float.PositiveInfinity;

    public virtual float Length => endPoint.progression - startPoint.progression;
    public virtual float Height => endPoint.position.Y - startPoint.position.Y;

    /// <summary>The latest take-off worth trying, measured from the start.</summary>
    public virtual float MinAnticipation => -0.5f;
    public abstract Color GizmoColor { get; }

    public float Progression => startPoint.progression;
    public float EndProgression => endPoint.progression;
    public Vector3 Position => startPoint.position;
    public Vector3 EndPosition => endPoint.position;
    public SceneObject? startGO => startPoint.groundGo;
    public SceneObject? endGO => endPoint.groundGo;

    /// <summary>The same for features of one kind between the same two ground objects.</summary>
    public int Id
    {
        get
        {
            // Choices are seeded with it, so it must not vary from run to run as the library's hashes do.
            var id = (startGO?.InstanceId ?? 0) * 486_187_739 + (endGO?.InstanceId ?? 0);
            foreach (var letter in name)
                id = id * 31 + letter;
            return id;
        }
    }

    protected float GroundRise => endPoint.groundPoint.Y - startPoint.groundPoint.Y;

    public virtual bool IsCharInSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        Progression <= atProjection.progression && atProjection.progression < EndProgression;

    public virtual bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        atProjection.progression > EndProgression;

    /// <summary>Negative before the feature.</summary>
    public virtual float CharDistanceToSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        atProjection.progression - Progression;

    public void DrawGizmo()
    {
        GizmosExtensions.PushColor(GizmoColor);
        Gizmos.Sphere(Position, 0.1f);
        GizmosExtensions.DrawArrow(Position, EndPosition);
        var middle = ((Position + EndPosition) / 2) with { Y = Position.Y };
        if (float.IsFinite(Height))
        {
            GizmosExtensions.DrawVector(middle, Vector3.Up * Height);
        }
        else
        {
            for (var i = 0; i < 3; i++)
                GizmosExtensions.DrawVector(middle + Vector3.Up * i, Vector3.Up);
        }
        GizmosExtensions.PopColor();
    }

    /// <summary>Whether a point of the route lies past half the feature's length, where some kinds count it as crossed.</summary>
    protected bool IsPastMiddle(AIPathPoint atProjection) => atProjection.progression > Progression + Length / 2;
}
