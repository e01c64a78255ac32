/*
 * Declares what the host must supply for scores and achievements, with the user and the two
 * records that loads return; SocialGameService and Leaderboard reach it through Current.
 */
namespace fennorak.modules.socialgameplatforms;

/// <summary>The platform's leaderboards and achievements. The host provides it.</summary>
public interface ISocialPlatform
{
    /// <summary>
    /// Looked up afresh on each access and possibly null, so callers test it before each use.
    /// </summary>
    static ISocialPlatform? Current => Platform.Find<ISocialPlatform>();

    ISocialUser LocalUser { get; }

    Task<bool> ReportScore(long score, string leaderboardId);

    /// <summary>
    /// The scale ends at 100, which is what SocialGameService sends to unlock an achievement.
    /// </summary>
    Task<bool> ReportProgress(string achievementId, float percent);

    Task<IReadOnlyList<AchievementState>> LoadAchievements();

    Task<IReadOnlyList<AchievementDescription>> LoadAchievementDescriptions();

    void ShowLeaderboard();

    void ShowAchievements();
}

public interface ISocialUser
{
    string UserName { get; }

    bool IsAuthenticated { get; }

    Task<bool> Authenticate();
}

public sealed record AchievementState(string Id, bool Hidden, bool Completed, float Percent, DateTime LastReportDate);

public sealed record AchievementDescription(string Id, Texture? Image, string Title, string AchievedText, int Points);
