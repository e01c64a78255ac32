namespace Zephlings.Engine;

/// <summary>A point of view that a <see cref="CameraDirector"/> can take. With nothing to follow or look at, it is its object's pose.</summary>
public class VirtualCamera : Component
{
    public SceneObject? Follow;

    /// <summary>In world axes.</summary>
    public Vector3 FollowOffset;
    public SceneObject? LookAt;

    /// <summary>In world axes.</summary>
    public Vector3 LookOffset;

    /// <summary>Added to <see cref="LookOffset"/> while running, by whatever steers this camera; never authored.</summary>
    public Vector3 LookShift { get; set; }

    /// <summary>The height of the ground under the way, while running, when whatever steers this camera knows it.</summary>
    public float? Floor { get; set; }

    /// <summary>How far above the <see cref="Floor"/> the camera keeps, wherever it is asked to go.</summary>
    public float FloorClearance = 1.5f;
    public float FieldOfView = 60;

    /// <summary>Left unset, the real camera keeps its own.</summary>
    public float? FarClip;

    /// <summary>Handed to the real camera: what this view is about, never to be faded.</summary>
    public SceneObject? Subject;

    /// <summary>The highest wins, and among equals the one enabled last.</summary>
    public int Priority;

    /// <summary>Only a director on the same channel sees this camera.</summary>
    public int Channel;

    /// <summary>Seconds to blend in over, in place of the director's.</summary>
    public float? BlendSeconds;

    /// <summary>
    /// What the camera may not look through at its <see cref="Subject"/>, or else at what it looks at: it comes in
    /// front of it at once, and backs away again over <see cref="ReturnSeconds"/> once the way is clear. None by default.
    /// </summary>
    public LayerMask Obstacles;

    /// <summary>How far above its subject's origin the camera keeps its line of sight to it.</summary>
    public float SightHeight = 0.8f;

    /// <summary>How far the camera keeps from what it comes in front of.</summary>
    public float ObstacleMargin = 0.4f;
    public float ReturnSeconds = 0.6f;

    /// <summary>Nearer than this the camera never comes, whatever is in the way.</summary>
    public float NearestDistance = 1.5f;

    private static readonly List<VirtualCamera> live = [];
    private static readonly CastHit[] nearest = new CastHit[1];
    private float clearDistance = float.MaxValue;

    // How many steps in towards the point over its subject the camera has had to come to see it, of Steps.
    private const int Steps = 4;
    private const float WholeShare = 0.95f;

    // Degrees about the subject that the camera may turn to see past what stands beside it, nearest the wanted place first.
    private static readonly float[] Turns = [30, -30, 60, -60, 90, -90];

    // Short of straight over it, where looking down would leave the camera no way to keep the horizon level.
    private const float HighestShare = 0.9f;
    private int broughtIn;

    // Brought in close, the camera looks at its subject rather than over it, which would leave it below the picture.
    private float pulledIn = 1;
    private Vector3 sightPoint;

    static VirtualCamera() => Statics.OnReset(live.Clear);

    internal static VirtualCamera? Leading(int channel)
    {
        VirtualCamera? best = null;
        foreach (var camera in live)
        {
            if (camera.Channel == channel && (best is null || camera.Priority >= best.Priority))
                best = camera;
        }
        return best;
    }

    /// <summary>Moves this camera's object to where it wants to be in this frame.</summary>
    internal void Aim()
    {
        if (Follow.Exists())
            Owner.Position = KeepInSight(Follow.DrawPosition + NextOffset(Follow));
        if (LookAt.Exists())
            Owner.LookAt(Vector3.Lerp(sightPoint, LookAt.DrawPosition + LookOffset + LookShift, pulledIn));
    }

    protected override void WhenEnabled()
    {
        live.Add(this);
        (clearDistance, broughtIn) = (float.MaxValue, 0);
    }

    private Vector3 KeepInSight(Vector3 wanted)
    {
        pulledIn = 1;
        wanted = AboveFloor(wanted);
        if (Obstacles.Value == 0 || !LookAt.Exists())
            return wanted;
        var pivot = sightPoint = Subject.Exists()
            ? Subject.DrawPosition + Vector3.Up * SightHeight
            : LookAt.DrawPosition + LookOffset + LookShift;
        var length = Vector3.Distance(wanted, pivot);
        if (length <= NearestDistance)
            return wanted;

        // The wanted place first; when the way from it is blocked, places brought in towards the point over the subject
        // at the same height, which see down past an edge that the wanted one would only see the top of, and keep the
        // lens at the level it had rather than lifting it into the open; then places as far away, turned about the
        // subject to either side, nearest the wanted one first, which look past what stands beside it rather than come
        // up close. Each is kept above the floor, as it will be shown. The place taken is kept while it stays clear, so
        // the view does not hop.
        var over = pivot with
        {
            Y = wanted.Y,
        };
        var wantedClear = ClearTo(pivot, wanted);
        var (way, clear) = (0, wantedClear);
        if (wantedClear < length * WholeShare)
        {
            var kept = broughtIn > 0 ? Share(pivot, PlaceOf(wanted, over, pivot, broughtIn)) : 0;
            if (kept >= WholeShare)
                (way, clear) = (broughtIn, Vector3.Distance(pivot, PlaceOf(wanted, over, pivot, broughtIn)));
            else
            {
                var best = wantedClear / length;
                for (var step = 1; step <= Steps + Turns.Length; step++)
                {
                    var share = Share(pivot, PlaceOf(wanted, over, pivot, step));
                    if (share > best + 0.01f)
                        (way, best) = (step, share);
                    if (share >= WholeShare)
                        break;
                }
                clear = way == 0 ? wantedClear : best * Vector3.Distance(pivot, PlaceOf(wanted, over, pivot, way));
            }
        }
        if (way != broughtIn)
            (broughtIn, clearDistance) = (way, clear);

        var place = PlaceOf(wanted, over, pivot, broughtIn);
        var away = place - pivot;
        var reach = away.Length();
        clearDistance =
            clear < clearDistance ? clear
            : ReturnSeconds > 0 ? MathF.Min(clear, clearDistance + reach * Clock.Delta / ReturnSeconds)
            : clear;
        pulledIn = broughtIn == 0 ? MathF.Min(1, clearDistance / reach) : 1;
        return AboveFloor(
            reach <= clearDistance ? place : pivot + away / reach * MathF.Max(clearDistance, NearestDistance)
        );
    }

    private Vector3 AboveFloor(Vector3 place) =>
        Floor is { } floor ? place with { Y = MathF.Max(place.Y, floor + FloorClearance) } : place;

    /// <summary>
    /// The wanted place, or one of the places brought in towards the point over the subject, or one turned about it.
    /// </summary>
    private Vector3 PlaceOf(Vector3 wanted, Vector3 over, Vector3 pivot, int step)
    {
        if (step <= Steps)
            return step == 0 ? wanted : AboveFloor(Vector3.Lerp(wanted, over, HighestShare * step / Steps));
        var turned = Quaternion.Euler(0, Turns[step - Steps - 1], 0) * (wanted - pivot);
        return AboveFloor(pivot + turned);
    }

    /// <summary>How much of the way from the pivot to that place is clear, from 0 to 1.</summary>
    private float Share(Vector3 pivot, Vector3 place)
    {
        var length = Vector3.Distance(pivot, place);
        return length <= NearestDistance ? 1 : ClearTo(pivot, place) / length;
    }

    private float ClearTo(Vector3 from, Vector3 to)
    {
        var away = to - from;
        var length = away.Length();
        return
            Physics.SphereCastAll(from, ObstacleMargin, away / length, nearest, length, Obstacles, TriggerPolicy.Ignore)
            > 0
            ? MathF.Max(NearestDistance, nearest[0].Distance)
            : length;
    }

    protected override void WhenDisabled() => live.Remove(this);

    private protected virtual Vector3 NextOffset(SceneObject followed) => FollowOffset;
}
