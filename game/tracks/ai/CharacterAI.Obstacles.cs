public partial class CharacterAI
{
    /// <summary>
    /// Shared by both queries in ComputeObstacles, so each result must be read before the next
    /// query overwrites it.
    /// </summary>
    private readonly Collider[] overlapBuffer = new Collider[COLLISION_BUFFER];

    public List<Obstacle> obstacles { get; } = [];
    public List<ObstacleInstruction> obstacleInstuctions { get; } = [];

    public void ComputeObstacles()
    {
        obstacles.Clear();
        var (mask, triggers) = (aiSettings.obstaclesMask, TriggerPolicy.Collide);
        // Contacts go first: AddObstacles skips colliders it already holds, so one found by both
        // queries stays marked as in contact.
        var touching = motor.Overlap(State.position, overlapBuffer, mask, triggers, aiSettings.probingContactRange);
        AddObstacles(touching, isInContact: true);
        var near = Physics.OverlapSphere(
            model.center.Position,
            aiSettings.probingCloseRange,
            overlapBuffer,
            mask,
            triggers
        );
        AddObstacles(near, isInContact: false);
    }

    public void ComputeObstacleInstructions()
    {
        // Rebuilt from new objects every frame, so unlike terrain instructions these carry no
        // isActive state over.
        obstacleInstuctions.Clear();
        foreach (var obstacle in obstacles)
            obstacleInstuctions.AddRange(ComputeObstacleInstruction(obstacle));
    }

    public List<ObstacleInstruction> ComputeObstacleInstruction(Obstacle obstacle)
    {
        // An obstacle gets one instruction for each matching label, and an empty list when none
        // matches.
        List<ObstacleInstruction> instructions = [];
        if (obstacle.labels.Contains(Obstacle.LABEL_AVOIDABLE))
            instructions.Add(new Avoid(obstacle));
        if (obstacle.labels.Contains(Obstacle.LABEL_JUMPABLE))
            instructions.Add(new JumpOnContact(obstacle));
        if (obstacle.labels.Contains(Obstacle.LABEL_WAITABLE))
            instructions.Add(new WaitOnContact(obstacle));
        return instructions;
    }

    private void AddObstacles(int count, bool isInContact)
    {
        // Only the first count entries belong to this query; the rest may be left from an earlier
        // one.
        foreach (var collider in overlapBuffer.AsSpan(0, count))
        {
            if (collider.HasLabel() && !IsAmongObstacles(collider))
                obstacles.Add(new Obstacle(collider, isInContact));
        }
    }

    /// <summary>
    /// Compares colliders because the Obstacle objects are new each frame. IsOver uses it too, to
    /// see whether an error's obstacle is still around.
    /// </summary>
    private bool IsAmongObstacles(Collider collider)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.collider == collider)
                return true;
        }
        return false;
    }
}
