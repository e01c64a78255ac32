/// <summary>Puts a character on show in a menu.</summary>
public static class SkinDisplay
{
    /// <summary>Copies the skin's model under a parent and returns the copy with its animator, now on this graph.</summary>
    public static (SceneObject instance, Animator animator) Display(
        this Skin skin,
        SceneObject parent,
        AnimatorGraph graph
    )
    {
        var instance = EngineObject.Instantiate(skin.characterTemplate, parent);
        var animator =
            instance.GetInChildren<Animator>(includeInactive: true)
            ?? throw new InvalidOperationException($"The skin {skin.name} has no animator.");
        animator.Graph = graph;
        return (instance, animator);
    }

    /// <summary>Keeps characters that stand side by side from moving in step.</summary>
    public static void RandomizeOffset(this Animator animator) =>
        animator.SetFloat(CharacterAnimation.ANIMATION_OFFSET, Rng.Value);
}
