/// <summary>One notice of the feed: who hit whom with what.</summary>
public sealed class PowerUpFeedItemUI : Component
{
    public Image casterIcon = null!;
    public TextView casterName = null!;
    public Color humanPlayerColor;
    public Image powerUpIcon = null!;
    public SceneObject targetParent = null!;
    public Image targetIcon = null!;
    public TextView targetName = null!;
    public SceneObject twoTargetsParent = null!;
    /// <summary>
    /// LayOut indexes this by target, so it needs at least two icons. The arrays below likewise
    /// need three, four and five.
    /// </summary>
    public Image[] twoTargetIcons = [];
    public SceneObject threeTargetsParent = null!;
    public Image[] threeTargetsIcons = [];
    public SceneObject fourTargetsParent = null!;
    public Image[] fourTargetsIcons = [];
    public SceneObject fiveTargetsParent = null!;
    public Image[] fiveTargetsIcons = [];
    public float minVisibleDuration = 0.3f;
    public float visibleDuration = 2;

    /// <summary>
    /// Holds each target once, in the order they were added, which is also the order of the icons.
    /// </summary>
    private readonly List<Player> targets = [];
    /// <summary>
    /// Pop compares against this every frame, so a change takes effect while the notice is showing.
    /// </summary>
    private float currentVisibleDuration;

    public bool IsOver { get; private set; }
    public PowerUp? PowerUp { get; private set; }

    /// <summary>Fills the notice in and leaves it hidden.</summary>
    public void Setup(Player caster, PowerUp powerUp, Player? target)
    {
        PowerUp = powerUp;
        casterIcon.ShowHeadOf(caster);
        ShowName(casterName, caster);
        powerUpIcon.Sprite = powerUp.icon;
        currentVisibleDuration = visibleDuration;
        Owner.SetActive(false);
        AddTarget(target);
    }

    /// <summary>
    /// Shows the layout whose count matches the number of targets and hides the others: a second
    /// target turns off the single layout and turns on the one for two. A null or repeated target
    /// leaves the list as it was.
    /// </summary>
    public void AddTarget(Player? target)
    {
        if (target is not null && !targets.Contains(target))
            targets.Add(target);

        LayOut(1, targetParent, [targetIcon]);
        LayOut(2, twoTargetsParent, twoTargetIcons);
        LayOut(3, threeTargetsParent, threeTargetsIcons);
        LayOut(4, fourTargetsParent, fourTargetsIcons);
        LayOut(5, fiveTargetsParent, fiveTargetsIcons);
        if (targets is [var only])
            ShowName(targetName, only);
    }

    /// <summary>Shows the notice for its time, then ends it.</summary>
    public async Task Pop()
    {
        Owner.SetActive(true);
        Owner.LocalScale = Vector3.Zero;
        // Not awaited, so the 0.3 seconds of growth count towards the visible time.
        _ = Owner.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        for (var shown = 0f; shown < currentVisibleDuration; shown += Clock.Delta)
            await Wait.NextFrame;
        Depop();
    }

    /// <summary>
    /// Only shortens the time. With the default 0.3, a notice cancelled after 0.1 seconds stays
    /// until 0.3, and one already showing for a second ends on its next check.
    /// </summary>
    public void Cancel() => currentVisibleDuration = minVisibleDuration;

    public void Depop()
    {
        // The feed still holds the notice and reads this flag to move on, even after the object is
        // destroyed. The check below lets Depop run twice, as when the race ends while Pop is
        // still waiting.
        IsOver = true;
        if (!IsDestroyed)
            Destroy(Owner);
    }

    private void LayOut(int count, SceneObject layout, Image[] icons)
    {
        layout.SetActive(targets.Count == count);
        if (targets.Count != count)
            return;

        for (var i = 0; i < count; i++)
            icons[i].ShowHeadOf(targets[i]);
    }

    /// <summary>
    /// Only the human's name is recoloured; an opponent's keeps the colour of the text itself.
    /// </summary>
    private void ShowName(TextView text, Player player)
    {
        if (!player.isAi)
            text.Color = humanPlayerColor;
        text.ShowNameOf(player);
    }
}
