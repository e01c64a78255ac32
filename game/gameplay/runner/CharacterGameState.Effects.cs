/*
 * Runs the status effects of one runner and records which visual effects are showing. A newcomer
 * must be admitted and pass the conflict rules of the running effects; then a copy of it is
 * listed, awaited and removed, and its follow-up takes the same way in. While a copy is listed,
 * the update methods pass their calls on to it and it has a say about later newcomers. The visual
 * flags are kept apart from that list and change through a start and an end call, each of which
 * raises an event.
 */
using System.Diagnostics.CodeAnalysis;
using static StatusEffect;

public partial class CharacterGameState
{
    /// <summary>
    /// One bit each, so that several can show at once: Mud and Blink together are 1 + 4 = 5, and
    /// ending Mud leaves 4.
    /// </summary>
    [Flags]
    public enum VisualEffect
    {
        None = 0,
        Mud = 1 << 0,
        Boost = 1 << 1,
        Blink = 1 << 2,
        Ghost = 1 << 3,
        Frozen = 1 << 4,
        Fire = 1 << 5,
        Stole = 1 << 6,
        Jelly = 1 << 7,
        Dancing = 1 << 8,
        Stun = 1 << 9,
        Water = 1 << 10,
        Fury = 1 << 11,
        Victory = 1 << 12,
        Defeat = 1 << 13,
    }

    private readonly List<StatusEffect> statusEffects = [];
    /// <summary>
    /// Ids of the running copies, consulted by Admits for effects that do not stack.
    /// </summary>
    private readonly HashSet<string> statusEffectIds = [];
    private IReadOnlyList<StatusEffect>? statusEffectsRO;

    public event Action<VisualEffect>? onStartVisualEffect;
    public event Action<VisualEffect>? onEndVisualEffect;

    /// <summary>The running copies, oldest first.</summary>
    public IReadOnlyList<StatusEffect> StatusEffects => statusEffectsRO ??= statusEffects.AsReadOnly();

    /// <summary>
    /// Setting this directly raises no event; StartVisualEffect and EndVisualEffect do.
    /// </summary>
    public VisualEffect VisualEffects { get; set; }

    /// <summary>
    /// Asks the same questions as ApplyStatusEffect but cancels nothing, so it can be called just
    /// to find out. A rule of CancelThis does not refuse the newcomer, as only the running effect
    /// would give way.
    /// </summary>
    public bool CanApplyStatusEffect(StatusEffect? statusEffect)
    {
        if (!Admits(statusEffect))
            return false;
        foreach (var active in statusEffects)
        {
            if (
                active.GetSolveConflictsMethod(statusEffect)
                is ConflictSolving.CancelOther
                    or ConflictSolving.CancelBoth
            )
                return false;
        }
        return true;
    }

    /// <summary>Runs a private copy of the effect on this runner, and completes when that copy has ended.</summary>
    public async Task ApplyStatusEffect(StatusEffect? statusEffect, float powerUpLevel)
    {
        if (!Admits(statusEffect))
            return;
        Fennologger.Debug(LOG, $"{player.DebugName} apply effect {statusEffect}");
        if (!SolveConflicts(statusEffect))
            return;

        // The copy must be listed before the await, so that updates and conflict checks reach it
        // while it runs.
        var copy = statusEffect.Clone();
        statusEffects.Add(copy);
        statusEffectIds.Add(copy.Id);
        try
        {
            await copy.ApplyEffect(this, powerUpLevel);
        }
        finally
        {
            // A part that throws must not leave the runner stunned or muted for the rest of the race.
            statusEffectIds.Remove(copy.Id);
            // KillEffects may have emptied the list already, in which case this removes nothing.
            statusEffects.Remove(copy);
            copy.EndEffects();
        }
        Fennologger.Debug(LOG, $"{player.DebugName} effect {copy} over");
        // Not awaited, so the caller's task ends with this copy and not with its follow-up. A
        // missing follow-up is turned down by Admits, which ends the chain.
        ApplyStatusEffect(copy.WasCancelled ? copy.CancelEffect : copy.PostEffect, powerUpLevel).FireAndForget();
    }

    public void UpdateInputEffects()
    {
        // Goes by index because a foreach would throw if an effect started or ended another during
        // its update. The two methods below do the same.
        for (var i = 0; i < statusEffects.Count; i++)
            statusEffects[i].UpdateInputEffects();
    }

    public void UpdatePhysicEffects(float deltaTime)
    {
        for (var i = 0; i < statusEffects.Count; i++)
            statusEffects[i].UpdatePhysicEffect(deltaTime);
    }

    public void UpdateVisualEffects()
    {
        for (var i = 0; i < statusEffects.Count; i++)
            statusEffects[i].UpdateVisualEffects();
    }

    public AppliedEffects<T> GetAppliedEffects<T>()
        where T : CharacterEffect => new(statusEffects);

    /// <summary>
    /// The ids are not cleared here: each leaves when the ApplyStatusEffect call that awaits its
    /// copy reaches its finally block.
    /// </summary>
    public void KillEffects()
    {
        foreach (var effect in statusEffects)
            effect.Kill();
        statusEffects.Clear();
    }

    public void StartVisualEffect(VisualEffect effect)
    {
        // The flag is set before the event, so handlers already see the new state. Starting an
        // effect that is showing raises the event again.
        VisualEffects |= effect;
        onStartVisualEffect?.Invoke(effect);
    }

    public void EndVisualEffect(VisualEffect effect)
    {
        // Starts are not counted: one end clears the flag, however many starts came before.
        VisualEffects &= ~effect;
        onEndVisualEffect?.Invoke(effect);
    }

    /// <summary>
    /// For a combination, one shared bit is enough: asking for Mud and Fire is true when only Fire
    /// shows.
    /// </summary>
    public bool Shows(VisualEffect effect) => (VisualEffects & effect) != 0;

    private bool Admits([NotNullWhen(true)] StatusEffect? effect) =>
        isPlaying && isAlive && effect.Exists() && (effect.IsStackable || !statusEffectIds.Contains(effect.Id));

    /// <summary>Asks the running effects, newest first, about a newcomer; false when one of them refuses it.</summary>
    private bool SolveConflicts(StatusEffect newcomer)
    {
        // Going backwards keeps the remaining indexes valid if cancelling takes the active effect
        // out of the list at once.
        for (var i = statusEffects.Count - 1; i >= 0; i--)
        {
            var active = statusEffects[i];
            var rule = active.GetSolveConflictsMethod(newcomer);
            Fennologger.Debug(
                CharacterEffect.LOG,
                $"{player.DebugName} : Conflict solving between {active.name} and {newcomer} : {rule}"
            );
            // CancelBoth passes both tests: the running effect is cancelled and the newcomer
            // refused. A refusal ends the search, so older effects are not asked, and newer ones
            // cancelled on the way stay cancelled.
            if (rule is ConflictSolving.CancelThis or ConflictSolving.CancelBoth)
                active.Cancel();
            if (rule is ConflictSolving.CancelOther or ConflictSolving.CancelBoth)
                return false;
        }
        return true;
    }
}
