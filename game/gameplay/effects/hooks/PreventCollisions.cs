/// <summary>Lets the runner pass through whatever is on some layers.</summary>
public class PreventCollisions : CharacterEffect
{
    public LayerMask disabledCollisions;

    protected override void OnStartEffect() => target.DisableCollisions(disabledCollisions);

    protected override void OnEndEffect()
    {
        var released = disabledCollisions;
        foreach (var other in StillRunning<PreventCollisions>())
            released.RemoveLayers(other.disabledCollisions);
        target.RestoreCollisions(released);
    }
}
