/*
 * Covers what happens to the saves when the data folder is locked, read-only, deleted, swapped for
 * another or filled with links while the game uses it. Most tests start the game, change the
 * folder from outside, save through the ProfileService and then compare the files, the message on
 * screen and the lock. Expected failures are declared through Play.Expect with their number. The
 * helpers at the end take snapshots of the folder, name its records and take away the right to
 * write.
 */
using System.Diagnostics;
using System.Text;
using fennorak.modules.analytics;
using fennorak.modules.iap;
using fennorak.modules.save;
using trovix.localization;
using Zephlings.Content;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>What another copy of the game, or a folder that changes under the game, does to the saves.</summary>
public sealed class SaveFolderTests : WholeGameTest
{
    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_only_offers_to_quit_and_writes_nothing_there()
    {
        // The test holds the lock in the place of the other copy, before the game starts.
        using (FolderLock.Hold(Platform.DataFolder))
        {
            var before = Contents(Platform.DataFolder);
            Play.StartGame();
            var quit = Play.WaitFor<Button>();
            Assert.Contains(Scenes.FindComponents<TextView>(), text => text.name == GameTexts.UI_InUse_Text);
            // The only button is the one found above, so quitting is all that is offered.
            Assert.Single(Scenes.FindComponents<Button>());
            Assert.False(ProfileService.HasProfile);
            Play.Click(quit);
            Assert.True(Platform.IsQuitting);
            Assert.Equal(before, Contents(Platform.DataFolder));
        }

        Play.RestartGame();
        // Nothing was saved in this folder before, so once the lock is free the game begins with
        // the question of consent.
        Play.Consent();
        Play.WaitUntil(() => ProfileService.HasProfile);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_folder_made_read_only_during_a_race_still_shows_its_results_and_says_the_save_failed()
    {
        var race = Play.StartRace(Play.StartInLobby());
        var races = Profile.RaceCount;
        // Every record that the results save is refused, each once.
        Play.Expect(
            Fault.FailedSave,
            ResultsRecords,
            () =>
                // The scores of this computer's stand-in leaderboard are kept in the folder too, so reporting this one fails.
                Play.Expect(
                    Fault.Error,
                    1,
                    () =>
                    {
                        // Taken away only once the race has begun and given back after the lobby
                        // has settled, so the saves of both the results and the lobby are refused.
                        using (ReadOnly(Platform.DataFolder))
                        {
                            WarpOverTheLine(race.HumanPlayer);
                            Play.WaitUntil(() => Scenes.FindComponent<RaceResultsController>() is not null);
                            Assert.Contains(
                                Scenes.FindComponents<TextView>(),
                                text => text.name == GameTexts.UI_Save_Refused
                            );
                            Play.LeaveResults();
                            Play.SettleInLobby();
                        }
                    }
                )
        );

        // The race still counts in memory, although no record of it could be written.
        Assert.Equal(races + 1, Profile.RaceCount);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_folder_deleted_or_replaced_by_an_empty_one_during_play_has_every_record_after_the_next_save(
        string what
    )
    {
        Play.StartInLobby();
        var saved = Records();
        var device = Platform.DeviceId;
        var folder = Platform.DataFolder;

        FolderLoss.Befall(folder, deleted: what == "deleted");
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());

        // The first argument is the larger set: every record from before must be there again, and
        // more are allowed.
        Assert.Subset(Records(), saved);
        // The same id must be written back, since a new one would make the old records those of
        // another device.
        Assert.Equal(device, File.ReadAllText(Path.Join(folder, "device-id")));
        // Null means that the lock is taken, so the game holds the new folder as it held the old
        // one.
        Assert.Null(FolderLock.Hold(folder));
    }

    /// <summary>After a race and a restart, so that some records are not yet read when the folder goes.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void Every_file_of_a_played_folder_is_put_back_when_the_folder_goes_before_the_records_are_asked_for(
        string what
    )
    {
        var race = Play.StartRace(Play.StartInLobby());
        WarpOverTheLine(race.HumanPlayer);
        Play.WaitUntil(() => Scenes.FindComponent<RaceResultsController>() is not null);
        Play.LeaveResults();
        Play.SettleInLobby();
        Play.RestartGame();
        Play.SettleInLobby();
        var saved = Records();
        // Makes sure that the race left a scores file, without which the comparison below would
        // prove less.
        Assert.Contains("local_scores.fnr", saved);

        FolderLoss.Befall(Platform.DataFolder, deleted: what == "deleted");
        // Saving the profile alone has to bring back the other records too, also those not read
        // since the restart.
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());

        Assert.Equal(saved.Order(), Records().Order());
    }

    [Fact]
    public void A_folder_that_another_copy_took_during_play_is_told_as_taken_and_not_as_a_full_disk()
    {
        Play.StartInLobby();
        var folder = Platform.DataFolder;
        // The game's lock went with the old folder, so the test can take the one on the new
        // folder.
        FolderLoss.Befall(folder, deleted: false);

        // The saved fields' file and the profile's.
        using (FolderLock.Hold(folder))
            Play.Expect(
                Fault.FailedSave,
                2,
                () => Assert.False(Play.Host.Run(Services.Get<ProfileService>().SaveProfile()))
            );

        Assert.Contains(Scenes.FindComponents<TextView>(), text => text.name == GameTexts.UI_Save_Folder_Taken);
        // Both messages would follow from a failed write, so the wrong one has to be ruled out as
        // well.
        Assert.DoesNotContain(Scenes.FindComponents<TextView>(), text => text.name == GameTexts.UI_Save_Failed);
    }

    /// <summary>
    /// Another player's folder: a copy of a played one whose wallet another device wrote, one with nothing but another
    /// id, or saves that show nothing of this device, with neither its id nor a record enciphered under it.
    /// </summary>
    [Theory]
    [InlineData("saves of another device")]
    [InlineData("another device id")]
    [InlineData("saves alone")]
    public void A_folder_of_another_player_put_in_the_place_of_the_data_folder_is_never_written_over(string holding)
    {
        Play.StartInLobby();
        var folder = Platform.DataFolder;
        // Built elsewhere and moved into place complete, so the game never meets a half-made
        // folder at its path.
        var theirs = Directory.CreateTempSubdirectory("zephlings-theirs-").FullName;
        if (holding == "another device id")
            File.WriteAllText(Path.Join(theirs, "device-id"), OtherDeviceId);
        else
            foreach (var path in Directory.GetFiles(folder, "*.fnr*"))
                File.Copy(path, Path.Join(theirs, Path.GetFileName(path)));
        // A wallet encrypted under another id marks the folder as another device's. For saves
        // alone the wallet goes, as it would open under this device's id; with only an id in the
        // folder there is none to find.
        foreach (var wallet in Directory.GetFiles(theirs, IAPService.IAP_SAVE_NAME + ".fnr*"))
            if (holding == "saves of another device")
                File.WriteAllBytes(wallet, WalletSaver.Encrypt("""{"productIds":[]}""", OtherDeviceId));
            else
                File.Delete(wallet);
        // Both folders are recorded before the swap, to show that neither is changed by the
        // refused saves.
        var (ours, held) = (Contents(folder), Contents(theirs));
        Directory.Move(folder, folder + ".old");
        Directory.Move(theirs, folder);

        Play.Expect(
            Fault.FailedSave,
            2,
            () => Assert.False(Play.Host.Run(Services.Get<ProfileService>().SaveProfile()))
        );
        // Preferences are kept in the same folder, so setting one must not write there either.
        Preferences.SetInt("volume", 3);

        Assert.Contains(Scenes.FindComponents<TextView>(), text => text.name == GameTexts.UI_Save_Folder_Replaced);
        Assert.Equal(held, Contents(folder));
        Assert.Equal(ours, Contents(folder + ".old"));
        // A lock that can be had shows that the game did not take hold of the other player's
        // folder.
        using (var free = FolderLock.Hold(folder))
            Assert.NotNull(free);

        // Once the player's own folder is back, saving goes on there.
        Directory.Delete(folder, recursive: true);
        Directory.Move(folder + ".old", folder);
        Assert.True(Play.Host.Run(Services.Get<ProfileService>().SaveProfile()));
        // The volume set while saving was refused has not been lost.
        Assert.Equal("3", Preferences.GetString("volume"));
    }

    [Theory]
    [InlineData("zephlings.log", false)]
    [InlineData("zephlings.log", true)]
    [InlineData(AnalyticsFile.FileName, false)]
    [InlineData(AnalyticsFile.FileName, true)]
    public void A_link_in_place_of_the_log_or_the_analytics_is_replaced_and_never_written_through(
        string name,
        bool hard
    )
    {
        using var outside = new Outside();
        var link = Path.Join(Platform.DataFolder, name);
        outside.LinkAt(link, hard);

        // Both writers run in every case, although only the file under the given name was replaced
        // by a link.
        using (new LogFile(Platform.DataFolder))
        {
            var analytics = new AnalyticsFile();
            analytics.Start();
            analytics.Record(new AnalyticsEntry.Progression(null, "a level"));
            EngineLog.Warning("A line");
        }

        Assert.True(outside.IsUntouched);
        // A plain file that is not empty shows that the lines were written to a new file and not
        // simply dropped.
        Assert.True(DataFolder.IsPlainFile(link) && new FileInfo(link).Length > 0);
    }

    /// <summary>
    /// The link stands in turn for a folder inside the cache, for a file in it and, with the empty
    /// name, for the cache folder itself.
    /// </summary>
    [Theory]
    [InlineData("mesa_shader_cache", false)]
    [InlineData("mesa_shader_cache/index", false)]
    [InlineData("mesa_shader_cache/index", true)]
    [InlineData("", false)]
    public void A_shader_cache_with_a_link_anywhere_in_it_is_made_afresh_and_nothing_outside_is_touched(
        string inside,
        bool hard
    )
    {
        var folder = Path.Join(Platform.DataFolder, DriverCache.FolderName);
        Directory.CreateDirectory(Path.Join(folder, "mesa_shader_cache", "1c"));
        File.WriteAllText(Path.Join(folder, "mesa_shader_cache", "1c", "entry"), "shader");
        using var outside = new Outside();
        var link = Path.Join(folder, inside);
        // A folder at this path has to go first, as a link cannot be made where something already
        // exists.
        if (Directory.Exists(link))
            Directory.Delete(link, recursive: true);
        // A hard link can only lead to a file; the symbolic one leads to the folder that holds the
        // outside file.
        if (hard)
            outside.LinkAt(link, hard);
        else
            Directory.CreateSymbolicLink(
                Path.TrimEndingDirectorySeparator(link),
                Path.GetDirectoryName(outside.Target)!
            );

        Assert.True(DriverCache.Prepare(folder));

        Assert.True(outside.IsUntouched);
        // The ordinary entry is gone as well: one link is enough for the whole cache to be
        // emptied.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        Assert.False(DataFolder.HoldsLinks(folder));
    }

    [Fact]
    public void A_shader_cache_of_our_own_is_kept_as_it_is()
    {
        var entry = Path.Join(Platform.DataFolder, DriverCache.FolderName, "mesa_shader_cache", "1c", "entry");
        Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
        File.WriteAllText(entry, "shader");

        // Going up three times, past the entry, "1c" and "mesa_shader_cache", gives the cache
        // folder itself.
        Assert.True(DriverCache.Prepare(Path.GetDirectoryName(Path.GetDirectoryName(Path.GetDirectoryName(entry)))!));
        Assert.Equal("shader", File.ReadAllText(entry));
    }

    [Fact]
    public void A_file_with_holes_in_the_shader_cache_is_given_its_blocks_and_keeps_what_it_holds()
    {
        const int Length = 1 << 20;
        var folder = Path.Join(Platform.DataFolder, DriverCache.FolderName);
        var index = Path.Join(folder, "mesa_shader_cache", "index");
        Directory.CreateDirectory(Path.GetDirectoryName(index)!);
        // As the driver makes its index: the length set at once, and a few keys written here and there.
        using (var file = new FileStream(index, FileMode.CreateNew))
        {
            // Sets the length without writing, so the disk need not give blocks to the parts in
            // between.
            file.SetLength(Length);
            file.Write("first"u8);
            file.Position = 600_000;
            file.Write("second"u8);
        }
        // Checked first, because on a disk that fills the holes at once the test would show
        // nothing.
        Assert.True(AllocatedBytes(index) < Length / 2, "the disk keeps the holes of a file");

        Assert.True(DriverCache.Prepare(folder));

        Assert.True(AllocatedBytes(index) >= Length);
        var held = File.ReadAllBytes(index);
        Assert.Equal(Length, held.Length);
        Assert.Equal("first", Encoding.ASCII.GetString(held, 0, 5));
        Assert.Equal("second", Encoding.ASCII.GetString(held, 600_000, 6));
        // The two words take 5 + 6 = 11 bytes, and every other byte must still read as zero.
        Assert.Equal(Length - 11, held.Count(value => value == 0));
    }

    // Asked of the system's own tool, so that the test does not share the code it judges.
    private static long AllocatedBytes(string path)
    {
        // Asks for the number of blocks and the size of each, whose product is the space taken on
        // the disk.
        using var stat = Process.Start(
            new ProcessStartInfo("stat", ["-c", "%b %B", path]) { RedirectStandardOutput = true }
        )!;
        // Read to the end before waiting, so that the tool cannot block on a full pipe.
        var blocks = stat.StandardOutput.ReadToEnd().Split(' ').Select(long.Parse).ToArray();
        stat.WaitForExit();
        return blocks[0] * blocks[1];
    }

    /// <summary>
    /// The player's own folder back at its path while the game runs: deleted and a copy of it put in its place, moved
    /// away while the game made it again and then moved back, or its files copied into a new folder, as after the
    /// drive was mounted again; or, with neither copy of the device id, a folder whose wallet opens under it. Each is
    /// taken as a folder made again, and the save goes on into it.
    /// </summary>
    [Theory]
    [InlineData("copy put back")]
    [InlineData("moved back")]
    [InlineData("files copied back")]
    [InlineData("records that open here, without the id")]
    public void The_players_own_folder_put_back_during_play_is_saved_into(string how)
    {
        Play.StartInLobby();
        var folder = Platform.DataFolder;
        if (how.StartsWith("records", StringComparison.Ordinal))
        {
            // The callback saves nothing, so the game has no chance to notice the folder before
            // both copies of the id are deleted.
            OwnFolderReturn.PutBack(folder, "files copied back", () => true);
            File.Delete(Path.Join(folder, "device-id"));
            File.Delete(Path.Join(folder, "device-id.old"));
            // With the id gone, the wallet is what can show whose folder this is, so it has to be
            // there.
            Assert.NotEmpty(Directory.GetFiles(folder, IAPService.IAP_SAVE_NAME + ".fnr"));
        }
        else
            OwnFolderReturn.PutBack(folder, how, () => Play.Host.Run(Services.Get<ProfileService>().SaveProfile()));
        // Coins added after the folder came back; finding them after the restart proves that the
        // save went into this folder.
        var coins = Profile[Economy.Coins] + 2799;
        Profile.AddItem(Economy.Coins, 2799, Economy.Context.DEBUG, "Test");

        Assert.True(Play.Host.Run(Services.Get<ProfileService>().SaveProfile()));
        Assert.DoesNotContain(
            Scenes.FindComponents<TextView>(),
            text => text.name == GameTexts.UI_Save_Folder_Replaced
        );
        Assert.Null(FolderLock.Hold(folder));
        Play.RestartGame();
        Play.SettleInLobby();
        Assert.Equal(coins, Profile[Economy.Coins]);
    }

    /// <summary>A best score reported while another player's folder stands at the path is written once saving goes on.</summary>
    [Fact]
    public void A_best_score_made_while_saving_is_refused_is_written_once_saving_goes_on()
    {
        Play.StartInLobby();
        var folder = Platform.DataFolder;
        Directory.Move(folder, folder + ".mine");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, "device-id"), OtherDeviceId);

        // The report fails once as a save and once as an error, and tells its caller so by
        // returning false.
        Play.Expect(
            Fault.FailedSave,
            1,
            () => Play.Expect(Fault.Error, 1, () => Assert.False(Play.Host.Run(Leaderboards.Trophies.ReportScore(163))))
        );
        Directory.Delete(folder, recursive: true);
        Directory.Move(folder + ".mine", folder);
        var scores = Path.Join(folder, "local_scores.fnr");
        // The score must not be on the disk yet, or the check after the save would prove nothing.
        // The file itself may be missing.
        Assert.False(File.Exists(scores) && File.ReadAllText(scores).Contains("163"));

        // Only the profile is saved here, yet the score that was refused has to be written along
        // with it.
        Assert.True(Play.Host.Run(Services.Get<ProfileService>().SaveProfile()));
        Assert.Contains("\"points\":163", File.ReadAllText(scores));
    }

    /// <summary>
    /// Naming the same folder twice is refused as well, even with another option in between.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "/tmp/a", "--data-dir", "/tmp/b")]
    [InlineData("--data-dir", "/tmp/a", "--development", "--data-dir", "/tmp/a")]
    public void A_data_folder_given_twice_is_refused(params string[] arguments) =>
        Assert.Equal("--data-dir is given more than once.", LaunchOptions.Parse(arguments).Problem);

    /// <summary>Every file in the folder, by name, with what it holds.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory
            .GetFiles(folder)
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));

    /// <summary>
    /// Leaves out the second copies, which end in ".fnro", and files such as the log, so only the
    /// records themselves are compared.
    /// </summary>
    private static HashSet<string> Records() =>
        [
            .. Directory
                .GetFiles(Platform.DataFolder)
                .Select(path => Path.GetFileName(path))
                .Where(name => name.EndsWith(".fnr") || name is "preferences.json" or "device-id"),
        ];

    private const string OtherDeviceId = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Uses the game's own password, so that the wallet written for the other device differs by its
    /// id and not by its password.
    /// </summary>
    private static EncryptedJsonFileSaver<IAPService.PurchasedProductsSave> WalletSaver =>
        new() { Password = Settings.Get<IAPSettings>().SavePassword };

    // The saves that a race's results and the lobby after them make, each refused once.
    private const int ResultsRecords = 12;

    /// <summary>Takes the right to write away; from a user who may write anywhere, by making the folder immutable.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    internal static Restore ReadOnly(string folder)
    {
        var mode = File.GetUnixFileMode(folder);
        // Reading and entering stay allowed, so the game can still list and load its files and
        // only writing is refused.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // A user such as root is not bound by the mode, so writing is tried again and the
        // immutable flag set only if it still works. The result is true only if the flag was
        // really set, which tells the undoing whether to clear it.
        var immutable = CanWrite(folder) && Run("chattr", "+i", folder);
        // Stops here if the folder can still be written to, since the saves would then succeed and
        // the test would fail for a reason hard to see.
        Assert.False(CanWrite(folder), $"{folder} could not be made read-only.");
        return new(() =>
        {
            // The flag has to go first, because the mode of an immutable folder cannot be changed.
            if (immutable)
                Run("chattr", "-i", folder);
            File.SetUnixFileMode(folder, mode);
        });
    }

    /// <summary>
    /// Tries it by making and deleting a file, as the mode alone does not tell what this user may
    /// do. Only a refusal counts as no; other errors are passed on.
    /// </summary>
    private static bool CanWrite(string folder)
    {
        try
        {
            File.Delete(File.Create(Path.Join(folder, "probe")).Name);
            return true;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            return false;
        }
    }

    /// <summary>
    /// True when the program ends with code 0. Its error output is redirected and not read, so a
    /// failure shows only in the result.
    /// </summary>
    internal static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Lets a using block give back the right to write, even when a check inside it fails.
    /// </summary>
    internal sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
