/// <summary>A labelled collider near a runner, as seen in one frame.</summary>
public class Obstacle(Collider collider, bool isInContact) : Model
{
    public const string LABEL_AVOIDABLE = ObstacleLabels.LABEL_AVOIDABLE;
    public const string LABEL_BUMPER = ObstacleLabels.LABEL_BUMPER;
    public const string LABEL_IGNORABLE = ObstacleLabels.LABEL_IGNORABLE;
    public const string LABEL_JUMPABLE = ObstacleLabels.LABEL_JUMPABLE;
    public const string LABEL_WAITABLE = ObstacleLabels.LABEL_WAITABLE;

    public bool isInContact = isInContact;
    public Collider collider = collider;
    /// <summary>
    /// The labels are gathered once, at construction, so a later change on the collider does not
    /// show here.
    /// </summary>
    public HashSet<string> labels = [.. collider.Labels()];

    /// <summary>
    /// Taken from the collider, so obstacles built for the same collider in different frames share
    /// it.
    /// </summary>
    public int Id => collider.InstanceId;

    public virtual bool IsCharInObstacle(CharacterMotionState atState, AIPathPoint atProjection) => isInContact;

    public virtual bool HasCharPassedObstacle(CharacterMotionState atState, AIPathPoint atProjection)
    {
        // Contact overrules geometry: while touching, the obstacle is not passed, even if most of
        // it lies behind.
        if (isInContact)
            return false;
        // A non-convex mesh is judged by the centre of its bounds, and other shapes by their
        // nearest point. It is passed once that point lies behind the runner along the path.
        var reference = collider is MeshCollider { Convex: false }
            ? collider.Bounds.Center
            : collider.ClosestPoint(atState.position);
        return Vector3.Dot(atState.position - reference, atProjection.direction) > 0;
    }

    /// <summary>Positive before the obstacle, negative after it.</summary>
    public virtual float CharDistanceToObstacle(CharacterMotionState atState, AIPathPoint atProjection)
    {
        // Two metres short of the collider gives 2, and three metres beyond gives -3. An offset at
        // right angles to the path counts as before, and a zero offset gives 0.
        var offset = atState.position - collider.ClosestPoint(atState.position);
        return Vector3.Dot(offset, atProjection.direction) <= 0 ? offset.Length() : -offset.Length();
    }

    public virtual void DrawGizmo(Vector3 charCenter)
    {
        // The collider may have been destroyed since this obstacle was built.
        if (!collider.Exists())
            return;
        GizmosExtensions.PushColor(isInContact ? HtmlColors.red : HtmlColors.orange);
        Gizmos.Line(charCenter, collider.ClosestPoint(charCenter));
        GizmosExtensions.DrawCollider(collider);
        GizmosExtensions.PopColor();
    }
}
