using fennorak.modules.notifications;

/// <summary>Notifications that should only ever reach a player who is not playing.</summary>
internal static class Reminders
{
    /// <summary>Schedules the notification whenever the game is left, and cancels it now and on each return.</summary>
    public static void RemindWhileAway(this AbstractNotification notification, Agent agent, Func<DateTime?> fireTime)
    {
        notification.Unregister();
        agent.onApplicationQuit += Schedule;
        agent.onApplicationPause += paused =>
        {
            if (paused)
                Schedule();
            else
                notification.Unregister();
        };

        void Schedule()
        {
            if (fireTime() is { } time)
                notification.Register(time);
        }
    }
}
