/// <summary>Stops the runner's burst fire, and the objects that depend on it.</summary>
public class CancelPowerUp : CharacterEffect
{
    protected override void OnStartEffect() => target.CancelPowerUp();
}
