/*
 * Keeps scores and achievement progress in one saved Book and shows them through ScorePanel. A
 * report changes the Book in memory, then saves it and returns whether the save succeeded; the
 * change stays in memory even when it did not. BestOn supplies the ranking both for trimming a
 * board and for drawing it, so the days that are kept are the ones that can be shown.
 */
using fennorak.modules.socialgameplatforms;
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>
/// Leaderboards and achievements kept in the data folder. A board holds the best score of each of its best days.
/// </summary>
internal sealed class LocalScores(LocalAccount account) : ISocialPlatform
{
    private readonly LocalRecord<Book> book = new("local_scores");

    public ISocialUser LocalUser => account;

    public Task<bool> ReportScore(long score, string leaderboardId)
    {
        var scores = book.Data.scores;
        // Date cuts off the time, so every report within one local day finds the same entry.
        var today = Clock.LocalNow.Date;
        var entry = scores.Find(each => each.board == leaderboardId && each.day.DateTime == today);
        if (entry == null)
            scores.Add(entry = new Score { board = leaderboardId, day = today });

        (entry.player, entry.points) = (account.UserName, Math.Max(entry.points, score));
        // Keeps the best five days of this board. With 90, 80, 70, 60 and 50 kept, a first score
        // of 40 today is added above and removed again here. Other boards are untouched.
        BestOn(leaderboardId).Skip(ScorePanel.Rows).ForEach(beaten => scores.Remove(beaten));
        return Task.FromResult(book.Save());
    }

    /// <summary>
    /// Progress never goes down: 60 after 80 leaves 80. The reported time still moves to now, so it
    /// is the time of the latest report and not of the latest gain.
    /// </summary>
    public Task<bool> ReportProgress(string achievementId, float percent)
    {
        var feats = book.Data.achievements;
        var entry = feats.Find(each => each.id == achievementId);
        if (entry == null)
            feats.Add(entry = new Feat { id = achievementId });

        (entry.percent, entry.reported) = (Math.Max(entry.percent, percent), Clock.LocalNow);
        return Task.FromResult(book.Save());
    }

    public Task<IReadOnlyList<AchievementState>> LoadAchievements() =>
        Task.FromResult<IReadOnlyList<AchievementState>>(
            book.Data.achievements.ConvertAll(feat => new AchievementState(
                feat.id,
                false,
                feat.percent >= 100,
                feat.percent,
                feat.reported
            ))
        );

    /// <summary>
    /// Built from the reported achievements, as there is no separate catalogue, so one that was
    /// never reported is missing here and in LoadAchievements alike.
    /// </summary>
    public Task<IReadOnlyList<AchievementDescription>> LoadAchievementDescriptions() =>
        Task.FromResult<IReadOnlyList<AchievementDescription>>(
            book.Data.achievements.ConvertAll(feat => new AchievementDescription(feat.id, null, feat.id, "", 0))
        );

    public void ShowLeaderboard() =>
        Show(
            TableOf(Leaderboards.Trophies, GameTexts.UI_Trophies, Icons.Trophy),
            TableOf(Leaderboards.Event, LK.UI_Weekly_Event, Icons.Ticket)
        );

    /// <summary>
    /// Rows keep the order in which the achievements were first reported, and the percentage is
    /// rounded to a whole number, so 66.6 shows as 67%.
    /// </summary>
    public void ShowAchievements() =>
        Show(
            new ScorePanel.Table(
                GameTexts.Scores_Achievements,
                Icons.Medal,
                book.Data.achievements.ConvertAll(feat => new ScorePanel.Row(
                    feat.id,
                    feat.reported,
                    $"{feat.percent:0}%"
                ))
            )
        );

    private static void Show(params ScorePanel.Table[] tables) => new ScorePanel(tables).Run().FireAndForget();

    /// <summary>
    /// The sort is stable, so of two equal scores the one added first ranks higher. The result is a
    /// new list, which lets ReportScore remove entries from the Book while going through it.
    /// </summary>
    private List<Score> BestOn(string board) =>
        [.. book.Data.scores.Where(score => score.board == board).OrderByDescending(score => score.points)];

    private ScorePanel.Table TableOf(Leaderboard board, string titleKey, Sprite icon) =>
        new(
            titleKey,
            icon,
            BestOn(board.Id).ConvertAll(score => new ScorePanel.Row(NameOf(score), score.day, $"{score.points}"))
        );

    // Shown as it was typed, as everywhere else, however the file has it.
    private static string NameOf(Score score) =>
        TextView.Plain(PlayerName.Cut(score.player, Profile.MAX_USERNAME_LENGTH) ?? "");

    private sealed class Book
    {
        [RecordKey]
        public List<Score> scores = [];

        [RecordKey]
        public List<Feat> achievements = [];
    }

    private sealed class Score
    {
        public string board = "";
        /// <summary>
        /// The name at the latest report of that day, even if that report did not raise the points.
        /// </summary>
        public string player = "";
        public DateTimeSerializable day = new();
        public long points;
    }

    private sealed class Feat
    {
        public string id = "";
        public float percent;
        public DateTimeSerializable reported = new();
    }
}
