/// <summary>Everything one runner's components share during a race, and the events through which they hear of it.</summary>
public partial class CharacterGameState : Model
{
    /// <summary>
    /// Passed to the logger with this class's messages, from the power-up code as well as from
    /// EndRaceRoutine.
    /// </summary>
    public const string LOG = "Charactert Game State";

    public enum OnCharacterPosition
    {
        center,
        front,
        behind,
        up,
    }

    /// <summary>
    /// Each named control has its own bit, so values combine with |: Jump | Camera is 2 + 8 = 10.
    /// All is -1, which sets every bit and so also covers any flag added later.
    /// </summary>
    [Flags]
    public enum Controls
    {
        None = 0,
        Joystick = 1,
        Jump = 2,
        PowerUp = 4,
        Camera = 8,
        All = -1,
    }

    public Player player = null!;
    public bool isPlaying;
    public bool isAlive = true;
    public bool isStun;
    public bool isCollidable = true;
    /// <summary>
    /// While set, UsePowerUp returns early; collecting and holding a power-up still work.
    /// </summary>
    public bool isMuted;

    /// <summary>The visual's parent. It and the four anchors are filled in when the runner is spawned.</summary>
    public SceneObject transform = null!;
    public SceneObject front = null!;
    public SceneObject up = null!;
    public SceneObject behind = null!;
    public SceneObject center = null!;

    /// <summary>
    /// Created once and never replaced. Position, Rotation, IsGrounded and the speed tests read
    /// from it, and Warp writes into it.
    /// </summary>
    public readonly CharacterMotionState motionState = new();
    /// <summary>
    /// Null when the runner has no route; CharacterRespawn then looks for safe ground by raycasts
    /// instead of using level points.
    /// </summary>
    public LevelGraph? graph;
    public GraphProjection? graphProjection;
    public bool isSpeedStuck;
    public bool isProgressionStuck;
    /// <summary>
    /// Read at respawn: when set, the runner may be moved on to a later respawn point instead of
    /// the last one.
    /// </summary>
    public bool isInDeathLoop;
    public bool isInWater;
    public Controls enabledControls;
    /// <summary>
    /// Unlike the plain events, its Invoke is awaited by EndRaceRoutine. CharacterRaceEnd adds its
    /// walk to the finishing spot here.
    /// </summary>
    public AsyncEvent onEndRaceRoutine = new();

    /// <summary>Carries the vertical speed of the fall that has just ended.</summary>
    public event Action<float>? onGround;
    public event Action? onMove;
    public event Action? onJump;
    public event Action<ClipEvent>? onStep;
    public event Action? onDeath;
    public event Action? onStopMotion;
    public event Action? onWaterEnter;
    public event Action? onWaterExit;

    /// <summary>Asks the motion for a teleport; <see cref="onWarped"/> follows once it is done.</summary>
    public event Action<Vector3, Quaternion>? onWarp;
    public event Action? onWarped;

    /// <summary>Carries the contact point and the push.</summary>
    public event Action<Vector3, Vector3>? onBumped;
    public event Action? onResetStuck;
    public event Action<bool>? onToggleCam;
    public event Action<Controls>? onToggleControls;
    public event Action? onCamShake;
    public event Action? onRecenterCam;

    /// <summary>
    /// Starts as the shared NullInput. Assign a new record to change it; writing to the fields of
    /// the shared one would reach every runner that holds it.
    /// </summary>
    public CharacterInput Input { get; set; } = CharacterInput.NullInput;

    /// <summary>The tag of the last water volume touched.</summary>
    public string? WaterTag { get; set; }

    /// <summary>
    /// Setting the same value again raises nothing, so touching several volumes gives one enter
    /// event. The event goes out before the field changes: a handler that reads IsInWater still
    /// sees the old value.
    /// </summary>
    public bool IsInWater
    {
        get => isInWater;
        set
        {
            if (value == isInWater)
                return;
            (value ? onWaterEnter : onWaterExit)?.Invoke();
            isInWater = value;
        }
    }

    public bool IsAi => player.isAi;
    public AIProfile AIProfile => player.AIProfile;
    /// <summary>
    /// Covers stun and death only; whether the race is running is a separate test, made in
    /// UpdateInput.
    /// </summary>
    public bool CanMove => !isStun && isAlive;
    public Vector3 Position => motionState.position;
    public Quaternion Rotation => motionState.rotation;
    public Quaternion yRotation => motionState.yRotation;

    /// <summary>
    /// Motor speed counts only together with move input, so a runner coasting to a halt is not
    /// moving. Boost counts by itself: no input and a normalized boost of 0.5 gives true.
    /// </summary>
    public bool IsMoving =>
        (Input.isMoveInput && motionState.NormalizedMotorSpeed > 0.01f) || motionState.NormalizedBoostSpeed > 0.01f;

    public float IdleTime => motionState.IdleTime;
    /// <summary>
    /// True only on the way up. A falling runner is neither grounded nor jumping.
    /// </summary>
    public bool IsJumping => !IsGrounded && motionState.VerticalSpeed > 0;
    public bool IsGrounded => motionState.isGrounded;

    /// <summary>
    /// Null below the unlock level. With an unlock level of 5, a runner at level 4 has none and one
    /// at level 5 has it.
    /// </summary>
    public CharacterAbility? Ability =>
        player.characterLevel < Settings.Get<Characters>().AbilityUnlockLevel ? null : player.character.Ability;

    /// <summary>
    /// Like the parameters below, looked up anew at each read, so a change of character or level
    /// shows at the next read.
    /// </summary>
    public KinematicMotionBehaviour.AdherenceParameters GroundAdherence =>
        player.character.GetGroundedAdherence(player.characterLevel);

    public KinematicMotionBehaviour.AdherenceParameters AirAdherence =>
        player.character.GetAirAdherence(player.characterLevel);

    public KinematicMotionBehaviour.SpeedParameters Speed => player.character.GetSpeedParameters(player.characterLevel);

    public KinematicMotionBehaviour.SpeedParameters AirSpeed =>
        player.character.GetAirSpeedParameters(player.characterLevel);

    public KinematicMotionBehaviour.JumpParameters JumpParameters =>
        player.character.GetJumpParameters(player.characterLevel);

    public float DamageReduce => player.character.GetDamageAttenuation(player.characterLevel);

    /// <summary>The runner that a collider belongs to, if any.</summary>
    public static CharacterGameState? Of(Collider collider) =>
        collider.Owner.Get<ModelBehaviour<CharacterGameState>>()?.Model;

    /// <summary>
    /// The default arm returns the centre, for center itself and for any value without an arm of
    /// its own.
    /// </summary>
    public SceneObject GetTransform(OnCharacterPosition position) =>
        position switch
        {
            OnCharacterPosition.front => front,
            OnCharacterPosition.behind => behind,
            OnCharacterPosition.up => up,
            _ => center,
        };

    /// <summary>Takes this frame's input, emptying it first when the runner may not act.</summary>
    public void UpdateInput(CharacterInput input, bool forceControl = false)
    {
        // Reset empties the caller's own object, not a copy, so pass a record made for this
        // runner. With forceControl the input is kept even for a dead, stunned or waiting runner.
        if (!forceControl && !(CanMove && isPlaying))
            input.Reset();
        Input = input;
    }

    /// <summary>
    /// The input is dropped on starting as well as on stopping, so nothing asked for earlier
    /// carries over.
    /// </summary>
    public void SetPlaying(bool playing)
    {
        isPlaying = playing;
        Input = CharacterInput.NullInput;
    }

    /// <summary>
    /// Only sets the flag and raises no event. CharacterRespawn warps the runner first and calls
    /// this afterwards.
    /// </summary>
    public void SetAlive() => isAlive = true;

    public void Kill()
    {
        // A second hit on a dead runner must do nothing, or onDeath would fire again and start
        // another RespawnTask.
        if (!isAlive)
            return;
        // Cleared before the effects end and the handlers run, so they already find CanMove false.
        isAlive = false;
        KillEffects();
        onDeath?.Invoke();
    }

    public void StopMotion()
    {
        Input = CharacterInput.NullInput;
        onStopMotion?.Invoke();
    }

    public void Warp(Vector3 position, Quaternion rotation)
    {
        // Not through the property: a teleport out of the water makes no splash.
        isInWater = false;
        // Written before the event, so handlers that read Position or Rotation already get the
        // destination.
        motionState.position = position;
        motionState.rotation = rotation;
        onWarp?.Invoke(position, rotation);
    }

    public async Task EndRaceRoutine()
    {
        Fennologger.Info(LOG, $"{player.DebugName} : Start End Routine");
        await onEndRaceRoutine.Invoke();
    }

    public void Warped() => onWarped?.Invoke();

    public void OnGrounded(float verticalSpeed) => onGround?.Invoke(verticalSpeed);

    public void OnMove() => onMove?.Invoke();

    public void OnJump() => onJump?.Invoke();

    public void OnStep(ClipEvent evt) => onStep?.Invoke(evt);

    public void OnBumped(Vector3 position, Vector3 force) => onBumped?.Invoke(position, force);

    public void ResetStuckStatus() => onResetStuck?.Invoke();

    public void ToggleCam(bool on) => onToggleCam?.Invoke(on);

    /// <summary>
    /// Only passes the request to the listeners; enabledControls is not changed here.
    /// </summary>
    public void ToggleControls(Controls controls) => onToggleControls?.Invoke(controls);

    public void CamShakeHit() => onCamShake?.Invoke();

    public void RecenterCam() => onRecenterCam?.Invoke();

    public void DrawGizmos(float step)
    {
        GizmosExtensions.PushColor(
            !isAlive ? HtmlColors.firebrick
            : IsGrounded ? HtmlColors.greenyellow
            : HtmlColors.lightcoral
        );
        // The distance covered in one step, drawn as an arrow ending at the runner: a speed of 10
        // with a step of 0.02 gives a length of 0.2.
        var travel = motionState.Velocity * step;
        GizmosExtensions.DrawOrientedPoint(Position, Rotation, 0.2f);
        GizmosExtensions.DrawVector(Position - travel, travel);
        GizmosExtensions.PopColor();
    }
}
