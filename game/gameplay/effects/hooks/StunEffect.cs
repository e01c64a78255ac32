/// <summary>Takes the controls away from the runner.</summary>
public class StunEffect : CharacterEffect
{
    // Set in every step, so that it survives the end of another stun.
    protected override void OnPhysicsUpdate(float deltaTime) => target.isStun = true;

    protected override void OnEndEffect() => target.isStun = false;
}
