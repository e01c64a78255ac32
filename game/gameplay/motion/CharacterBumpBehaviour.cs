/*
 * Holds the push used when another runner hits this one, and answers each bump with haptics, an
 * impulse and spawned hit effects. KinematicMotionBehaviour reads Force on contact, applies the
 * push itself, and then reaches OnBumped through the model's event. The handler is attached and
 * detached with the model.
 */
using fennorak.modules.haptics;

/// <summary>Lets other runners bump this one while it is enabled, and shows each bump.</summary>
public class CharacterBumpBehaviour : ModelBehaviour<CharacterGameState>
{
    public const string LOG = "BUMP";

    public List<SceneObject?> hitFx = [];
    public MotionForce force = new();
    public Haptic? haptic;
    public ImpulseSource? impulseSource;
    public float impulseScale = 1;

    public MotionForce Force => force;

    public void OnBumped(Vector3 hitPos, Vector3 force)
    {
        Fennologger.Debug(LOG, $"Bumped {model.player.DebugName}");
        if (!model.IsAi)
        {
            haptic?.Play(0);
            // This is the push received, already scaled by weight, and not the field of the same
            // name.
            impulseSource?.GenerateAt(hitPos, force * impulseScale);
        }
        foreach (var effect in hitFx)
        {
            if (effect.Exists())
                Instantiate(effect, hitPos, Quaternion.Identity);
        }
    }

    protected override void OnWireModel() => model.onBumped += OnBumped;

    protected override void OnUnwireModel() => model.onBumped -= OnBumped;
}
