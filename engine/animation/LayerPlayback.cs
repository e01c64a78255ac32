/*
 * Turns an animator's steps into blend weights for the states of one layer. Each Advance tries the
 * ways out of the current state, shifts weight towards whichever state is then current, moves the
 * listed states on in time, and blends their clips into the rig. The steps share the playing list,
 * whose last entry is the current state and whose weights add up to 1.
 */
namespace Zephlings.Engine;

/// <summary>Where one animator stands in one layer: the current state, and those still fading out behind it.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    private readonly List<Playing> playing = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = [];
    private float fade;

    public AnimatorStateInfo Info =>
        playing is [.., var (state, plays, _)] ? new(state.Name, state.NameHash, plays, state.Length) : default;

    /// <summary>
    /// A cut, since with a fade of 0 the next Advance drops the older states.
    /// </summary>
    public void Play(int nameHash)
    {
        if (layer.States.Find(state => state.NameHash == nameHash) is { } named)
            Enter(named, 0);
    }

    public void Advance(float seconds, Rig rig)
    {
        if (layer.States.Count == 0)
            return;
        if (playing.Count == 0)
            Enter(layer.States[0], 0);
        if (!TryLeave(layer.AnyState))
            TryLeave(playing[^1].State);

        float others = 1 - playing[^1].Weight;
        // The older states share what the current one lacks, which shrinks evenly. With a fade of
        // 0.12 s, a step of 0.03 s takes it from 1 to 0.75, and a state just entered gets 0.25. At
        // 0 they are dropped, so the division by others below does not meet zero.
        float othersNow = fade > 0 ? MathF.Max(0, others - seconds / fade) : 0;
        if (othersNow == 0)
            playing.RemoveRange(0, playing.Count - 1);

        for (int i = 0; i < playing.Count; i++)
        {
            var (state, before, weight) = playing[i];
            weight = i == playing.Count - 1 ? 1 - othersNow : weight * othersNow / others;
            float plays = before + seconds * (state.Speed?.Invoke(animator) ?? 1) / state.Length;
            playing[i] = new(state, plays, weight);
            if (state.Clip is not { } clip)
                continue;

            float offset = clip.Loops && state.OffsetParameter is { } parameter ? animator.GetFloat(parameter) : 0;
            rig.Blend(clip, plays + offset, weight);
            // MakeCalls leaves out the start of the span, so a first step begins just below 0 to
            // catch a call at 0. Without the check on plays, a paused state would repeat that call
            // each frame.
            if (plays > before)
                clip.MakeCalls(animator.Owner, (before == 0 ? -1e-6f : before) + offset, plays + offset, weight);
        }
        Tell(static (behaviour, animator, info) => behaviour.StateUpdated(animator, info));
    }

    private bool TryLeave(AnimatorState from)
    {
        var (current, plays, _) = playing[^1];
        foreach (var (next, seconds, condition) in from.Transitions)
        {
            if (!(condition?.Invoke(animator) ?? plays >= 1))
                continue;
            // A rule for any state that asks for the current one holds it there.
            if (from == current || next != current)
                Enter(next, seconds);
            // Also reached when the current state is held, so its own transitions are not tried in
            // this step.
            return true;
        }
        return false;
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        // Tell addresses the last entry, so the exit has to come before the new state is added,
        // and the entry after.
        Tell(static (behaviour, animator, info) => behaviour.StateExited(animator, info));
        fade = fadeSeconds;
        playing.Add(new(state, 0, playing.Count == 0 ? 1 : 0));
        Tell(static (behaviour, animator, info) => behaviour.StateEntered(animator, info));
    }

    private void Tell(Action<StateBehaviour, Animator, AnimatorStateInfo> callback)
    {
        if (playing is not [.., { State: { Behaviours.Count: > 0 } state }])
            return;
        // Created on first need and then kept, so a behaviour's fields survive leaving and
        // re-entering its state.
        if (!behaviours.TryGetValue(state, out var instances))
            behaviours[state] = instances = [.. state.Behaviours.Select(static create => create())];
        foreach (var behaviour in instances)
            callback(behaviour, animator, Info);
    }

    private readonly record struct Playing(AnimatorState State, float Plays, float Weight);
}
