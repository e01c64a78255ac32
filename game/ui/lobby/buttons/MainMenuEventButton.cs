/*
 * Shows the current event's progress on a lobby button. UpdateButton fills it from the event's
 * current step, and Animate leaves the count-up to the base class, which reports landed icons
 * through OnIconLanded. Both first check the event settings and hide the button when events are
 * off.
 */
using fennorak.modules.economy;

/// <summary>The event button: the tickets towards the next reward. It hides itself while events are off.</summary>
public class MainMenuEventButton : MainMenuRoadButton
{
    public TextView title = null!;
    public TextView ticketsCounter = null!;
    public Image eventIcon = null!;
    public Image rewardImage = null!;
    public TextView remainingTime = null!;

    /// <summary>Replaces the reward's image at the end of the road.</summary>
    public SceneObject completeIcon = null!;

    public static bool ShouldAnimate => HasUnshown(Tickets);

    internal static Item Tickets => Settings.Get<EventsSettings>().eventsCurrency;

    protected override Item Currency => Tickets;

    public override void UpdateButton()
    {
        if (HideIfEventsAreOff())
            return;

        var current = Services.Get<EventsService>().CurrentEvent;
        var step = current.CurrentStep;
        // The last step has no next one: the bar is then full and the complete icon takes the
        // reward's place.
        var isComplete = step.NextStep is null;
        title.Text = current.Title;
        notificationUI.SetModel(notificationSource);
        progress.Value = isComplete ? 1 : step.ProgressToNext;
        ticketsCounter.Text = step.ProgressText();
        // At the last step this falls back to that step's own reward, whose image the next line
        // hides.
        rewardImage.Sprite = (step.NextStep ?? step).reward?.icon;
        rewardImage.Owner.SetActive(!isComplete);
        completeIcon.SetActive(isComplete);
        eventIcon.Sprite = current.icon;
        remainingTime.Text = current.RemainingTime;
    }

    /// <summary>
    /// With events off it returns a finished task, so a caller that awaits it goes straight on.
    /// </summary>
    public override Task Animate(PauseToken pause, CancellationToken cancel) =>
        HideIfEventsAreOff() ? Task.CompletedTask : base.Animate(pause, cancel);

    public void OnTicketsUp() => CountOne();

    protected override void OnIconLanded() => OnTicketsUp();

    private bool HideIfEventsAreOff()
    {
        if (Settings.Get<EventsSettings>().eventsEnabled)
            return false;
        Owner.SetActive(false);
        return true;
    }
}
