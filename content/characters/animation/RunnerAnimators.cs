/*
 * Defines two animator graphs, one for races and one for menus, each as a stack of layers that the
 * private helpers fill. The first layer moves the whole body, and the later ones add landing,
 * throwing, effects and blinking on top. Within a layer the rules are tried in the order they are
 * written and the first match wins, so moving a line can change which motion plays.
 */
namespace Zephlings.Content;

/// <summary>The two graphs that a skin's animator plays.</summary>
public static class RunnerAnimators
{
    private const string Offset = "Offset";
    /// <summary>
    /// Racing and Landing both read this flag, so the fall of the body and the squash on landing
    /// follow the same signal.
    /// </summary>
    private const string Grounded = "IsGrounded";

    /// <summary>Driven by <see cref="CharacterAnimation"/>. Every skin starts with it.</summary>
    public static AnimatorGraph Race =>
        Assets.Define<AnimatorGraph>(
            "Runner in a race",
            graph =>
            {
                Racing(graph.Layer());
                Landing(graph.Layer());
                OneOff(graph.Layer(), "IsThrowing", RunnerOverlays.Throw);
                OneOff(graph.Layer(), "isSpeed", RunnerOverlays.Dash);
                // Rain has a layer to itself, so wet ears can show together with one of the
                // effects below.
                FirstOf(graph.Layer(), ("IsRain", RunnerOverlays.WetEars));
                // These share a layer, so one effect shows at a time: with both IsGhost and
                // IsWater set, Ghostly plays and Soaked does not.
                FirstOf(
                    graph.Layer(),
                    ("IsGhost", RunnerOverlays.Ghostly),
                    ("IsFrozen", RunnerOverlays.Frosty),
                    ("IsFire", RunnerOverlays.Scorched),
                    ("IsMud", RunnerOverlays.Muddy),
                    ("IsJelly", RunnerOverlays.Wobbly),
                    ("IsFury", RunnerOverlays.Furious),
                    ("IsInvincible", RunnerOverlays.Flicker),
                    ("IsWater", RunnerOverlays.Soaked)
                );
                graph.Layer().State("Alive", RunnerOverlays.Alive).OffsetBy(Offset);
            }
        );

    /// <summary>
    /// For the lobby, matchmaking, results and rewards. It reads "Offset" and "IsDisabled", and the triggers
    /// "IsSelected", "IsUpgraded", "IsUnlock", "IsDancing" and "IsDefeat".
    /// </summary>
    public static AnimatorGraph Menu =>
        Assets.Define<AnimatorGraph>(
            "Runner in a menu",
            graph =>
            {
                OnShow(graph.Layer());
                graph.Layer().State("Alive", RunnerOverlays.Alive).OffsetBy(Offset);
            }
        );

    private static void Racing(AnimatorLayer layer)
    {
        var idle = layer.State("Idle", RunnerClips.Idle).OffsetBy(Offset);
        var victory = layer.State("Victory", RunnerClips.Victory);
        var defeat = layer.State("Defeat", RunnerClips.Sulk);
        // The two rules on CurrentState hold Victory and Defeat once entered; without them the
        // flags further down would pull the runner back to Idle or Run. Frozen stands above the
        // Grounded rule, so a runner frozen in mid-air plays Frozen, not Fall. The last rule
        // matches whatever is left, which is plain running.
        layer
            .AnyState.On("IsVictory", victory)
            .On("IsDefeat", defeat, 0.3f)
            .When(animator => animator.CurrentState.Name == victory.Name, victory)
            .When(animator => animator.CurrentState.Name == defeat.Name, defeat)
            .When("IsFrozen", layer.State("Frozen", RunnerClips.Frozen), 0.05f)
            .When("Stunned", layer.State("Stunned", RunnerClips.Stunned))
            .When("IsDancing", layer.State("Dance", RunnerClips.Dance))
            .When("IsJumping", layer.State("Jump", RunnerClips.Jump), 0.06f)
            .Unless(Grounded, layer.State("Fall", RunnerClips.Fall), 0.25f)
            .Unless("IsMoving", idle, 0.15f)
            .When("IsFire", Running("Panic", RunnerClips.Panic))
            .When("IsMud", Running("Trudge", RunnerClips.Trudge))
            .When(_ => true, Running("Run", RunnerClips.Run), 0.1f);

        // The playback rate follows Speed within limits: 0 gives 0.5, 1 gives 1.05, and 2 or more
        // gives 1.6.
        AnimatorState Running(string name, AnimationClip clip) =>
            layer
                .State(name, clip)
                .OffsetBy(Offset)
                .AtSpeed(animator => Math.Clamp(0.5f + 0.55f * animator.GetFloat("Speed"), 0.5f, 1.6f));
    }

    private static void Landing(AnimatorLayer layer)
    {
        var down = layer.State("On the ground");
        var up = layer.State("In the air");
        var landing = layer.State("Landing", RunnerOverlays.Landing);
        down.Unless(Grounded, up, 0);
        up.When(Grounded, landing, 0.02f);
        // Leaving the ground in the middle of the landing goes back to the air state, so the next
        // touchdown plays the squash again. Otherwise the clip runs out and the layer returns to
        // the ground state.
        landing.Unless(Grounded, up, 0.05f).Then(down, 0);
    }

    private static void OneOff(AnimatorLayer layer, string trigger, AnimationClip clip)
    {
        var rest = layer.State("Rest");
        var playing = layer.State(trigger, clip);
        rest.On(trigger, playing, 0.03f);
        // A second trigger during the clip starts it over instead of waiting for Rest.
        playing.On(trigger, playing).Then(rest);
    }

    /// <summary>Plays the clip of the first flag that is set.</summary>
    private static void FirstOf(AnimatorLayer layer, params (string Flag, AnimationClip Clip)[] choices)
    {
        var rest = layer.State("Rest");
        foreach (var (flag, clip) in choices)
            layer.AnyState.When(flag, layer.State(flag, clip));
        // The catch-all must stay last, since a rule added after it would not be reached.
        layer.AnyState.When(_ => true, rest);
    }

    private static void OnShow(AnimatorLayer layer)
    {
        var idle = layer.State("Idle", RunnerClips.Idle).OffsetBy(Offset);
        var locked = layer.State("Locked", RunnerClips.Locked).OffsetBy(Offset);
        var greeting = layer.State("Greeting", RunnerClips.Greeting);
        // IsDisabled comes first, so a locked character stays locked whatever trigger arrives.
        // Dance and Defeat have no Then, so they last until another rule takes over.
        layer
            .AnyState.When("IsDisabled", locked, 0)
            .On("IsSelected", layer.State("Chosen", RunnerClips.Chosen).Then(idle, 0.2f))
            .On("IsUpgraded", layer.State("Upgraded", RunnerClips.Upgraded).Then(idle, 0.2f))
            .On("IsUnlock", layer.State("Unlocked", RunnerClips.Victory).Then(greeting, 0.2f))
            .On("IsDancing", layer.State("Dance", RunnerClips.Dance))
            .On("IsDefeat", layer.State("Defeat", RunnerClips.Sulk), 0.3f);
        locked.Unless("IsDisabled", idle, 0.3f);
        // The wait is counted in loops of Idle: the threshold is 1.5 loops at Offset 0 and 2.5 at
        // Offset 0.5, so characters with different offsets do not all greet together.
        idle.When(
            animator => animator.CurrentState.NormalizedTime > 1.5f + 2 * animator.GetFloat(Offset),
            greeting,
            0.25f
        );
        // Three loops of the 0.55 s greeting take about 1.65 s.
        greeting.When(animator => animator.CurrentState.NormalizedTime > 3, idle, 0.3f);
    }
}
