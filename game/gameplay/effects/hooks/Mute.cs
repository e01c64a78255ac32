/// <summary>Stops the runner from firing its power-up.</summary>
public class Mute : CharacterEffect
{
    protected override void OnStartEffect() => target.isMuted = true;

    protected override void OnEndEffect() => target.isMuted = StillRunning<Mute>().Any();
}
