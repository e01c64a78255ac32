/// <summary>A power-up that spawns an object, which does the work on contact.</summary>
public class PrefabPowerUp : PowerUp
{
    /// <summary>
    /// The "at" modes take the anchor's position and rotation once; the "childOf" modes also attach
    /// the object to the anchor, so it moves along.
    /// </summary>
    public enum Instantiation
    {
        atCaster,
        atTarget,
        childOfCaster,
        childOfTarget,
    }

    public StatusEffect? casterEffect;
    public SceneObject template = null!;
    public Instantiation instantiation;
    public CharacterGameState.OnCharacterPosition position;

    /// <summary>
    /// Null when there is no anchor. Muzzle stands in for a missing caster, but not for a missing
    /// target.
    /// </summary>
    public SceneObject? InstantiatePrefab()
    {
        var anchor = instantiation is Instantiation.atTarget or Instantiation.childOfTarget
            ? CurrentTarget?.gameState.GetTransform(position)
            : Caster?.gameState.GetTransform(position) ?? Muzzle;
        if (!anchor.Exists())
            return null;
        var isChild = instantiation is Instantiation.childOfCaster or Instantiation.childOfTarget;
        return Instantiate(template, anchor.Position, anchor.Rotation, isChild ? anchor : null);
    }

    protected override void DoUse()
    {
        // Applied before the spawn, so the caster gets it even when no object appears.
        Apply(casterEffect, Caster);
        InstantiatePrefab()?.SetModel(this, isRecursive: true);
    }
}
