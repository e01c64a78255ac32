/*
 * Holds one leaderboard's id for each store and reports scores under the one that fits the running
 * platform; SocialGameService calls Initialize on each listed board at start.
 */
namespace fennorak.modules.socialgameplatforms;

/// <summary>A table of scores kept by the platform.</summary>
public class Leaderboard : ScriptableModel
{
    public string playGamesId = "";
    public string gameCenterId = "";

    public string Id => Platform.Id == PlatformId.IPhonePlayer ? gameCenterId : playGamesId;

    public virtual void Initialize() { }

    public async Task<bool> ReportScore(long score)
    {
        var report = $"score {score} to leaderboard {Id}";
        Fennologger.Info(SocialGameService.LOG, $"Reporting {report}");

        // With no platform present this is false without any call, and is logged as an error just
        // like a refused score.
        var reported = ISocialPlatform.Current is { } social && await social.ReportScore(score, Id);
        if (reported)
            Fennologger.Info(SocialGameService.LOG, $"Reported {report}");
        else
            Fennologger.Error(SocialGameService.LOG, $"Failed to report {report}");
        return reported;
    }
}
