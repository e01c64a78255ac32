/*
 * Checks the game's desktop services by what they leave in files, on panels and in their results:
 * analytics, scores, achievements, store, review and web pages. The first class works on a game
 * that its constructor has started, and restarts it where something must have been kept. The
 * second class needs no game: it calls Begin and End of StartupCompilation in turn on temporary
 * folders and changes the folders between the two calls.
 */
using fennorak.modules.authentication;
using fennorak.modules.iap;
using fennorak.modules.rateus;
using fennorak.modules.socialgameplatforms;
using Zephlings.Content;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class DesktopServicesTests : MetaTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one begins with a freshly started game.
    /// </summary>
    public DesktopServicesTests() => Start();

    [Fact]
    public void The_analytics_file_never_outgrows_its_bound()
    {
        for (var i = 0; i < 5000; i++)
            Profile.AddItem(Economy.Coins, 1, Economy.Context.DEBUG, $"Coin {i}");

        var files = new DirectoryInfo(Host.Options.DataFolder).GetFiles(AnalyticsFile.FileName + "*");
        // Two files show that the log has rolled over, so at most twice MaxBytes stays on disk.
        // The newest entry must be in the file without a suffix, as its last line.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsFile.MaxBytes));
        Assert.Contains(
            "Coin 4999",
            File.ReadLines(Path.Combine(Host.Options.DataFolder, AnalyticsFile.FileName)).Last()
        );
    }

    [Fact]
    public void Scores_are_kept_for_the_panel_and_Escape_closes_it_without_reaching_the_game()
    {
        Give(Economy.Trophies, 30);
        Give(Economy.Trophies, 12);
        Restart();
        var backs = 0;
        BackButton.Push(() => backs++);

        Services.Get<SocialGameService>().ShowLeaderboard();
        var texts = Play.WaitFor<ScorePanel>().Owner.GetAllInChildren<TextView>().ConvertAll(text => text.Text);
        // The two gifts add up to 42. The panel must show that total and not the earlier score of
        // 30; Contains on the list compares whole texts.
        Assert.True(texts.Contains("42") && !texts.Contains("30"));

        Play.Press(Key.Escape);
        Assert.Null(Scenes.FindComponent<ScorePanel>());
        Assert.Equal(0, backs);
        // With the panel gone, the same key must now reach the handler pushed above, which shows
        // that the panel took only the first press.
        Play.Press(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void The_local_account_is_signed_in_at_start_and_its_achievements_are_kept()
    {
        Assert.True(Authentication.GetProvider<GameCenterThroughEngineProvider>()!.IsSignedIn);
        Assert.Null(Authentication.GetProvider<PlayGamesProvider>());
        var feat = ListAnAchievement();
        // 99.5 must not be rounded up to a finished achievement.
        Assert.True(Host.Run(Social().ReportProgress(feat, 99.5f)) && !feat.Completed);
        Assert.False(Host.Run(Social().UnlockAchievement("unheard of")));
        Assert.True(Host.Run(Social().UnlockAchievement(feat.InternalId)));

        Restart();
        // A new object with the same ids and no progress takes the place of the first, so a
        // completion of 100 can only come from what was kept.
        feat = ListAnAchievement();
        Host.Run(Social().LoadAchievements(loadDescriptions: true));
        Assert.True(feat is { Loaded: true, Completed: true, Completion: 100 });

        static SocialGameService Social() => Services.Get<SocialGameService>();

        static Achievement ListAnAchievement()
        {
            var made = Asset.Create<Achievement>(each => (each.internalId, each.playGamesId) = ("win", "first_win"));
            Settings.Get<SocialGameSettings>().achievements = [made];
            return made;
        }
    }

    [Fact]
    public void A_sale_that_cannot_be_written_down_is_called_off()
    {
        // A plain file stands where a parent folder would be needed, so the data folder cannot be
        // created, whatever rights the user has.
        var obstacle = SaveFile("obstacle");
        File.WriteAllText(obstacle, "");
        Host.Options.DataFolder = Path.Join(obstacle, "saves");

        var purchase = Services.Get<IAPService>().Purchase(StoreProducts.WeeklyVip);
        Play.Expect(Fault.FailedSave, 1, () => Play.Expect(Fault.Error, 1, () => Finish(purchase)));

        // The task has already finished, so running it again just reads its result: a failure,
        // which goes with no VIP below.
        Assert.Equal(PurchaseFailureError.Unknown_Reason, Host.Run(purchase));
        Assert.False(Economy.IsVIP);
    }

    [Fact]
    public void A_prepared_review_is_good_for_one_request()
    {
        var review = Services.Get<RateUs>();
        review.Prepare();

        Assert.True(Host.Run(review.ShowReviewFlow()));
        // The first request used up what Prepare had fetched. Without a new Prepare the second
        // must return false and report one error.
        Assert.False(Play.Expect(Fault.Error, 1, () => Host.Run(review.ShowReviewFlow())));
    }

    [Fact]
    public void Only_the_shipped_pages_are_opened_and_never_through_a_shell()
    {
        // The list pattern demands exactly one argument, equal to the page, and without the shell
        // no character in it gets a special meaning.
        foreach (var page in new[] { Links.Help, Links.Privacy, Links.Terms })
            Assert.True(
                Browser.CommandFor(page) is { UseShellExecute: false, ArgumentList: [var argument] } && argument == page
            );

        // The last two begin with a shipped address, so comparing only the start of the text would
        // let them through.
        string[] others =
        [
            "",
            "--help",
            "https://example.invalid/",
            Links.Terms + "; ls",
            Links.Terms + "/../../Zephlings.dll",
        ];
        Assert.All(others, url => Assert.Null(Browser.CommandFor(url)));
    }

    [Fact]
    public void A_page_that_no_browser_can_show_is_read_out_in_the_game_without_a_path_to_its_file()
    {
        // Each block becomes a pair of tag and text. Inner tags and attributes are dropped, &amp;
        // is decoded, a line break with its indentation becomes one space, and the blank paragraph
        // yields nothing.
        Assert.Equal(
            [("h1", "Rules"), ("h2", "In a race"), ("li", "W & S steer."), ("p", "A fall costs time.")],
            PagePanel.Read(
                "<h1>Rules</h1><h2 id=\"race\">In a race</h2><ul>\n<li><strong>W</strong> &amp; S\n  steer.</li></ul>"
                    + "<p>A fall costs time.</p><p> </p>"
            )
        );

        // Not awaited, because the panel stays open until Escape is pressed further down.
        new PagePanel(Links.Help).Run().FireAndForget();
        var texts = Play.WaitFor<PagePanel>().Owner.GetAllInChildren<TextView>().ConvertAll(text => text.Text);
        Assert.Contains("In a race", texts);
        Assert.DoesNotContain(
            texts,
            text => text.Contains("file:") || text.Contains(".html") || text.Contains(Links.Folder)
        );
        Play.Press(Key.Escape);
        Assert.Null(Scenes.FindComponent<PagePanel>());
    }
}

public sealed class StartupCompilationTests
{
    /// <summary>
    /// The runtime takes the folder of the note once a process, so one folder goes through it all: a link in the
    /// note's place, the folder moved away and back, and last another player's folder put in its place during play,
    /// after which only the folder the note began in, at its own path, may be written.
    /// </summary>
    [Fact]
    public void What_a_start_compiled_is_written_only_in_the_folder_it_began_in_and_never_through_a_link()
    {
        var folder = Directory.CreateTempSubdirectory("zephlings-jit-").FullName;
        var outside = Directory.CreateTempSubdirectory("zephlings-outside-").FullName;
        var mine = folder + ".mine";
        try
        {
            var path = Path.Join(folder, StartupCompilation.FileName);
            var target = Path.Join(outside, "kept");
            File.WriteAllText(target, "kept");
            File.CreateSymbolicLink(path, target);
            StartupCompilation.Begin(folder);
            StartupCompilation.End();
            Assert.Equal("kept", File.ReadAllText(target));

            // The link has to go first, or this step would meet the earlier refusal. The folder
            // that comes back is the same one, so the note must be written as a real file.
            File.Delete(path);
            StartupCompilation.Begin(folder);
            Directory.Move(folder, mine);
            Directory.Move(mine, folder);
            StartupCompilation.End();
            Assert.True(new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null });

            File.Delete(path);
            StartupCompilation.Begin(folder);
            // The folder of the note now lives at another path and a different one stands at its
            // own. The note may appear in neither.
            Directory.Move(folder, mine);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Join(folder, "device-id"), "0123456789abcdef0123456789abcdef");
            StartupCompilation.End();
            Assert.Equal(["device-id"], Directory.GetFiles(folder).Select(Path.GetFileName));
            Assert.DoesNotContain(StartupCompilation.FileName, Directory.GetFiles(mine).Select(Path.GetFileName));
        }
        finally
        {
            foreach (var each in new[] { folder, outside, mine }.Where(Directory.Exists))
                Directory.Delete(each, recursive: true);
        }
    }
}
