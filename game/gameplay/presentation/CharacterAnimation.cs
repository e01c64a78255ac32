/*
 * Copies the runner's state into animator parameters at each frame, and for the human into the
 * race camera's animator as well. Lasting states are polled in EachFrame, where ShowEffects walks
 * a table of parameter and effect pairs. Boosts and throws arrive as model events and set triggers
 * instead. A warp runs EachFrame directly, so the pose is brought up to date without waiting for
 * the next frame.
 */
using static CharacterGameState;

/// <summary>Drives the runner's animator, and for the human the race camera's too.</summary>
public class CharacterAnimation : ModelBehaviour<CharacterGameState>
{
    public static readonly int IS_MOVING = Animator.Hash("IsMoving");
    public static readonly int IS_SWIMMING = Animator.Hash("IsSwimming");
    public static readonly int IS_JUMPING = Animator.Hash("IsJumping");
    public static readonly int IS_VICTORY = Animator.Hash("IsVictory");
    public static readonly int SPEED = Animator.Hash("Speed");
    /// <summary>
    /// Differs from the name behind CAM_IS_BOOSTED in the case of its first letter, so the two
    /// fields can't stand in for each other.
    /// </summary>
    public static readonly int IS_BOOSTED = Animator.Hash("isSpeed");
    public static readonly int IS_THROWING = Animator.Hash("IsThrowing");
    public static readonly int IS_RAINING = Animator.Hash("IsRain");
    public static readonly int IS_STUN = Animator.Hash("Stunned");
    public static readonly int IS_GROUNDED = Animator.Hash("IsGrounded");
    public static readonly int IS_MUD = Animator.Hash("IsMud");
    public static readonly int IS_FROZEN = Animator.Hash("IsFrozen");
    public static readonly int IS_GHOST = Animator.Hash("IsGhost");
    public static readonly int IS_FIRE = Animator.Hash("IsFire");
    public static readonly int IS_BLINKING = Animator.Hash("IsInvincible");
    public static readonly int IS_JELLY = Animator.Hash("IsJelly");
    public static readonly int IS_WATER = Animator.Hash("IsWater");
    public static readonly int IS_DANCING = Animator.Hash("IsDancing");
    public static readonly int IS_DEFEAT = Animator.Hash("IsDefeat");
    public static readonly int IS_FURY = Animator.Hash("IsFury");
    public static readonly int RENDERER_DISABLED = Animator.Hash("Disabled");
    public static readonly int ANIMATION_OFFSET = Animator.Hash("Offset");
    public static readonly int IS_DISABLED = Animator.Hash("IsDisabled");
    public static readonly int IS_SELECTED = Animator.Hash("IsSelected");
    public static readonly int IS_UPGRADED = Animator.Hash("IsUpgraded");
    /// <summary>
    /// Hashes the same name as IS_MUD and so holds the same number; the animator it is given to
    /// decides whether the runner or the camera reacts. CAM_IS_JELLY and CAM_IS_DANCING likewise
    /// repeat the runner's names.
    /// </summary>
    public static readonly int CAM_IS_MUD = Animator.Hash("IsMud");
    public static readonly int CAM_IS_JELLY = Animator.Hash("IsJelly");
    public static readonly int CAM_IS_DANCING = Animator.Hash("IsDancing");
    public static readonly int CAM_IS_BOOSTED = Animator.Hash("IsSpeed");
    public static readonly int CAM_IS_STOLE = Animator.Hash("IsStole");

    /// <summary>
    /// Each row is written as a boolean at each frame, so an effect that ends clears its own
    /// parameter. To animate another lasting effect, add a row here. Boost, Victory and Defeat are
    /// left out because the runner plays them through triggers.
    /// </summary>
    private static readonly (int Parameter, VisualEffect Effect)[] RunnerFlags =
    [
        (IS_BLINKING, VisualEffect.Blink),
        (IS_STUN, VisualEffect.Stun),
        (IS_GHOST, VisualEffect.Ghost),
        (IS_MUD, VisualEffect.Mud),
        (IS_FROZEN, VisualEffect.Frozen),
        (IS_FIRE, VisualEffect.Fire),
        (IS_JELLY, VisualEffect.Jelly),
        (IS_WATER, VisualEffect.Water),
        (IS_DANCING, VisualEffect.Dancing),
        (IS_FURY, VisualEffect.Fury),
    ];

    /// <summary>
    /// Boost is a lasting flag for the camera, though it is a trigger for the runner.
    /// </summary>
    private static readonly (int Parameter, VisualEffect Effect)[] CameraFlags =
    [
        (CAM_IS_BOOSTED, VisualEffect.Boost),
        (CAM_IS_STOLE, VisualEffect.Stole),
        (CAM_IS_MUD, VisualEffect.Mud),
        (CAM_IS_JELLY, VisualEffect.Jelly),
        (CAM_IS_DANCING, VisualEffect.Dancing),
    ];

    public Animator animator = null!;

    /// <summary>
    /// Null for an AI runner, which keeps opponents from driving the camera that the human looks
    /// through. It is also null when there is no race camera.
    /// </summary>
    private Animator? cameraAnimator;

    /// <summary>
    /// HasFlag lets a combined value through: Boost together with Mud still sets the trigger.
    /// </summary>
    public void StartVisualEffect(VisualEffect effect)
    {
        if (effect.HasFlag(VisualEffect.Boost))
            animator.SetTrigger(IS_BOOSTED);
    }

    /// <summary>
    /// Takes back a trigger that no transition has used yet; otherwise the boost animation could
    /// start after the boost has ended.
    /// </summary>
    public void EndVisualEffect(VisualEffect effect)
    {
        if (effect.HasFlag(VisualEffect.Boost))
            animator.ResetTrigger(IS_BOOSTED);
    }

    public void OnLaunchPowerUp() => animator.SetTrigger(IS_THROWING);

    /// <summary>Called by the footfalls of the run clip.</summary>
    public void OnStep(ClipEvent evt) => model?.OnStep(evt);

    protected override void OnModelSet()
    {
        cameraAnimator = model.IsAi ? null : IngameCamera.Instance?.Animator;
        animator.SetFloat(ANIMATION_OFFSET, Rng.Value);
        // The weather is read once, when the model is set, so rain that starts later does not
        // reach the animator from here. Inactive objects are searched too.
        if (Scenes.FindComponent<Weather>(includeInactive: true) is { IsRaining: true })
            animator.SetBool(IS_RAINING, true);
    }

    protected override void OnWireModel()
    {
        model.onWarped += EachFrame;
        model.onStartVisualEffect += StartVisualEffect;
        model.onEndVisualEffect += EndVisualEffect;
        model.onLaunchPowerUp += OnLaunchPowerUp;
    }

    protected override void OnUnwireModel()
    {
        model.onWarped -= EachFrame;
        model.onStartVisualEffect -= StartVisualEffect;
        model.onEndVisualEffect -= EndVisualEffect;
        model.onLaunchPowerUp -= OnLaunchPowerUp;
    }

    protected override void EachFrame()
    {
        if (model is null)
            return;
        // Comes before the Shows calls below, so that they are asked after the update.
        model.UpdateVisualEffects();

        var motion = model.motionState;
        animator.SetBool(IS_MOVING, model.IsMoving);
        // The two shares are added, so the value can pass 1: full motor speed at 1 with a boost at
        // 0.5 gives 1.5. A blend on this parameter has to allow for that.
        animator.SetFloat(SPEED, motion.NormalizedBoostSpeed + motion.NormalizedMotorSpeed);
        animator.SetBool(IS_JUMPING, model.IsJumping);
        animator.SetBool(IS_GROUNDED, model.IsGrounded);
        animator.SetBool(IS_SWIMMING, false);
        ShowEffects(animator, RunnerFlags);
        // Unlike the flags above, these are triggers: set again at each frame while the effect
        // shows, and not reset here when it stops.
        if (model.Shows(VisualEffect.Victory))
            animator.SetTrigger(IS_VICTORY);
        if (model.Shows(VisualEffect.Defeat))
            animator.SetTrigger(IS_DEFEAT);
        if (cameraAnimator.Exists())
            ShowEffects(cameraAnimator, CameraFlags);
    }

    /// <summary>
    /// Writes false as well as true, so the target needs no separate clearing.
    /// </summary>
    private void ShowEffects(Animator target, (int Parameter, VisualEffect Effect)[] flags)
    {
        foreach (var (parameter, effect) in flags)
            target.SetBool(parameter, model.Shows(effect));
    }
}
