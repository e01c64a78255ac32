/// <summary>A timed condition on a runner, made of effect parts. Every application runs on its own copy.</summary>
public class StatusEffect : ScriptableModel
{
    /// <summary>How a running effect answers one that arrives.</summary>
    public enum ConflictSolving
    {
        DoNothing,
        CancelThis,
        CancelOther,
        CancelBoth,
    }

    public class SpecificConflictSolving
    {
        public StatusEffect other = null!;
        public ConflictSolving conflictSolvingMethod;
    }

    public string id = "";
    public bool isDurationDamageReduced;
    public bool hasDurationBonusPerPowerUpLevel;
    public bool isStackable = true;
    public float duration;

    /// <summary>The shortest and longest duration, filled in by <see cref="OnInspected"/>.</summary>
    public string durationRange = "";
    public List<CharacterEffect?> effects = [];
    public StatusEffect? cancelEffect;
    public StatusEffect? postEffect;
    public ConflictSolving onNewEffect;
    public List<SpecificConflictSolving> onNewSpecificEffect = [];

    /// <summary>
    /// A read-only view made on first use. It wraps the list instead of copying it, so later
    /// changes to the same list show through.
    /// </summary>
    private IReadOnlyList<CharacterEffect?>? effectsRO;
    private CancellationTokenSource? cancellation;

    public string Id => id;
    public bool IsStackable => isStackable;
    public float BaseDuration => duration;
    public IReadOnlyList<CharacterEffect?> Effects => effectsRO ??= effects.AsReadOnly();
    public StatusEffect? CancelEffect => cancelEffect;
    public StatusEffect? PostEffect => postEffect;
    /// <summary>
    /// False until ApplyEffect has made the cancellation source, since there is nothing to cancel
    /// before that.
    /// </summary>
    public bool WasCancelled => cancellation is { IsCancellationRequested: true };

    public StatusEffect Clone() => Instantiate(this);

    /// <summary>
    /// Rules match by id because running effects are copies, which would never equal the referenced
    /// asset. The first matching rule wins, and onNewEffect answers when none does.
    /// </summary>
    public ConflictSolving GetSolveConflictsMethod(StatusEffect other)
    {
        foreach (var rule in onNewSpecificEffect)
        {
            if (rule.other.id == other.id)
                return rule.conflictSolvingMethod;
        }
        return onNewEffect;
    }

    public async Task ApplyEffect(CharacterGameState target, float level)
    {
        var reduce = GetDamageReduce(target);
        // A duration of 4 with a reduction of 0.25 gives 3 seconds. The level bonus is added
        // afterwards, so the reduction never shortens it.
        var seconds = isDurationDamageReduced ? duration * (1 - reduce) : duration;
        if (hasDurationBonusPerPowerUpLevel)
            seconds += Settings.Get<PowerUps>().LevelToDurationBonus(level);

        // The parts start in list order, before the first await, and all share the same seconds
        // and reduction.
        foreach (var part in effects)
            part?.StartEffect(target, seconds, reduce);
        cancellation = new CancellationTokenSource();
        await WaitForEffectEnd(seconds);
        EndEffects();
    }

    /// <summary>The share by which the runner's defence and ability shorten this effect.</summary>
    public float GetDamageReduce(CharacterGameState target)
    {
        var reduce = target.DamageReduce;
        // The ability counts only if it lists this effect's id. Its resistance is added, not
        // multiplied: 0.2 and 0.3 make 0.5.
        if (target.Ability is EffectResistanceAbility ability && ability.Effects.Any(effect => effect.id == id))
            reduce += ability.Resistance;
        return reduce;
    }

    /// <summary>Always takes at least one frame.</summary>
    public async Task WaitForEffectEnd(float duration)
    {
        // The flag is polled once a frame, so a cancel ends the wait normally at the next frame,
        // without an exception, and ApplyEffect still goes on to end the parts.
        var endTime = Clock.Time + duration;
        do await Wait.NextFrame;
        while (!WasCancelled && Clock.Time < endTime);
    }

    public void UpdateInputEffects()
    {
        foreach (var part in effects)
            part?.UpdateInputEffect();
    }

    public void UpdateVisualEffects()
    {
        foreach (var part in effects)
            part?.UpdateVisualEffect();
    }

    public void UpdatePhysicEffect(float deltaTime)
    {
        foreach (var part in effects)
            part?.UpdatePhysicEffect(deltaTime);
    }

    public void Cancel() => cancellation?.Cancel();

    /// <summary>Cancels the effect so that nothing follows it.</summary>
    public void Kill()
    {
        // The follow-ups go before the cancel, so that code resuming from the wait already finds
        // none. Only this copy loses them.
        postEffect = null;
        cancelEffect = null;
        Cancel();
    }

    /// <summary>
    /// May run more than once: a part that has already ended, or never got a target, ignores the
    /// call.
    /// </summary>
    public void EndEffects()
    {
        foreach (var part in effects)
            part?.EndEffect();
    }

    public void OnInspected()
    {
        // The low end takes the full reduction without bonus, the high end the full bonus without
        // reduction. With a duration of 4, 0.02 of reduction and 0.1 of bonus per level, ten
        // levels give 3.2 and 5.
        const int levels = 10;
        var reduce = isDurationDamageReduced ? levels * Settings.Get<Characters>().PerLevelDamageReduce : 0;
        var bonus = hasDurationBonusPerPowerUpLevel ? levels * Settings.Get<PowerUps>().bonusDurationPerLevel : 0;
        durationRange = $"{duration * (1 - reduce)} -> {duration + bonus}";
    }
}
