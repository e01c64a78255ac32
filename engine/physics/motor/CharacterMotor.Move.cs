namespace Zephlings.Engine;

public sealed partial class CharacterMotor
{
    private const int MaxSlides = 5;
    private const int MaxPushes = 8;

    private void LeaveSolids()
    {
        var start = position;
        if (PushOut(ofMotors: true))
            return;

        // Squeezed between another motor and a wall, the wall wins.
        position = start;
        PushOut(ofMotors: false);
    }

    /// <summary>Pushes the capsule out of what it overlaps, deepest first. False when it found no room.</summary>
    private bool PushOut(bool ofMotors)
    {
        for (var push = 0; push < MaxPushes; push++)
        {
            if (DeepestOverlap(ofMotors, out var gap) is not { } solid)
                return true;

            // Motors part sideways, so that neither ends up on the other's head or in the floor.
            var sideways = Vector3.ProjectOnPlane(gap.Normal, Up).Normalized;
            var away =
                solid.Carrier is not CharacterMotor ? gap.Normal
                : sideways == Vector3.Zero ? Vector3.Right
                : sideways;
            position += away * (Skin - gap.Distance);
            Controller?.OnDiscreteCollision(solid);
        }
        return false;
    }

    private Collider? DeepestOverlap(bool withMotors, out Gap deepest)
    {
        var shape = ShapeAt(position, 0);
        Collider? solid = null;
        deepest = default;
        World.BroadPhase.Find(shape, Vector3.Zero, 0, CollidableLayers, near);
        foreach (var piece in near)
        {
            if (piece.Collider == Capsule || piece.Collider.IsTrigger)
                continue;
            if (!withMotors && piece.Collider.Carrier is CharacterMotor)
                continue;
            var gap = ShapeTests.Between(shape, piece.Shape);
            if (gap.Distance < deepest.Distance && IsBlockedBy(piece.Collider))
                (solid, deepest) = (piece.Collider, gap);
        }
        return solid;
    }

    private void Move(float deltaTime)
    {
        var velocity = wantedVelocity;
        var floor = IsOnGround ? Grounding.GroundNormal : Vector3.Zero;
        var lastWall = Vector3.Zero;
        var timeLeft = deltaTime;
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            var speed = velocity.Length();
            if (speed * timeLeft < 1e-5f)
                break;
            var direction = velocity / speed;
            if (Sweep(position, direction, speed * timeLeft, out var hit) is not { } solid)
            {
                position += velocity * timeLeft;
                break;
            }

            position += direction * hit.Distance;
            timeLeft -= hit.Distance / speed;
            if (floor != Vector3.Zero && !IsWalkable(hit.Normal) && TryStepUp(solid, velocity * timeLeft))
                break;

            var report = new HitStabilityReport
            {
                IsStable = IsStable(solid, hit, position, out _) && IsWalkable(hit.Normal),
            };
            Controller?.OnMovementHit(solid.Collider, hit.Normal, hit.Point, ref report);
            KeepClearOf(hit.Normal);
            if (report.IsStable && ungroundedFor <= 0)
            {
                // A landing keeps the speed across the ground and none of the fall, so nobody skids down a ramp.
                var kept = floor == Vector3.Zero ? Vector3.ProjectOnPlane(velocity, Up).Length() : speed;
                floor = hit.Normal;
                velocity = TangentToSurface(velocity, floor) * kept;
            }
            else
            {
                var wall = WallOf(hit.Normal, floor, velocity);
                velocity = Slide(velocity, wall, lastWall, floor);
                lastWall = wall;
            }
        }
        Velocity = velocity;
    }

    private void KeepClearOf(Vector3 normal)
    {
        if (Sweep(position, normal, Skin / 2, out _) == null)
            position += normal * (Skin / 2);
    }

    /// <summary>A surface too steep to stand on counts as upright wherever sliding along it would gain height.</summary>
    private Vector3 WallOf(Vector3 normal, Vector3 floor, Vector3 velocity)
    {
        var climbs = !IsWalkable(normal) && Vector3.ProjectOnPlane(velocity, normal).Y > Math.Max(velocity.Y, 0);
        if (floor == Vector3.Zero && !climbs)
            return normal;
        var upright = Vector3.ProjectOnPlane(normal, floor == Vector3.Zero ? Up : floor).Normalized;
        return upright == Vector3.Zero ? normal : upright;
    }

    private static Vector3 Slide(Vector3 velocity, Vector3 wall, Vector3 lastWall, Vector3 floor)
    {
        var slid = Vector3.ProjectOnPlane(velocity, wall);
        if (Vector3.Dot(slid, lastWall) > -1e-4f)
            return slid;

        // Between two walls only their crease is left, and on the ground not even that.
        return floor == Vector3.Zero ? Vector3.Project(velocity, Vector3.Cross(wall, lastWall)) : Vector3.Zero;
    }

    /// <summary>Lifts the capsule, moves it on and sets it down again, if that leaves it on a low step.</summary>
    private bool TryStepUp(Piece obstacle, Vector3 travel)
    {
        var heading = Vector3.ProjectOnPlane(travel, Up);
        var forward = heading.Normalized;
        if (obstacle.Collider.Carrier is CharacterMotor || forward == Vector3.Zero)
            return false;

        var rise = Sweep(position, Up, MaxStepHeight, out var ceiling) == null ? MaxStepHeight : ceiling.Distance;
        var distance = Math.Max(heading.Length(), 3 * Skin);
        var raised = position + Up * rise;
        if (Sweep(raised, forward, distance, out var wall) != null)
        {
            // Pressed into a wall beside the step, it climbs along the wall, as it would walk along it.
            heading = Vector3.ProjectOnPlane(heading, Vector3.ProjectOnPlane(wall.Normal, Up).Normalized);
            forward = heading.Normalized;
            distance = Math.Max(heading.Length(), 3 * Skin);
            if (forward == Vector3.Zero || Sweep(raised, forward, distance, out _) != null)
                return false;
        }

        raised += forward * distance;
        if (Sweep(raised, -Up, rise, out var hit) is not { } step)
            return false;
        var landing = raised - Up * hit.Distance;
        if (hit.Point.Y > position.Y + MaxStepHeight || !IsStable(step, hit, landing, out _))
            return false;
        position = landing + Up * (Skin / 2);
        return true;
    }
}
