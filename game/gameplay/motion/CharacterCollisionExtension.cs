/// <summary>Makes the colliders on and under this object count as the runner's own.</summary>
public class CharacterCollisionExtension : ModelBehaviour<CharacterGameState>
{
    private Collider[] colliders = [];

    protected override void OnModelSet()
    {
        colliders = [.. Owner.GetAllInChildren<Collider>()];
        model.ExtendCollider(colliders);
    }

    protected override void OnDestroyed() => model?.RemoveCollider(colliders);
}
