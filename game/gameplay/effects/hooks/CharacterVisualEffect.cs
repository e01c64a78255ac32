/// <summary>Raises visual flags on the runner, for its animator and particles.</summary>
public class CharacterVisualEffect : CharacterEffect
{
    public CharacterGameState.VisualEffect visualEffects;

    protected override void OnStartEffect() => target.StartVisualEffect(visualEffects);

    protected override void OnEndEffect()
    {
        var released = visualEffects;
        foreach (var other in StillRunning<CharacterVisualEffect>())
            released &= ~other.visualEffects;
        target.EndVisualEffect(released);
    }
}
