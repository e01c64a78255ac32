using System.Runtime.CompilerServices;
using fennorak.modules.haptics;
using static CharacterGameState;
using static StatusEffect.ConflictSolving;

namespace Zephlings.Content;

/// <summary>Everything that can happen to a runner. Whatever takes the controls away is followed by a moment's safety.</summary>
public static class StatusEffects
{
    public static StatusEffect Mud =>
        Hindrance(2.2f, VisualEffect.Mud, () => [Speed(0.6f), Wearing(StatusProps.MudBoots)]);

    public static StatusEffect Jelly =>
        Hindrance(
            2,
            VisualEffect.Jelly,
            () =>
                [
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
                    },
                    Wearing(StatusProps.JellyCoat),
                ]
        );

    public static StatusEffect Fire =>
        Hindrance(
            2,
            VisualEffect.Fire,
            () =>
                [
                    Speed(0.8f),
                    new Mute(),
                    new ForceJoystickRun(),
                    new RandomizeJoystick
                    {
                        joystickRange = new(-75, 75),
                        opposedToJoystickDirection = false,
                        effectPower = 0.6f,
                        changeDirectionInterval = 0.25f,
                    },
                    Wearing(StatusProps.Flames),
                ]
        );

    public static StatusEffect Frozen =>
        Knockout(
            1.3f,
            VisualEffect.Frozen,
            () => [new AdherenceEffect { stopFactor = 0.3f }, Wearing(StatusProps.IceBlock)]
        );

    public static StatusEffect Stunned => Knockout(1, VisualEffect.Stun, () => [Wearing(StatusProps.Stars)]);

    public static StatusEffect Snapped =>
        Knockout(1.3f, VisualEffect.Stun, () => [new AdherenceEffect { stopFactor = 3 }, Wearing(StatusProps.Jaws)]);

    public static StatusEffect Blasted => Knockout(1.4f, VisualEffect.Stun, () => [Wearing(StatusProps.Soot)]);

    public static StatusEffect Shocked => Knockout(1.1f, VisualEffect.Stun, () => [Wearing(StatusProps.Storm)]);

    public static StatusEffect Fooled => Knockout(1.4f, VisualEffect.Dancing, () => [Wearing(StatusProps.Notes)]);

    /// <summary>Also shakes off mud, jelly and flames.</summary>
    public static StatusEffect Boost =>
        Perk(1.8f, VisualEffect.Boost, () => [Speed(1.45f, acceleration: 2), Wearing(StatusProps.Slipstream)]);

    /// <summary>Bursts on the first attack, which it stops.</summary>
    public static StatusEffect Bubble =>
        Perk(
            7,
            VisualEffect.None,
            () => [Wearing(StatusProps.Bubble)],
            effect => Answer(effect, CancelBoth, Attacks).cancelEffect = Recovering
        );

    public static StatusEffect Ghost =>
        Perk(
            4,
            VisualEffect.Ghost,
            () => [Speed(1.1f), Intangible(), Wearing(StatusProps.Wisps)],
            effect => Answer(effect, CancelOther, Attacks)
        );

    public static StatusEffect Stealing =>
        Define(
            0.9f,
            VisualEffect.None,
            () => [Speed(1.2f), new StealPowerUp { stolenEffect = Robbed }, Wearing(StatusProps.Magnet)]
        );

    public static StatusEffect Robbed => Define(1.2f, VisualEffect.Stole, () => [Wearing(StatusProps.LostBox)]);

    public static StatusEffect Recovering =>
        Define(1, VisualEffect.Blink, () => [], effect => Answer(effect, CancelOther, Attacks));

    public static StatusEffect Respawned =>
        Define(1.6f, VisualEffect.Blink, () => [Intangible()], effect => Answer(effect, CancelOther, Attacks));

    /// <summary>Short, because water renews it for as long as a runner is in it.</summary>
    public static StatusEffect Wading => Define(0.25f, VisualEffect.Water, () => [Speed(0.7f)]);

    /// <summary>What characters who recover quickly from a stun resist.</summary>
    public static StatusEffect[] Stuns => [Stunned, Snapped, Blasted, Shocked];

    public static StatusEffect[] Attacks => [Mud, Jelly, Fire, .. Knockouts];

    private static StatusEffect[] Knockouts => [.. Stuns, Frozen, Fooled];

    /// <summary>An attack that leaves the runner some control, and gives way to one that does not.</summary>
    private static StatusEffect Hindrance(
        float seconds,
        VisualEffect look,
        Func<CharacterEffect[]> parts,
        [CallerMemberName] string name = ""
    ) =>
        Attack(
            seconds,
            look,
            () => [.. parts(), Buzz(HapticProfile.MediumImpact)],
            effect => Answer(effect, CancelThis, [.. Knockouts, Boost]),
            name
        );

    /// <summary>An attack that stops the runner, who cannot be hit again until just after it.</summary>
    private static StatusEffect Knockout(
        float seconds,
        VisualEffect look,
        Func<CharacterEffect[]> parts,
        [CallerMemberName] string name = ""
    ) =>
        Attack(
            seconds,
            look,
            () =>
                [new StunEffect(), new CancelPowerUp(), new CamShakeHit(), Buzz(HapticProfile.HeavyImpact), .. parts()],
            effect => Answer(effect, CancelOther, Attacks).postEffect = Recovering,
            name
        );

    private static StatusEffect Attack(
        float seconds,
        VisualEffect look,
        Func<CharacterEffect[]> parts,
        Action<StatusEffect> rules,
        string name
    ) =>
        Define(
            seconds,
            look,
            parts,
            effect =>
            {
                effect.isDurationDamageReduced = true;
                effect.hasDurationBonusPerPowerUpLevel = true;
                rules(effect);
            },
            name
        );

    /// <summary>Something good, which lasts longer at each level and starts afresh when it comes again.</summary>
    private static StatusEffect Perk(
        float seconds,
        VisualEffect look,
        Func<CharacterEffect[]> parts,
        Action<StatusEffect>? rules = null,
        [CallerMemberName] string name = ""
    ) =>
        Define(
            seconds,
            look,
            parts,
            effect =>
            {
                effect.isStackable = true;
                effect.hasDurationBonusPerPowerUpLevel = true;
                rules?.Invoke(effect);
                Answer(effect, CancelThis, [effect, .. Knockouts]);
            },
            name
        );

    private static StatusEffect Define(
        float seconds,
        VisualEffect look,
        Func<CharacterEffect[]> parts,
        Action<StatusEffect>? rules = null,
        [CallerMemberName] string name = ""
    ) =>
        Assets.Define<StatusEffect>(
            name,
            effect =>
            {
                effect.id = name.ToLowerInvariant();
                effect.duration = seconds;
                effect.isStackable = false;
                effect.effects = [new CharacterVisualEffect { visualEffects = look }, .. parts()];
                rules?.Invoke(effect);
            }
        );

    /// <summary>Says how an effect meets others. Of two answers about one effect, the first holds.</summary>
    private static StatusEffect Answer(StatusEffect effect, StatusEffect.ConflictSolving answer, StatusEffect[] others)
    {
        foreach (var other in others)
            effect.onNewSpecificEffect.Add(new() { other = other, conflictSolvingMethod = answer });
        return effect;
    }

    private static SpeedEffect Speed(float factor, float acceleration = 1) =>
        new() { maxSpeedFactor = factor, accelerationFactor = acceleration };

    private static GameObjectEffect Wearing(SceneObject prop) => new() { template = prop };

    private static HapticFeedback Buzz(HapticProfile strength) => new() { haptic = Vibrations.Of(strength) };

    private static PreventCollisions Intangible() =>
        new() { disabledCollisions = LayerMask.Of(Layers.Runner, Layers.Projectile) };
}
