/*
 * Links the achievements listed in the settings with the platform's own records. DoInit
 * initialises the leaderboards and indexes the achievements by store id, without contacting the
 * platform. LoadAchievements then fetches state, and descriptions if asked, and Match uses that
 * index to find the achievement each record belongs to. Unlocking and progress go the other way,
 * out to the platform and into the local achievement. Without a platform, the screens do nothing
 * and reports give false.
 */
namespace fennorak.modules.socialgameplatforms;

/// <summary>Opens the platform's score screens, and loads and advances achievements.</summary>
public class SocialGameService : Service<SocialGameSettings>
{
    public const string LOG = "Social Games";
    private const float Complete = 100;

    /// <summary>
    /// Keyed by StoreId and filled by DoInit; before that, Match finds nothing and each loaded
    /// record ends in a warning.
    /// </summary>
    private readonly Dictionary<string, Achievement> achievements = [];

    public ISocialUser? User => Social?.LocalUser;

    private static ISocialPlatform? Social => ISocialPlatform.Current;

    public void ShowLeaderboard() => Social?.ShowLeaderboard();

    public void ShowAchievements() => Social?.ShowAchievements();

    public async Task LoadAchievements(bool loadDescriptions)
    {
        Fennologger.Info(LOG, "LOAD ACHIEVEMENTS");
        if (Social is not { } social)
            return;

        // A record that matches no listed achievement is logged by Match, which returns null, and
        // the loop goes on.
        foreach (var state in await social.LoadAchievements())
            Match(state.Id, loaded: "LOADED", unknown: "ACHIEVEMENT")?.Populate(state);
        if (!loadDescriptions)
            return;

        foreach (var text in await social.LoadAchievementDescriptions())
            Match(text.Id, loaded: "DESCRIPTION LOADED", unknown: "ACHIEVEMENT DESCRIPTIONT")?.Populate(text);
    }

    /// <summary>
    /// Searches the settings by internal id, not the store-id index, and gives false for an unknown
    /// id without reporting anything.
    /// </summary>
    public Task<bool> UnlockAchievement(string internalAchievementId) =>
        settings.Achievements.FirstOrDefault(each => each?.InternalId == internalAchievementId) is { } achievement
            ? UnlockAchievement(achievement)
            : Task.FromResult(false);

    public Task<bool> UnlockAchievement(Achievement achievement) => ReportProgress(achievement, Complete);

    /// <summary>Reports a percentage. The achievement takes it on even when the platform refuses.</summary>
    public async Task<bool> ReportProgress(Achievement achievement, float progress)
    {
        var reported = Social is { } social && await social.ReportProgress(achievement.StoreId, progress);
        // Worked out anew on each report: 100 marks the achievement completed, while a later 40
        // sets Completion to 40 and clears the mark.
        achievement.Completed = progress >= Complete;
        achievement.Completion = progress;
        achievement.LastReportDate = Clock.LocalNow;
        return reported;
    }

    protected override Task DoInit()
    {
        Fennologger.Info(LOG, "Load leaderboards");
        foreach (var leaderboard in settings.Leaderboards)
        {
            Fennologger.Debug(LOG, $"Init leaderboard {leaderboard.name} - {leaderboard.Id}");
            leaderboard.Initialize();
        }

        Fennologger.Info(LOG, "LOAD ACHIEVEMENTS");
        foreach (var achievement in settings.Achievements)
            Add(achievement);
        return Task.CompletedTask;
    }

    private void Add(Achievement? achievement)
    {
        if (achievement == null)
        {
            Fennologger.Warn(LOG, "an achievement seems to empty, this is probably a mistake");
            return;
        }

        // Runs before StoreId is read, so an override that sets the ids still decides the key used
        // below.
        achievement.Initialize();
        Fennologger.Debug(LOG, $"adding achievement {achievement.InternalId}");
        // Store ids must differ between achievements on the running platform: a second one with
        // the same id throws here and ends DoInit.
        achievements.Add(achievement.StoreId, achievement);
    }

    private Achievement? Match(string storeId, string loaded, string unknown)
    {
        if (achievements.TryGetValue(storeId, out var achievement))
            Fennologger.Info(LOG, $"ACHIVEMENT {achievement.name} {loaded}");
        else
            Fennologger.Warn(LOG, $"{unknown} {storeId} HAS NO LOCAL ACHIEVEMENT MATCHES");
        return achievement;
    }
}
