using fennorak.modules.sound;

/// <summary>A slot's character, which pops up when its runner is found.</summary>
public sealed class GameSearchCharacterUI : ModelBehaviour<GameSearchPlayer>
{
    public AnimatorGraph lobbyController = null!;
    public SceneObject playerParent = null!;
    public Sound? appearSound;

    private Animator? animator;

    protected override void WhenEnabled() => ShiftIdleLoop();

    protected override void OnModelSet()
    {
        playerParent.DestroyAllChildren();
        playerParent.SetActive(false);
        animator = Instantiate(model.player.skin.characterTemplate, playerParent).Get<Animator>();
        animator?.Graph = lobbyController;
    }

    protected override void OnWireModel() => model.onPlayerFound += OnPlayerFound;

    protected override void OnUnwireModel() => model.onPlayerFound -= OnPlayerFound;

    private void OnPlayerFound(bool animate)
    {
        playerParent.SetActive(true);
        playerParent.PunchScale(Vector3.One * 12, 0.2f, vibrato: 1);
        if (animate)
            appearSound?.Play();
        ShiftIdleLoop();
    }

    // Keeps the six from breathing in step.
    private void ShiftIdleLoop() => animator?.SetFloat(CharacterAnimation.ANIMATION_OFFSET, Rng.Value);
}
