/// <summary>Moves a platform along a chain of waypoints, and spins it.</summary>
public class MovingPlatform : Component, IMoverController
{
    /// <summary>Its descendants are the waypoints.</summary>
    public SceneObject? pointsParent;
    public MovingBody? platform;

    /// <summary>Where the first run starts, as a fraction of the path.</summary>
    public float initialDistance;
    public bool initialDirection;
    public float speed = 1;
    /// <summary>
    /// Adds a segment from the last waypoint back to the first, so four waypoints make four
    /// segments instead of three.
    /// </summary>
    public bool closed;
    public Movement movementType;
    public Loop loopType;
    public Ease ease;
    public float pauseDuration;
    public Axis rotationAxis;
    public float rotationSpeed;
    public bool moveInEdit;

    /// <summary>
    /// Refilled by each CollectPoints call in the order of the current run, so waypoints that move
    /// are followed.
    /// </summary>
    private readonly List<SceneObject> points = [];
    private float totalDistance;
    private int segmentIndex;
    private float pauseTime;
    private bool direction;
    private float distance;
    private bool isPaused;

    public enum Movement
    {
        /// <summary>One eased run over the whole path.</summary>
        Continuous,

        /// <summary>An eased run and a pause for each waypoint.</summary>
        StepByStep,
    }

    public enum Loop
    {
        Loop,
        PingPong,
    }

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    private int SegmentCount => closed ? points.Count : points.Count - 1;

    public static Vector3 ToVector(Axis axis) =>
        axis switch
        {
            Axis.X => Vector3.UnitX,
            Axis.Z => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };

    public void InitalizeMovement()
    {
        isPaused = false;

        // The offset counts twice in the first run: as metres here, and as a fraction of the path later.
        distance = initialDistance;
        direction = initialDirection;
        segmentIndex = 0;
        pauseTime = 0;
        // Runs a whole step on the state reset above. A stepwise run that starts beyond the first
        // segment finds an index other than 0 here, and so begins with a pause.
        Place(0);
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime) =>
        UpdatePosition(deltaTime, out goalPosition, out goalRotation);

    public void UpdatePosition(float deltaTime, out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (!platform.Exists())
            return;

        (position, rotation) = (platform.Owner.Position, platform.Owner.Rotation);
        // While paused or without waypoints, the pose read above stands and the platform stays
        // put. The step that ends a pause also travels.
        if (!WaitsOutPause(deltaTime) && CollectPoints())
            (position, rotation) = Travel(deltaTime);
        // Turns on from the platform's present rotation instead of the one blended from the
        // waypoints, and does so during pauses too.
        if (rotationSpeed != 0)
            rotation =
                platform.Owner.Rotation * Quaternion.AngleAxis(rotationSpeed * deltaTime, ToVector(rotationAxis));
    }

    public void EditorUpdate()
    {
        if (moveInEdit)
            Place(FennoTime.DeltaTime);
        else
            InitalizeMovement();
    }

    public override void DrawGizmos()
    {
        if (!CollectPoints())
            return;
        GizmosExtensions.DrawLines([.. points.Select(point => point.Position)], closed);
        foreach (var point in points)
            GizmosExtensions.DrawOrientedPoint(point.Position, point.Rotation, 0.5f);
    }

    protected override void WhenCreated()
    {
        platform?.Controller = this;
        InitalizeMovement();
    }

    private void Place(float deltaTime)
    {
        UpdatePosition(deltaTime, out var position, out var rotation);
        platform?.Owner.SetPose(position, rotation);
    }

    private bool WaitsOutPause(float deltaTime)
    {
        if (!isPaused)
            return false;
        pauseTime += deltaTime;
        // With a pause of 1 and steps of 0.4, the platform waits at 0.4 and 0.8 and moves again at
        // 1.2.
        return isPaused = pauseTime <= pauseDuration;
    }

    private bool CollectPoints()
    {
        points.Clear();
        if (pointsParent.Exists())
            CollectDescendants(pointsParent);
        // The two differ after an odd number of PingPong flips, and the path is then walked from
        // its other end.
        if (direction != initialDirection)
            points.Reverse();
        return points.Count > 0;
    }

    /// <summary>
    /// Depth first, each object before its own children: the hierarchy order is the order of the
    /// path.
    /// </summary>
    private void CollectDescendants(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            points.Add(parent.Children[i]);
            CollectDescendants(parent.Children[i]);
        }
    }

    private (Vector3, Quaternion) Travel(float deltaTime)
    {
        totalDistance = 0;
        for (var i = 0; i < SegmentCount; i++)
            totalDistance += LengthOf(i);
        distance += speed * deltaTime;
        // On a path of 20 with an initialDistance of 0.25, the first run starts at 0.25 + 5 =
        // 5.25. When a run ends, Pause sets distance to -5, so the next one starts at 0.
        var along = distance + initialDistance * totalDistance;
        var progress = Maths.InverseLerp(0, totalDistance, along);

        var isContinuous = movementType == Movement.Continuous;
        // Continuous eases over the whole path and then finds the segment; the clamp keeps an
        // overshooting ease on the path. StepByStep finds the segment first and eases inside it.
        var (index, fraction) = Locate(isContinuous ? totalDistance * Maths.Clamp01(ease.Evaluate(progress)) : along);
        // Pause may reset distance and flip direction, but along and points are already set, so
        // this step still returns the pose it reached.
        if (isContinuous ? progress >= 1 : index != segmentIndex)
            Pause(endsRun: progress >= 1);
        segmentIndex = index;

        var blend = isContinuous ? fraction : ease.Evaluate(fraction);
        // The modulo joins the last waypoint to the first on a closed path, and lets a lone
        // waypoint blend with itself.
        var (from, to) = (points[index], points[(index + 1) % points.Count]);
        return (Vector3.Lerp(from.Position, to.Position, blend), Quaternion.Slerp(from.Rotation, to.Rotation, blend));
    }

    /// <summary>Past the end there is no segment, so a stepwise run ends with a snap to the first waypoint.</summary>
    private (int Index, float Fraction) Locate(float along)
    {
        var start = 0f;
        for (var i = 0; i < SegmentCount; i++)
        {
            var end = start + LengthOf(i);
            // With lengths 4 and 6, a distance of 7 gives (1, 0.5). One right on a waypoint, such
            // as 4, belongs to the segment that ends there: (0, 1).
            if (start <= along && along <= end)
                return (i, Maths.InverseLerp(start, end, along));
            start = end;
        }
        return (0, 0);
    }

    private float LengthOf(int segment) =>
        Vector3.Distance(points[segment].Position, points[(segment + 1) % points.Count].Position);

    private void Pause(bool endsRun)
    {
        isPaused = true;
        pauseTime = 0;
        if (!endsRun)
            return;
        distance = -(totalDistance * initialDistance);
        direction ^= loopType == Loop.PingPong;
    }
}
