/// <summary>Notices a runner that moves too slowly, gets nowhere along the route, or keeps dying in one place.</summary>
public class CharacterStuckDetection : ModelBehaviour<CharacterGameState>
{
    public const string LOG = "Character Stuck";

    public float stuckDetectionTime = 1;
    public float unstuckDetectionTime = 1;

    /// <summary>The fraction of the expected speed below which the runner counts as too slow.</summary>
    public float relativeStuckSpeed = 0.3f;
    public int deathLoopDetectionCount = 3;
    public bool debug;

    private readonly AverageFloat averageTheoricSpeed = new(int.MaxValue);
    private float mesuredSpeed;
    private float speedStuckTime;
    private float speedUnstuckTime;
    private int segmentDeathCount;
    private string lastSegmentDeathId = "";
    private Vector3 lastPosition;
    private Vector3 lastProjection;
    /// <summary>
    /// Makes the first check run at once, which sets lastProjection.
    /// </summary>
    private float lastProjectionTime = float.NegativeInfinity;
    private float distanceToGetOut;

    public bool ShouldDetectStuck =>
        model is { graph: not null, graphProjection: not null, isPlaying: true, isAlive: true };

    /// <summary>
    /// Scaled by the input, so a runner told to stand still is expected to have no speed.
    /// </summary>
    private float ExpectedSpeed => model.motionState.LastComputedMaxSpeed * model.Input.moveSpeed;

    /// <summary>
    /// Leaves the death count and lastProjection alone, so death loops are still counted although
    /// each death calls this.
    /// </summary>
    public void ResetStuckTracking()
    {
        speedStuckTime = speedUnstuckTime = 0;
        model.isSpeedStuck = model.isProgressionStuck = false;
    }

    public void OnDeath()
    {
        var projection = model.graphProjection;
        var id = $"{projection?.previousPoint?.InstanceId}-{projection?.nextPoint?.InstanceId}";
        // The first death on a segment counts 0. With deathLoopDetectionCount at 3, the third in a
        // row there reaches 2 and sets the flag; a death elsewhere starts again at 0.
        segmentDeathCount = id == lastSegmentDeathId ? segmentDeathCount + 1 : 0;
        lastSegmentDeathId = id;
        model.isInDeathLoop = segmentDeathCount >= deathLoopDetectionCount - 1;
        if (model.isInDeathLoop)
            Fennologger.Debug(LOG, model.player.DebugName + " is in death loop");
    }

    public override void DrawGizmos()
    {
        if (!debug)
            return;
        Gizmos.Sphere(lastProjection, 0.3f);
        GizmosExtensions.DrawCircle(lastProjection, distanceToGetOut, Vector3.Up);
    }

    protected override void OnModelSet()
    {
        segmentDeathCount = 0;
        ResetStuckTracking();
    }

    protected override void OnWireModel()
    {
        model.onDeath += OnDeath;
        model.onDeath += ResetStuckTracking;
        model.onResetStuck += ResetStuckTracking;
    }

    protected override void OnUnwireModel()
    {
        model.onDeath -= OnDeath;
        model.onDeath -= ResetStuckTracking;
        model.onResetStuck -= ResetStuckTracking;
    }

    protected override void EachFrame()
    {
        if (!ShouldDetectStuck)
            return;
        // At an average expected speed of 10, a fraction of 0.3 and a window of 1 second, the
        // runner must get 3 metres away.
        distanceToGetOut = averageTheoricSpeed.Value * relativeStuckSpeed * stuckDetectionTime;
        // Inside the window only samples are gathered; the verdict falls once it has run out.
        if (Clock.Time - lastProjectionTime <= stuckDetectionTime)
        {
            averageTheoricSpeed.Value = ExpectedSpeed;
            return;
        }

        var projection = model.graphProjection!.position;
        // Height is ignored. While stuck, lastProjection stays put, so slow progress adds up over
        // several windows until it passes the threshold.
        model.isProgressionStuck = distanceToGetOut > Vector2.Distance(lastProjection.XZ, projection.XZ);
        if (model.isProgressionStuck)
            Fennologger.Debug(LOG, model.player.userName + " is progression stuck");
        else
            lastProjection = projection;
        lastProjectionTime = Clock.Time;
        averageTheoricSpeed.Reset();
    }

    protected override void EachPhysicsStep()
    {
        if (!ShouldDetectStuck)
            return;
        // Measured from the actual change of position, so running against a wall reads as slow
        // whatever the input asks.
        mesuredSpeed = Vector3.Distance(model.Position, lastPosition) / Clock.PhysicsStep;
        lastPosition = model.Position;
        // The zero test comes first to avoid dividing by zero, and counts standing still on
        // purpose as not stuck.
        if (Maths.Approximately(ExpectedSpeed, 0) || mesuredSpeed / ExpectedSpeed > relativeStuckSpeed)
            speedUnstuckTime += Clock.PhysicsStep;
        else
            speedStuckTime += Clock.PhysicsStep;
        // The two times add up separately and need not be unbroken. With both limits at 1 second,
        // 0.6 slow, 0.6 normal and 0.5 slow give 1.1 slow against 0.6, hence stuck.
        if (speedUnstuckTime <= unstuckDetectionTime && speedStuckTime <= stuckDetectionTime)
            return;

        model.isSpeedStuck = speedStuckTime > stuckDetectionTime;
        // Both times restart after a verdict, which stands until the next one or a reset.
        speedStuckTime = speedUnstuckTime = 0;
        if (model.isSpeedStuck)
            Fennologger.Debug(LOG, model.player.DebugName + " is speed stuck");
    }
}
