/// <summary>Keeps track of a safe spot, and brings the runner back to it after a fall.</summary>
public class CharacterRespawn : ModelBehaviour<CharacterGameState>
{
    public bool respawnNextPointIfDeathLoop = true;
    public float respawnTime = 2;
    public float respawnHeightOffset = 1;
    public StatusEffect? respawnEffect;
    public LayerMask groundLayer;
    public float castRadius = 1;
    public float castDistance = 1;

    [Runtime]
    public Vector3 respawnPoint;

    private List<RaycastTest> groundCasts = [];
    /// <summary>
    /// The level point behind respawnPoint; stays null while the runner has no route.
    /// </summary>
    private LevelPoint? respawnLevelPoint;

    /// <summary>
    /// A number from 0 to 999 that varies with the moment of the call, so repeated respawns can
    /// land on different places in an area.
    /// </summary>
    private static int Seed => Clock.UtcNow.Millisecond;

    public void GetSpawnPointGraph()
    {
        var point = model.graphProjection?.previousPoint;
        // Skipping the point already stored keeps respawnPoint fixed, instead of picking a new
        // place in the same area every frame.
        if (!point.Exists() || !point.IsRespawnPoint || point == respawnLevelPoint)
            return;
        respawnLevelPoint = point;
        respawnPoint = point.GetPointInArea(Seed);
    }

    /// <summary>Without a route, any place with ground on all four sides will do.</summary>
    public void GetSpawnPointRaycast()
    {
        // A spot on a moving platform may have no ground left by the time the runner returns to
        // it.
        if (!model.IsGrounded || model.motionState.isOnMovingPlatform)
            return;
        var isSafe = true;
        foreach (var cast in groundCasts)
        {
            cast.origin = model.Position;
            cast.Execute();
            // A single miss rejects the place, and the last good respawnPoint is kept.
            isSafe &= cast.HasHit;
        }
        if (isSafe)
            respawnPoint = model.Position;
    }

    public void OnDeath() => RespawnTask().FireAndForget();

    public async Task RespawnTask()
    {
        // Remembered across the wait: if the component is gone or has been given another model by
        // then, the respawn is dropped.
        var runner = model;
        await Wait.Seconds(respawnTime);
        if (!this.Exists() || model != runner)
            return;
        // The point is settled before the warp, and the warp comes before SetAlive, so the runner
        // does not come alive where it died.
        ChangeRespawnPointOnDeathLoop();
        runner.Warp(respawnPoint + Vector3.Up * respawnHeightOffset, Quaternion.Identity);
        runner.SetAlive();
        runner.ApplyStatusEffect(respawnEffect, 1).FireAndForget();
    }

    /// <summary>Lets a runner who keeps dying at one place start again beyond it.</summary>
    public void ChangeRespawnPointOnDeathLoop()
    {
        if (!model.isInDeathLoop || !respawnNextPointIfDeathLoop || !respawnLevelPoint.Exists())
            return;

        // On a circuit with no other respawn point, the search would otherwise never end.
        var visited = new HashSet<LevelPoint>();
        // Add returns false on coming back to a visited point, which ends the walk. On a ring A,
        // B, C where only A is a respawn point, it goes through B and C and stops at A. On an open
        // route it stops at the last point when there is no next one.
        while (visited.Add(respawnLevelPoint) && respawnLevelPoint.GetNextPoint(Seed) is { } next)
        {
            respawnLevelPoint = next;
            if (next.IsRespawnPoint)
                break;
        }
        respawnPoint = respawnLevelPoint.GetPointInArea(Seed);
    }

    public override void DrawGizmosSelected()
    {
        foreach (var cast in groundCasts)
            cast.DrawGizmo();
        GizmosExtensions.DrawSphere(respawnPoint, 0.3f);
        LevelPoint.DrawRespawnMarker(respawnPoint);
    }

    /// <summary>
    /// Radius, distance and mask are copied into the casts here, so changing them later has no
    /// effect until a model is set again.
    /// </summary>
    protected override void OnModelSet() =>
        groundCasts = [
            GroundCast(Vector3.Left * castRadius),
            GroundCast(Vector3.Right * castRadius),
            GroundCast(Vector3.Up * (castDistance * 0.5f) + Vector3.Back * castRadius),
            GroundCast(Vector3.Forward * castRadius),
        ];

    protected override void OnWireModel() => model.onDeath += OnDeath;

    protected override void OnUnwireModel() => model.onDeath -= OnDeath;

    protected override void EachPhysicsStep()
    {
        // The pattern also fails for a null model, so nothing runs before a runner is bound.
        if (model is { graph: null })
            GetSpawnPointRaycast();
    }

    protected override void EachFrame()
    {
        if (model is not { graph: not null })
            return;
        GetSpawnPointGraph();
    }

    private RaycastTest GroundCast(Vector3 offset) =>
        new()
        {
            offset = offset,
            direction = Vector3.Down,
            distance = castDistance,
            mask = groundLayer,
        };
}
