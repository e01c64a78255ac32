/*
 * Plays a runner's sounds in answer to model events, each kind through its own audio source.
 * Landings and footsteps ask Underfoot for the pair of sounds that fits the water or ground tag.
 * OnModelSet replaces the frequent sounds with this runner's own copies, so it has to run before
 * they are played.
 */
using fennorak.modules.sound;

/// <summary>A runner's jumps, bumps, landings and footsteps.</summary>
public class CharacterSounds : ModelBehaviour<CharacterGameState>
{
    /// <summary>Below this weight a clip is fading out, and its footfalls are not heard.</summary>
    private const float AudibleWeight = 0.5f;
    private const int RightFoot = 1;

    public class StepSound
    {
        public Sound? step;
        public Sound? ground;
        public string tag = "";
    }

    public Sound? jump;
    public Sound? bump;
    public Sound? defaultStep;
    public Sound? defaultGround;
    public Sound? waterStep;
    public Sound? waterGound;
    public List<StepSound> steps = [];
    public AudioSource jumpSource = null!;
    public AudioSource bumpSource = null!;
    public AudioSource leftStep = null!;
    public AudioSource rightStep = null!;
    public AudioSource groundingSource = null!;

    public void PlayJump() => jump?.Play(jumpSource);

    /// <summary>
    /// The parameters are there to fit the event; the sound is the same for any bump.
    /// </summary>
    public void PlayBump(Vector3 position, Vector3 force) => bump?.Play(bumpSource);

    public void OnGround(float groundingSpeed)
    {
        if (model.IsGrounded)
            Underfoot().Landing?.Play(groundingSource);
    }

    /// <summary>
    /// While two clips blend at 0.7 and 0.3, the first one's footfalls alone are heard. An event
    /// number other than 1 counts as the left foot.
    /// </summary>
    public void OnStep(ClipEvent evt)
    {
        if (model.IsGrounded && evt.Weight >= AudibleWeight)
            Underfoot().Step?.Play(evt.Int == RightFoot ? rightStep : leftStep);
    }

    // A sound has one cooldown, so each runner takes its own copies of the frequent ones.
    protected override void OnModelSet()
    {
        jump = Own(jump);
        bump = Own(bump);
        defaultStep = Own(defaultStep);
        waterStep = Own(waterStep);
        foreach (var entry in steps)
            entry.step = Own(entry.step);
    }

    protected override void OnWireModel()
    {
        model.onJump += PlayJump;
        model.onBumped += PlayBump;
        model.onGround += OnGround;
        model.onStep += OnStep;
    }

    protected override void OnUnwireModel()
    {
        model.onJump -= PlayJump;
        model.onBumped -= PlayBump;
        model.onGround -= OnGround;
        model.onStep -= OnStep;
    }

    private static Sound? Own(Sound? sound) => sound.Exists() ? Instantiate(sound) : null;

    /// <summary>
    /// Water comes before the ground tag, then the first matching entry, then the defaults. A
    /// matching entry with an empty sound stays silent and does not fall back on the default.
    /// </summary>
    private (Sound? Step, Sound? Landing) Underfoot()
    {
        if (model.IsInWater)
            return (waterStep, waterGound);
        foreach (var entry in steps)
        {
            if (entry.tag == model.motionState.groundTag)
                return (entry.step, entry.ground);
        }
        return (defaultStep, defaultGround);
    }
}
