public partial class CharacterGameState
{
    private readonly List<Collider> colliders = [];
    /// <summary>
    /// A set, not a count: one restore undoes any number of disables of the same collider.
    /// </summary>
    private readonly HashSet<Collider> disabledCollisions = [];
    private LayerMask disabledCollisionLayers;

    public IReadOnlyList<Collider> Colliders => colliders;
    public IReadOnlySet<Collider> DisabledCollisions => disabledCollisions;
    public LayerMask DisabledCollisionLayers => disabledCollisionLayers;

    public void ExtendCollider(params Collider[] added) => colliders.AddRange(added);

    public void RemoveCollider(params Collider[] removed)
    {
        foreach (var collider in removed)
            colliders.Remove(collider);
    }

    public void DisableCollisions(params Collider[] others)
    {
        // Nobody restores a spent projectile, so they are swept out here.
        disabledCollisions.RemoveWhere(static other => !other.Exists());
        // The set answers CanCollideWith, while IgnorePairs tells the physics engine. Both must
        // change together.
        disabledCollisions.UnionWith(others);
        IgnorePairs(others, ignore: true);
    }

    public void RestoreCollisions(params Collider[] others)
    {
        disabledCollisions.ExceptWith(others);
        IgnorePairs(others, ignore: false);
    }

    /// <summary>
    /// Layers are only noted in the mask and no physics pairs are changed, so they take effect
    /// where CanCollideWith is asked.
    /// </summary>
    public void DisableCollisions(int[] layers) => disabledCollisionLayers.AddLayers(layers);

    public void DisableCollisions(LayerMask layers) => disabledCollisionLayers.AddLayers(layers);

    public void RestoreCollisions(int[] layers) => disabledCollisionLayers.RemoveLayers(layers);

    public void RestoreCollisions(LayerMask layers) => disabledCollisionLayers.RemoveLayers(layers);

    /// <summary>
    /// Existence is tested first, because the layer is read from the collider's owner. Either a
    /// disabled collider or a disabled layer is enough to refuse.
    /// </summary>
    public bool CanCollideWith(Collider? other) =>
        other.Exists() && !disabledCollisions.Contains(other) && !disabledCollisionLayers.Contains(other.Owner.Layer);

    /// <summary>
    /// Covers the colliders this runner holds at the time of the call; one added by ExtendCollider
    /// afterwards is not paired with earlier others.
    /// </summary>
    private void IgnorePairs(Collider[] others, bool ignore)
    {
        foreach (var other in others)
        foreach (var own in colliders)
            Physics.IgnorePair(other, own, ignore);
    }
}
