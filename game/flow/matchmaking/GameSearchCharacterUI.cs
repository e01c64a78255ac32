/*
 * Builds the character of one slot under a hidden parent as the model is set, then shows it when
 * the slot raises onPlayerFound. The event also says whether the arrival is animated.
 */
using fennorak.modules.sound;

/// <summary>A slot's character, which pops up when its runner is found.</summary>
public sealed class GameSearchCharacterUI : ModelBehaviour<GameSearchPlayer>
{
    public AnimatorGraph lobbyController = null!;
    public SceneObject playerParent = null!;
    public Sound? appearSound;

    private Animator? animator;

    /// <summary>
    /// Shifts the animation by a random amount, so that characters sharing a controller do not move
    /// in step. There is no animator until a model is set.
    /// </summary>
    protected override void WhenEnabled() => animator?.RandomizeOffset();

    protected override void OnModelSet()
    {
        playerParent.DestroyAllChildren();
        playerParent.SetActive(false);
        (_, animator) = model.player.skin.Display(playerParent, lobbyController);
    }

    protected override void OnWireModel() => model.onPlayerFound += OnPlayerFound;

    protected override void OnUnwireModel() => model.onPlayerFound -= OnPlayerFound;

    private void OnPlayerFound(bool animate)
    {
        playerParent.SetActive(true);
        playerParent.PunchScale(Vector3.One * 12, 0.2f, vibrato: 1);
        // Runners already found at loading arrive without the sound.
        if (animate)
            appearSound?.Play();
        animator?.RandomizeOffset();
    }
}
