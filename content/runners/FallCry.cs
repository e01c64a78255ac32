using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>Plays a sound when the runner has fallen off the track.</summary>
public sealed class FallCry : ModelBehaviour<CharacterGameState>
{
    public Sound sound = null!;
    public AudioSource source = null!;

    protected override void OnWireModel() => model.onDeath += Cry;

    protected override void OnUnwireModel() => model.onDeath -= Cry;

    private void Cry() => sound.Play(source);
}
