/*
 * Defines each status effect as a getter that describes itself through chained helpers. Lasts sets
 * the time and the looks, Does adds parts, and Answers adds rules for what happens when another
 * effect arrives. Hinders, KnocksOut and Helps bundle these for light attacks, full stops and
 * benefits. The getters refer to one another in circles: Stunned lists Attacks, which contains
 * Stunned. They therefore rely on Assets.Define handing back an effect that is still being
 * described, instead of describing it again.
 */
using System.Runtime.CompilerServices;
using fennorak.modules.haptics;
using static CharacterGameState;
using static StatusEffect.ConflictSolving;

namespace Zephlings.Content;

/// <summary>Everything that can happen to a runner. Whatever takes the controls away is followed by a moment's safety.</summary>
public static class StatusEffects
{
    public static StatusEffect Mud =>
        Define(mud => mud.Lasts(2.2f, VisualEffect.Mud, StatusProps.MudBoots).Hinders(Speed(0.6f)));

    /// <summary>
    /// The poor steering applies in the air only, so it is felt during the forced jumps, while the
    /// 0.7 speed factor has no such limit.
    /// </summary>
    public static StatusEffect Jelly =>
        Define(jelly =>
            jelly
                .Lasts(2, VisualEffect.Jelly, StatusProps.JellyCoat)
                .Hinders(
                    Speed(0.7f),
                    new ForceJump(),
                    new JumpEffect { jumpUpMultiplier = 0.9f, jumpForwardMultiplier = 5 },
                    new RandomizeJumpImplusion { joystickRange = new(-70, 70) },
                    new AdherenceEffect
                    {
                        applyOnGround = false,
                        applyInAir = true,
                        turnFactor = 0.3f,
                        accelerationFactor = 0.5f,
                    }
                )
        );

    /// <summary>
    /// The runner is made to keep running while the direction is drawn anew every 0.25 seconds,
    /// about eight times in the 2 seconds. An effectPower of 0.6 leaves part of the steering to the
    /// player.
    /// </summary>
    public static StatusEffect Fire =>
        Define(fire =>
            fire.Lasts(2, VisualEffect.Fire, StatusProps.Flames)
                .Hinders(
                    Speed(0.8f),
                    new Mute(),
                    new ForceJoystickRun(),
                    new RandomizeJoystick
                    {
                        joystickRange = new(-75, 75),
                        opposedToJoystickDirection = false,
                        effectPower = 0.6f,
                        changeDirectionInterval = 0.25f,
                    }
                )
        );

    /// <summary>
    /// Braking of 0.3, against the usual 1, lets the frozen runner slide on; Snapped uses 3 to stop
    /// short.
    /// </summary>
    public static StatusEffect Frozen =>
        Define(ice => ice.Lasts(1.3f, VisualEffect.Frozen, StatusProps.IceBlock).KnocksOut(braking: 0.3f));

    public static StatusEffect Stunned =>
        Define(stun => stun.Lasts(1, VisualEffect.Stun, StatusProps.Stars).KnocksOut());

    public static StatusEffect Snapped =>
        Define(snap => snap.Lasts(1.3f, VisualEffect.Stun, StatusProps.Jaws).KnocksOut(braking: 3));

    public static StatusEffect Blasted =>
        Define(blast => blast.Lasts(1.4f, VisualEffect.Stun, StatusProps.Soot).KnocksOut());

    public static StatusEffect Shocked =>
        Define(shock => shock.Lasts(1.1f, VisualEffect.Stun, StatusProps.Storm).KnocksOut());

    public static StatusEffect Fooled =>
        Define(dance => dance.Lasts(1.4f, VisualEffect.Dancing, StatusProps.Notes).KnocksOut());

    /// <summary>Also shakes off mud, jelly and flames.</summary>
    public static StatusEffect Boost =>
        Define(boost =>
            boost
                .Lasts(1.8f, VisualEffect.Boost, StatusProps.Slipstream)
                .Helps(CancelThis, Knockouts, Speed(1.45f, acceleration: 2))
        );

    /// <summary>Bursts on the first attack, which it stops.</summary>
    public static StatusEffect Bubble =>
        Define(bubble =>
            bubble.Lasts(7, VisualEffect.None, StatusProps.Bubble).Helps(CancelBoth, Attacks).cancelEffect = Recovering
        );

    /// <summary>
    /// Guarded in two ways. Intangible keeps runners and projectile zones from touching the ghost,
    /// and the CancelOther rules refuse attacks that need no contact, such as Shocked from the
    /// Thundercloud.
    /// </summary>
    public static StatusEffect Ghost =>
        Define(ghost =>
            ghost.Lasts(4, VisualEffect.Ghost, StatusProps.Wisps).Helps(CancelOther, Attacks, Speed(1.1f), Intangible())
        );

    /// <summary>
    /// Uses Does and not Helps, so it has no duration bonus for levels and no conflict rules.
    /// </summary>
    public static StatusEffect Stealing =>
        Define(theft =>
            theft
                .Lasts(0.9f, VisualEffect.None, StatusProps.Magnet)
                .Does(Speed(1.2f), new StealPowerUp { stolenEffect = Robbed })
        );

    /// <summary>
    /// Only shows the loss and hinders nothing. It is not one of Attacks, so the rules of Bubble
    /// and Ghost do not apply to it.
    /// </summary>
    public static StatusEffect Robbed => Define(loss => loss.Lasts(1.2f, VisualEffect.Stole, StatusProps.LostBox));

    public static StatusEffect Recovering =>
        Define(grace => grace.Lasts(1, VisualEffect.Blink).Answers(CancelOther, Attacks));

    public static StatusEffect Respawned =>
        Define(grace => grace.Lasts(1.6f, VisualEffect.Blink).Does(Intangible()).Answers(CancelOther, Attacks));

    /// <summary>Short, because water renews it for as long as a runner is in it.</summary>
    public static StatusEffect Wading => Define(water => water.Lasts(0.25f, VisualEffect.Water).Does(Speed(0.7f)));

    /// <summary>What characters who recover quickly from a stun resist.</summary>
    public static StatusEffect[] Stuns => [Stunned, Snapped, Blasted, Shocked];

    /// <summary>
    /// Nine effects: three that hinder and six knockouts. Bubble, Ghost, Recovering, Respawned and
    /// every knockout build their rules from this list, so a new attack that is left out of it
    /// would get past them all.
    /// </summary>
    public static StatusEffect[] Attacks => [Mud, Jelly, Fire, .. Knockouts];

    private static StatusEffect[] Knockouts => [.. Stuns, Frozen, Fooled];

    /// <summary>
    /// The name comes from the calling property, so Mud gets the id "mud", and renaming a property
    /// changes both the asset's name and its id. Call this straight from the property, as a helper
    /// in between would pass on its own name.
    /// </summary>
    private static StatusEffect Define(Action<StatusEffect> describe, [CallerMemberName] string name = "") =>
        Assets.Define<StatusEffect>(
            name,
            effect =>
            {
                (effect.id, effect.isStackable) = (name.ToLowerInvariant(), false);
                // Runs after isStackable is cleared, because Helps sets it back to true.
                describe(effect);
            }
        );

    private static StatusEffect Lasts(
        this StatusEffect effect,
        float seconds,
        VisualEffect look,
        SceneObject? prop = null
    )
    {
        effect.duration = seconds;
        effect.Does(new CharacterVisualEffect { visualEffects = look });
        // Without a prop only the visual effect is added, as for Recovering, Respawned and Wading.
        return prop is null ? effect : effect.Does(new GameObjectEffect { template = prop });
    }

    /// <summary>
    /// Adds to the parts already there, so calls can be chained and none replaces an earlier one.
    /// </summary>
    private static StatusEffect Does(this StatusEffect effect, params CharacterEffect[] parts)
    {
        effect.effects.AddRange(parts);
        return effect;
    }

    private static StatusEffect Answers(
        this StatusEffect effect,
        StatusEffect.ConflictSolving answer,
        StatusEffect[] others
    )
    {
        // Each rule is held by the running effect and names a newcomer. CancelThis ends the
        // running one, CancelOther refuses the newcomer, and CancelBoth does both, which is how
        // Bubble bursts and stops the attack.
        foreach (var other in others)
            effect.onNewSpecificEffect.Add(new() { other = other, conflictSolvingMethod = answer });
        return effect;
    }

    /// <summary>An attack that leaves the runner some control, and gives way to one that does not.</summary>
    private static void Hinders(this StatusEffect effect, params CharacterEffect[] parts) =>
        effect.Hurts(HapticProfile.MediumImpact).Does(parts).Answers(CancelThis, [.. Knockouts, Boost]);

    /// <summary>An attack that stops the runner, who cannot be hit again until just after it.</summary>
    private static void KnocksOut(this StatusEffect effect, float braking = 1)
    {
        effect.Does(
            new StunEffect(),
            new CancelPowerUp(),
            new CamShakeHit(),
            new AdherenceEffect { stopFactor = braking }
        );
        // Attacks includes this effect itself, so a second stun cannot prolong the first.
        // Recovering then refuses the same attacks for 1 second more: with no defence, Frozen
        // gives 1.3 + 1 = 2.3 seconds without a new hit.
        effect.Hurts(HapticProfile.HeavyImpact).Answers(CancelOther, Attacks).postEffect = Recovering;
    }

    /// <summary>
    /// Shorter for each point of defence. A level of the power-up that brings it adds shots or targets instead of
    /// time: a second more at each level would keep a runner down for half a race.
    /// </summary>
    private static StatusEffect Hurts(this StatusEffect effect, HapticProfile strength)
    {
        effect.isDurationDamageReduced = true;
        return effect.Does(new HapticFeedback { haptic = Vibrations.Of(strength) });
    }

    /// <summary>Something good, which lasts longer at each level and starts afresh when it comes again.</summary>
    private static StatusEffect Helps(
        this StatusEffect effect,
        StatusEffect.ConflictSolving answer,
        StatusEffect[] attacks,
        params CharacterEffect[] parts
    )
    {
        effect.isStackable = effect.hasDurationBonusPerPowerUpLevel = true;
        // The last rule names the effect itself, so a running copy gives way to the new one and
        // their times are not added together.
        return effect.Does(parts).Answers(answer, attacks).Answers(CancelThis, [effect]);
    }

    private static SpeedEffect Speed(float factor, float acceleration = 1) =>
        new() { maxSpeedFactor = factor, accelerationFactor = acceleration };

    /// <summary>
    /// Covers the layer that AddZone gives to every hurting zone, so balls, traps and cannon balls
    /// pass through.
    /// </summary>
    private static PreventCollisions Intangible() =>
        new() { disabledCollisions = LayerMask.Of(Layers.Runner, Layers.Projectile) };
}
