namespace Zephlings.Content;

/// <summary>Sets a charge off early when a rival of its caster comes within this object's trigger.</summary>
public sealed class ProximityFuse : ModelBehaviour<PowerUp>
{
    public SceneObject charge = null!;

    protected override void WhenTriggerEnter(Collider other)
    {
        if (CharacterGameState.Of(other) is not { } runner || runner.player == model?.Caster)
            return;
        if (runner.CanCollideWith(Owner.Get<Collider>()))
            Destroy(charge);
    }
}
