using fennorak.modules.haptics;
using fennorak.modules.sound;

/// <summary>A pickup on the track, which comes back a little after each runner takes it.</summary>
public class PowerupBox : Component
{
    public float respawnTime = 2;

    /// <summary>Hidden while collected. The trigger belongs on it, or a hidden box could be taken again.</summary>
    public SceneObject box = null!;

    /// <summary>Give <see cref="powerUp"/> in place of a deal from the runner's deck.</summary>
    public bool forcePowerUp;
    public PowerUp? powerUp;
    public ScaleUpFX scaleUp = null!;
    public SceneObject? collectParticle;
    public Sound? collectSound;
    public AudioSource collectSource = null!;
    public Haptic? collectHaptic;

    /// <summary>Uses the box up, and returns a copy of its forced power-up if it has one.</summary>
    public PowerUp? Collect(Player player)
    {
        Fennologger.Debug(PowerUp.LOG, "Collect power up box");
        if (collectParticle.Exists())
            Instantiate(collectParticle, Owner.Position, Owner.Rotation);
        collectSound?.Play(collectSource);
        if (!player.isAi)
            collectHaptic?.Play(0);

        var content = forcePowerUp && powerUp.Exists() ? powerUp.Copy() : null;
        Respawn().FireAndForget();
        box.SetActive(false);
        return content;
    }

    public async Task Respawn()
    {
        await Wait.Seconds(respawnTime);
        if (!box.Exists())
            return;
        box.SetActive(true);
        scaleUp.TriggerScale();
    }

    // A runner with full hands takes the box too, which keeps it from whoever follows.
    protected override void WhenTriggerEnter(Collider other)
    {
        Fennologger.Debug(PowerUp.LOG, "Power up box triggered");
        if (other.Owner.Get<KinematicMotionBehaviour>()?.Model is { } runner)
            runner.CollectPowerUp(Collect(runner.player));
    }
}
