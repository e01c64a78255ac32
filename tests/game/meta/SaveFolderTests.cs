using System.Diagnostics;
using fennorak.modules.analytics;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>What another copy of the game, or a folder that changes under the game, does to the saves.</summary>
public sealed class SaveFolderTests : WholeGameTest
{
    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_only_offers_to_quit()
    {
        using (HoldLock())
        {
            Play.StartGame();
            var quit = Play.WaitFor<Button>();
            Assert.Contains(Scenes.FindComponents<TextView>(), text => text.name == "UI_InUse_Text");
            Assert.Single(Scenes.FindComponents<Button>());
            Assert.False(ProfileService.HasProfile);
            Play.Click(quit);
            Assert.True(Platform.IsQuitting);
        }

        Play.RestartGame();
        Play.Consent();
        Play.WaitUntil(() => ProfileService.HasProfile);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_folder_made_read_only_during_a_race_still_shows_its_results_and_says_the_save_failed()
    {
        var race = Play.StartRace(Play.StartInLobby());
        var races = Profile.RaceCount;
        // Every record that the results save is refused, however many that is.
        Play.Allow(Fault.FailedSave, 50);
        // The scores of this computer's stand-in leaderboard are kept in the folder too, so reporting this one fails.
        Play.Expect(
            Fault.Error,
            1,
            () =>
            {
                using (ReadOnly(Platform.DataFolder))
                {
                    WarpOverTheLine(race.HumanPlayer);
                    Play.WaitUntil(() => Scenes.FindComponent<RaceResultsController>() is not null);
                    Assert.Contains(Scenes.FindComponents<TextView>(), text => text.name == "UI_Save_Failed");
                    Play.LeaveResults();
                    Play.SettleInLobby();
                }
            }
        );

        Assert.InRange(Play.Count(Fault.FailedSave), 1, 49);
        Assert.Equal(races + 1, Profile.RaceCount);
    }

    [Fact]
    public void A_folder_deleted_during_play_is_made_again_with_every_record_at_the_next_save()
    {
        Play.StartInLobby();
        var saved = Records();
        var device = Platform.DeviceId;

        Directory.Delete(Platform.DataFolder, recursive: true);
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());

        Assert.Subset(Records(), saved);
        Assert.Equal(device, File.ReadAllText(Path.Join(Platform.DataFolder, "device-id")));
    }

    [Theory]
    [InlineData("zephlings.log")]
    [InlineData(AnalyticsFile.FileName)]
    public void A_link_in_place_of_the_log_or_the_analytics_is_replaced_and_never_written_through(string name)
    {
        var outside = Directory.CreateTempSubdirectory("outside-");
        var target = Path.Join(outside.FullName, "precious");
        File.WriteAllText(target, "precious");
        var link = Path.Join(Platform.DataFolder, name);
        File.CreateSymbolicLink(link, target);

        using (new LogFile(Platform.DataFolder))
        {
            var analytics = new AnalyticsFile();
            analytics.Start();
            analytics.Record(new AnalyticsEntry.Progression(null, "a level"));
            EngineLog.Warning("A line");
        }

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.True(AtomicFile.IsPlainFile(link) && new FileInfo(link).Length > 0);
        outside.Delete(recursive: true);
    }

    private static HashSet<string> Records() =>
        [
            .. Directory
                .GetFiles(Platform.DataFolder)
                .Select(path => Path.GetFileName(path))
                .Where(name => name.EndsWith(".fnr") || name is "preferences.json" or "device-id"),
        ];

    private static FileStream HoldLock() =>
        new(
            Path.Join(Platform.DataFolder, FolderLock.FileName),
            FileMode.OpenOrCreate,
            FileAccess.Read,
            FileShare.None
        );

    /// <summary>Takes the right to write away; from a user who may write anywhere, by making the folder immutable.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static Restore ReadOnly(string folder)
    {
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var immutable = CanWrite(folder) && Run("chattr", "+i", folder);
        Assert.False(CanWrite(folder), $"{folder} could not be made read-only.");
        return new(() =>
        {
            if (immutable)
                Run("chattr", "-i", folder);
            File.SetUnixFileMode(folder, mode);
        });
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.Delete(File.Create(Path.Join(folder, "probe")).Name);
            return true;
        }
        catch (Exception refusal) when (AtomicFile.IsRefusal(refusal))
        {
            return false;
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
