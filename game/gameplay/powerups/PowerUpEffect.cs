/// <summary>Makes a spawned object hurt: it puts status effects on the runners it touches.</summary>
public class PowerUpEffect : ModelBehaviour<PowerUp>
{
    public LayerMask collisionLayers;
    public bool canHitCaster;
    public float casterImmunityTime = 2;
    public StatusEffect? statusEffect;
    public bool applyOnEnter = true;
    public bool applyOnStay;
    public bool applyOnExit;

    /// <summary>One of these is applied as well.</summary>
    public List<StatusEffect> randomStatusEffect = [];
    public List<PrefabTemplate> hitFx = [];
    public bool destroyOnHit;
    public bool destroyOnCasterDeath;
    public bool destroyOnPowerUpCancel;
    public SceneObject? destroyTarget;

    /// <summary>
    /// Infinite until OnModelSet starts the countdown.
    /// </summary>
    private float casterImmunityEnd = float.PositiveInfinity;
    private Collider? effectTrigger;

    /// <summary>Kept from binding, as the caster may have been spawned anew by the time of unwiring.</summary>
    private CharacterGameState? casterState;

    public void ApplyEffect(CharacterGameState ms)
    {
        // Drawn once, so the hit check and the application below concern the same effect. Either
        // effect being applicable is enough to report a hit, and the check runs before both are
        // applied.
        var drawn = randomStatusEffect.GetRandom();
        if (model?.Caster is { } caster && (ms.CanApplyStatusEffect(statusEffect) || ms.CanApplyStatusEffect(drawn)))
            caster.race?.OnPowerUpHit(caster, model, ms.player);

        var level = model?.PowerUpLevel ?? 0;
        ms.ApplyStatusEffect(statusEffect, level).FireAndForget();
        ms.ApplyStatusEffect(drawn, level).FireAndForget();
    }

    /// <summary>
    /// Takes no arguments so that it can serve as a handler for the caster's events.
    /// </summary>
    public void Destroy() => Destroy(destroyTarget.Exists() ? destroyTarget : Owner);

    protected override void OnModelSet()
    {
        casterState = model.Caster?.gameState;
        // Without canHitCaster, collisions with the caster are switched off for this object's own
        // collider; the immunity time below is a separate guard, checked in TryHit.
        if (!canHitCaster && Owner.Get<Collider>() is { } own)
            casterState?.DisableCollisions(own);
        casterImmunityEnd = Clock.Time + casterImmunityTime;
    }

    protected override void OnWireModel()
    {
        if (destroyOnCasterDeath)
            casterState?.onDeath += Destroy;
        if (destroyOnPowerUpCancel)
            casterState?.onCancelPowerUp += Destroy;
    }

    protected override void OnUnwireModel()
    {
        // Removed whatever the flags say, as removing a handler that was never added does nothing.
        casterState?.onDeath -= Destroy;
        casterState?.onCancelPowerUp -= Destroy;
    }

    protected override void WhenStarted() => effectTrigger = Owner.GetInChildren<Collider>();

    protected override void WhenTriggerEnter(Collider other) => React(applyOnEnter, other);

    protected override void WhenTriggerStay(Collider other) => React(applyOnStay, other);

    protected override void WhenTriggerExit(Collider other) => React(applyOnExit, other);

    protected override void WhenCollisionEnter(Collision collision) => React(applyOnEnter, collision.Collider);

    protected override void WhenCollisionStay(Collision collision) => React(applyOnStay, collision.Collider);

    protected override void WhenCollisionExit(Collision collision) => React(applyOnExit, collision.Collider);

    private void React(bool applies, Collider other)
    {
        if (!applies || !collisionLayers.Contains(other.Owner.Layer))
            return;
        // A runner who cannot be hit ends the reaction, so the object is not used up on them.
        // Anything else on the chosen layers, such as scenery, skips the status effects but still
        // triggers destruction and hit effects.
        if (CharacterGameState.Of(other) is { } runner && !TryHit(runner))
            return;
        if (destroyOnHit)
            Destroy();
        // Spawned effects get the same power-up, so they act for the same caster and level.
        foreach (var effect in hitFx)
            effect.Instantiate().SetModel(model, isRecursive: true);
    }

    private bool TryHit(CharacterGameState runner)
    {
        if (!runner.CanCollideWith(effectTrigger))
            return false;
        if (model?.Caster is { } caster)
        {
            // With an immunity of 2, an object bound at 10 spares its caster until 12 and can hit
            // from then on.
            if (runner.player == caster && Clock.Time < casterImmunityEnd)
                return false;
            // Missions count the touch even when no status effect can be applied, unlike the
            // race's hit report in ApplyEffect; without a caster, neither is told.
            Services.Get<Missions>().OnPowerUpHit(model);
        }
        ApplyEffect(runner);
        return true;
    }
}
