public partial class KinematicMotionBehaviour
{
    /// <summary>
    /// Reused by every query so that a physics step allocates no arrays. Each has room for eight
    /// colliders.
    /// </summary>
    private readonly Collider[] stabResults = new Collider[8];
    private readonly Collider[] overlapResults = new Collider[8];

    /// <summary>
    /// Both sides must agree: this runner must accept the collider, and a runner on the other side
    /// must not have disabled this one's layer. Scenery without a motion behaviour or model gives
    /// null, which is not true, so it passes.
    /// </summary>
    public bool AcceptsCollider(Collider collider) =>
        model.CanCollideWith(collider)
        && collider.Owner.Get<KinematicMotionBehaviour>()?.Model?.DisabledCollisionLayers.Contains(Owner.Layer) != true;

    public void OnGroundHit(Collider collider, Vector3 normal, Vector3 point, ref HitStabilityReport report) { }

    public void OnDiscreteCollision(Collider collider) { }

    /// <summary>Nothing deadly is ground to stand on.</summary>
    public void ReviewHitStability(
        Collider collider,
        Vector3 normal,
        Vector3 point,
        Vector3 atPosition,
        Quaternion atRotation,
        ref HitStabilityReport report
    )
    {
        var deadly = new LayerMask(1 << deathLayer);
        // The ground's own layer is not enough: harmless ground is also refused when something
        // deadly, triggers included, overlaps the runner at that pose.
        if (
            collider.Owner.Layer == deathLayer
            || motor.Overlap(atPosition, stabResults, deadly, TriggerPolicy.Collide) > 0
        )
            report.IsStable = false;
    }

    /// <summary>Running into another runner bumps both, the lighter one harder.</summary>
    public void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, ref HitStabilityReport report)
    {
        // Skips anything without an enabled bump component and a model, and this runner's own
        // colliders.
        if (
            collider.Owner.Get<CharacterBumpBehaviour>() is not { Enabled: true, Model: { } other } bump
            || other == model
        )
            return;
        // If this runner weighs 100 and the other 50, the ratio is 2: the other gets twice the
        // force and this one half. Both pushes start from the force of the runner who was hit,
        // along opposite normals.
        var ratio = model.player.character.Weight / other.player.character.Weight;
        Bump(other, model, bump.Force, ratio, -normal, point);
        Bump(model, other, bump.Force, 1 / ratio, normal, point);
        Services.Get<Missions>().OnBump(model.player, other.player);
    }

    /// <summary>Hands the step's pose to the runner, and looks for water and for anything deadly there.</summary>
    public void UpdateModel()
    {
        // The pose is written first, because OnMove and the overlap query below should see where
        // this step ended.
        var state = State;
        state.position = motor.Position;
        state.rotation = motor.Rotation;
        state.yRotation = Quaternion.AngleAxis(state.rotation.EulerAngles.Y, motor.Up);
        if (state.Speed > 0)
            model.OnMove();

        // Water and deadly layers are added to the motor's own, so they are found even if the
        // motor does not collide with them.
        var layers = new LayerMask(motor.CollidableLayers.Value | 1 << waterLayer | 1 << deathLayer);
        var count = motor.Overlap(state.position, overlapResults, layers, TriggerPolicy.Collide);
        var (isDead, isWet) = (false, false);
        for (var i = 0; i < count; i++)
        {
            var touched = overlapResults[i].Owner;
            isDead |= touched.Layer == deathLayer;
            if (touched.Layer != waterLayer)
                continue;
            isWet = true;
            // With several waters the last one in the buffer sets the tag. On dry ground the old
            // tag stays, so read it together with IsInWater.
            model.WaterTag = touched.Tag;
        }
        model.IsInWater = isWet;
        // Waits until the loop is over, so the water state is up to date and several deadly
        // colliders kill only once.
        if (isDead)
            model.Kill();
    }

    private static void Bump(
        CharacterGameState runner,
        CharacterGameState by,
        MotionForce force,
        float scale,
        Vector3 direction,
        Vector3 point
    )
    {
        // Both runners are pushed from the same force, so each needs its own copy; scaling a
        // shared one would carry the first ratio into the second push.
        var push = force.Copy;
        push.force *= scale;
        push.direction = direction;
        // Naming the other runner as source lets ApplyMotionForce replace that runner's earlier
        // push.
        push.source = by.transform;
        runner.motionState.ApplyMotionForce(push);
        runner.OnBumped(point, push.Force);
    }
}
