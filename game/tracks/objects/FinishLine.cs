/// <summary>The end of the track, with its celebration, its camera and a spot for each runner to walk to.</summary>
public class FinishLine : Component
{
    /// <summary>Its children are the arrival spots.</summary>
    public SceneObject? finishPointsParent;
    public List<SceneObject> finishFx = [];
    public VirtualCamera finishCam = null!;

    private readonly HashSet<SceneObject> lockedPoints = [];
    private bool finishEffectsPLayed;

    public VirtualCamera FinishCam => finishCam;

    public void TriggerFinishEffects()
    {
        if (finishEffectsPLayed)
            return;
        finishEffectsPLayed = true;
        foreach (var effect in finishFx)
            effect.SetActive(true);
    }

    /// <summary>Takes the nearest free spot; the world origin when none is left.</summary>
    public Vector3 GetFinishPosition(Vector3 position)
    {
        var spot = finishPointsParent
            ?.Children.Except(lockedPoints)
            .MinBy(each => Vector3.DistanceSquared(each.Position, position));
        if (spot == null)
            return Vector3.Zero;
        lockedPoints.Add(spot);
        return spot.Position;
    }

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.red);
        foreach (var spot in finishPointsParent?.Children ?? [])
            GizmosExtensions.DrawCircle(spot.Position, 1, Vector3.Up);
        GizmosExtensions.PopColor();
    }

    protected override void WhenCreated() => finishCam?.Enabled = false;
}
