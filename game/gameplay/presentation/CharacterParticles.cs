/*
 * Moves with the runner and switches its emitters on and off at each frame, by the ground or water
 * tag and the effects shown. One-off bursts for jumps, landings, splashes and warps are spawned
 * from model events instead. Find picks the entry for the current tag, and Spawn ignores a missing
 * template. New particles depend on TrailsEnabled, which follows the active performance profile.
 */
using fennorak.modules.performance;

/// <summary>A runner's dust, wakes, splashes and status-effect particles, chosen by what it runs on.</summary>
public class CharacterParticles : ModelBehaviour<CharacterGameState>
{
    /// <summary>An entry that serves some kinds of ground or water.</summary>
    public abstract class Tagged
    {
        public List<string> tags = [];

        /// <summary>
        /// A null tag is served by no entry, so untagged ground gives no step dust and no landing
        /// burst.
        /// </summary>
        public bool Serves(string? tag) => tag is not null && tags.Contains(tag);
    }

    public class StepParticle : Tagged
    {
        public ParticleEmitter particle = null!;
    }

    public class EffectParticle
    {
        public ParticleEmitter particle = null!;
        public CharacterGameState.VisualEffect visualEffects;
    }

    public class JumpParticles : Tagged
    {
        public SceneObject? jumpParticles;
        public SceneObject? landingParticles;
    }

    public class SplashParticle : Tagged
    {
        public SceneObject? particle;
    }

    public StepParticle[] waterParticles = [];
    public SplashParticle[] splashParticles = [];
    public float splashParticleMinSpeed;
    public float stepParticleMinSpeed = 0.2f;
    public StepParticle[] stepParticles = [];
    public EffectParticle[] effectParticles = [];
    public JumpParticles[] jumpParticles = [];
    public float landingParticleMinSpeed;
    public SceneObject? respawnParticles;

    /// <summary>
    /// Set in OnModelSet; TrailsEnabled reads it, so no handler may run before that.
    /// </summary>
    private Performances performances = null!;

    /// <summary>
    /// False as well when the active profile is missing or of another type.
    /// </summary>
    private bool TrailsEnabled =>
        performances.ActivePerformanceProfile is ZephlingsPerformanceProfile { trailsEnabled: true };

    private string? GroundTag => model.motionState.groundTag;

    public void OnJump()
    {
        if (!TrailsEnabled || model.IsInWater)
            return;
        // Untagged ground falls back on the first entry. A tag that no entry serves gives null,
        // which is logged and spawns nothing; so does an entry whose jump template is left empty.
        var entry = string.IsNullOrEmpty(GroundTag) ? jumpParticles.FirstOrDefault() : Find(jumpParticles, GroundTag);
        if (entry?.jumpParticles is null)
            Fennologger.Error(Character.LOG, $"No Jump Particles found for tag: {GroundTag}");
        Spawn(entry?.jumpParticles);
    }

    public void OnLand(float groundingSpeed)
    {
        // The size of the speed counts and not its sign: with a minimum of 4, a landing at -6
        // passes.
        if (TrailsEnabled && MathF.Abs(groundingSpeed) > landingParticleMinSpeed && !model.IsInWater && model.isPlaying)
            Spawn(Find(jumpParticles, GroundTag)?.landingParticles);
    }

    /// <summary>
    /// Wired to both entering and leaving the water, hence the absolute speed: falling in and
    /// leaping out both splash.
    /// </summary>
    public void OnWater()
    {
        if (TrailsEnabled && MathF.Abs(model.motionState.VerticalSpeed) > splashParticleMinSpeed)
            Spawn(Find(splashParticles, model.WaterTag)?.particle);
    }

    public void OnWarped()
    {
        if (TrailsEnabled && model.isPlaying)
            Spawn(respawnParticles);
    }

    protected override void OnModelSet()
    {
        performances = Services.Get<Performances>();
        foreach (var effect in effectParticles)
            effect.particle.Owner.Position = model.center.Position;
    }

    protected override void OnWireModel()
    {
        model.onJump += OnJump;
        model.onGround += OnLand;
        model.onWaterEnter += OnWater;
        model.onWaterExit += OnWater;
        model.onWarped += OnWarped;
    }

    protected override void OnUnwireModel()
    {
        model.onJump -= OnJump;
        model.onGround -= OnLand;
        model.onWaterEnter -= OnWater;
        model.onWaterExit -= OnWater;
        model.onWarped -= OnWarped;
    }

    protected override void EachFrame()
    {
        if (model is null || !TrailsEnabled)
            return;
        Owner.Position = model.Position;

        var isWading = model.IsInWater && model.isAlive;
        // Each wake is written at each frame, false included, so crossing from one kind of water
        // to another stops the old wake as the new one starts.
        foreach (var wake in waterParticles)
            wake.particle.Emitting = isWading && wake.Serves(model.WaterTag);

        // Needs the runner out of the water, so step dust and wakes do not emit together.
        var isRunning = !model.IsInWater && model.IsGrounded && model.motionState.Speed > stepParticleMinSpeed;
        foreach (var step in stepParticles)
            step.particle.Emitting = isRunning && step.Serves(GroundTag);

        // The equality lets an entry match the runner's exact combination of effects, including an
        // entry with no flag set while the runner shows none.
        foreach (var effect in effectParticles)
            effect.particle.Emitting = model.VisualEffects == effect.visualEffects || model.Shows(effect.visualEffects);
    }

    /// <summary>
    /// The first match in the array's order wins, so put the preferred entry first when two share a
    /// tag.
    /// </summary>
    private static T? Find<T>(T[] entries, string? tag)
        where T : Tagged => Array.Find(entries, entry => entry.Serves(tag));

    private void Spawn(SceneObject? template)
    {
        // This object only catches up once a frame: after a warp it is still where the runner fell.
        if (template.Exists())
            Instantiate(template, model.Position, Quaternion.Identity);
    }
}
