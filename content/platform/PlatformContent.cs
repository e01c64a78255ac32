/*
 * Registers the settings for ads, store, leaderboards, popups, analytics, consent, notifications
 * and sign-in, and defines the reminders sent to the player. Install hands GameContent a function
 * for each, so the settings are built when that function is called. The reminders and the
 * notification settings refer to the same channel, which belongs to the one group.
 */
using fennorak.modules.analytics;
using fennorak.modules.authentication;
using fennorak.modules.notifications;
using fennorak.modules.regulation;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The settings of the modules that talk to the platform's services.</summary>
internal static class PlatformContent
{
    public static LocalizedNotification DailyGiftReminder => Reminder("daily_gift", LK.UI_Shop, LK.Notif_Daily);

    public static LocalizedNotification NewQuestReminder => Reminder("new_quest", LK.UI_Quests, LK.Notif_Quest);

    private static NotificationChannelGroup Group =>
        Assets.Define<NotificationChannelGroup>("Game", group => (group.id, group.groupName) = ("game", "Zephlings"));

    /// <summary>
    /// Used by each reminder and by the notification settings, so a change to its id reaches both.
    /// </summary>
    private static NotificationChannel Channel =>
        Assets.Define<NotificationChannel>(
            "Reminders",
            channel =>
            {
                (channel.id, channel.channelName, channel.group) = ("reminders", "Reminders", Group);
                (channel.description, channel.importance) = ("New quests and daily gifts", ChannelImportance.Default);
            }
        );

    public static void Install()
    {
        GameContent.AddSettings(() => AdPlacements.Settings);
        GameContent.AddSettings(() => StoreProducts.Settings);
        GameContent.AddSettings(() => Leaderboards.Settings);
        GameContent.AddSettings(() => LobbyPopups.All);
        Add<AnalyticsSettings>(analytics => analytics.useGameAnalytics = true);
        Add<RegulationSettings>(consent => consent.consentProcesses = [new ZephlingsConsentProcess()]);
        // The group is listed here as well as set on the channel.
        Add<NotificationSettings>(all => (all.notificationGroups, all.notificationChannels) = ([Group], [Channel]));

        // This provider signs in whichever local user the host's social platform has.
        Add<AuthenticationSettings>(signIn =>
            signIn.providers = [new GameCenterThroughEngineProvider { autoSignIn = true }]
        );
    }

    /// <summary>
    /// The type's name becomes the asset's name, so a second call with the same type would define a
    /// second asset of that name.
    /// </summary>
    private static void Add<T>(Action<T> fill)
        where T : Settings, new() => GameContent.AddSettings(() => Assets.Define(typeof(T).Name, fill));

    /// <summary>
    /// Title and body are localization keys, not text, so the words come from the language files.
    /// The title reuses the label of the shop or quest screen.
    /// </summary>
    private static LocalizedNotification Reminder(string id, string titleKey, string bodyKey) =>
        Assets.Define<LocalizedNotification>(
            id,
            reminder =>
            {
                (reminder.id, reminder.android_channel) = (id, Channel);
                (reminder.title.key, reminder.body.key) = (titleKey, bodyKey);
            }
        );
}
