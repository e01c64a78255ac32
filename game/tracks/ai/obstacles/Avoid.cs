/// <summary>Steers aside, the harder the nearer the obstacle is and the more squarely it stands in the way.</summary>
public class Avoid(Obstacle obstacle) : ObstacleInstruction(nameof(Avoid), obstacle)
{
    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    )
    {
        var bounds = obstacle.collider.Bounds;
        // The squared half-diagonal of the bounds seen from above; it scales how far aside counts
        // as clear.
        var footprint = (bounds.Extents with { Y = 0 }).LengthSquared();
        var reach = Settings.Get<AISettings>().avoidMaxDistance;
        // Both values are divisors below, so a zero leaves the input untouched.
        if (footprint == 0 || reach == 0)
            return;

        var offset = (atState.position - bounds.Center) with { Y = 0 };
        // Taking away the part along the path leaves the sideways offset from the obstacle's
        // centre, which points to the side the runner is already on.
        var aside = (offset - Vector3.Project(offset, atProjection.direction)) with { Y = 0 };
        // Half extents of 1 by 1 give a footprint of 2: a metre aside yields 1 - 1/4 = 0.75, and
        // two metres yield 0.
        var inTheWay = Maths.Clamp01(1 - aside.LengthSquared() / (2 * footprint));
        var nearness = Maths.Clamp01(
            1 - Vector3.Distance(atState.position, bounds.ClosestPoint(atState.position)) / reach
        );
        input.moveDirection = Vector3.Lerp(input.moveDirection, aside.Normalized, inTheWay * nearness);
    }

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) => true;
}
