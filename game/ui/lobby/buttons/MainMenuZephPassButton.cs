using fennorak.modules.economy;

/// <summary>The season pass button: the level reached and the stars towards the next.</summary>
public class MainMenuZephPassButton : MainMenuRoadButton
{
    public TextView level = null!;
    public TextView starsCounter = null!;

    /// <summary>Shown while the next step is a regular one.</summary>
    public SceneObject classicRewardGO = null!;
    public SceneObject recurrentRewardGO = null!;

    public static bool ShouldAnimate => HasUnshown(Economy.ZephPass.currency);

    protected override Item Currency => Economy.ZephPass.currency;

    public override void UpdateButton()
    {
        var step = Economy.ZephPass.CurrentStep;
        var nextIsRecurrent = step.NextStep is { IsRecurrentStep: true };
        notificationUI.SetModel(notificationSource);
        classicRewardGO.SetActive(!nextIsRecurrent);
        recurrentRewardGO.SetActive(nextIsRecurrent);
        progress.Value = step.ProgressToNext;
        level.Text = $"{step.Index + 1}";
        starsCounter.Text = step.ProgressText();
    }

    public void OnStarsUp() => CountOne();

    protected override void OnIconLanded() => OnStarsUp();
}
