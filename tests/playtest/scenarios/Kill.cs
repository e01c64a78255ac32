using System.Diagnostics;

namespace Zephlings.Playtests;

/// <summary>
/// A child process saves as fast as it can, counting in the profile and in the preferences, and is killed at a
/// random moment. The next child takes over whatever files that left, so damage can pile up as it would on a
/// player's computer. After every kill, every record must read whole, at the last save or the one after it, and the
/// dead child's hold on the folder must be gone.
/// </summary>
public sealed class Kill : Scenario
{
    private const string Child = "child";
    private const string Counter = "kill_count";
    private const int LongestLifeMilliseconds = 25;

    public override string Name => "kill";
    public override string Summary => "Kills a process while it saves, --count times, and loads what it left.";

    public override void Run(Playtest play)
    {
        if (play.Options.Subject == Child)
            SaveUntilKilled(play);

        var random = new Random(play.Options.Seed);
        var (kills, fromBackup) = (play.Options.Count ?? 100, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var lastSaved = KillWhileSaving(random.Next(LongestLifeMilliseconds));
            play.Host.Restart();
            play.Check(FolderLock.TryTake(), "the killed child's lock to be gone");
            var logged = play.Host.Log.Count;
            var profile = LoadProfile(play);

            var read = play.Host.Log.Skip(logged).Select(line => line.Text).ToList();
            play.Check(
                !read.Any(line => line.Contains("AN EXCEPTION OCCURED DURING LOADING")),
                "every file to read whole"
            );
            fromBackup += read.Count(line => line.Contains("NOT ABLE TO LOAD"));
            CheckCount(play, "the profile", profile.RaceCount, lastSaved);
            CheckCount(play, "the name", int.Parse(profile.UserName[1..]), profile.RaceCount);
            CheckCount(play, "the preferences", Preferences.GetInt(Counter), lastSaved);
            FolderLock.Release();
        }

        play.Check(
            Directory.GetFiles(Platform.DataFolder, "*.damaged-*").Length == 0,
            "nothing to have been kept as damaged"
        );
        play.Figures["kills"] = kills;
        play.Figures["fromBackup"] = fromBackup;
        play.Figures["saves"] = ProfileService.Profile.RaceCount;
        play.Figures["drafts"] = Directory.GetFiles(Platform.DataFolder, "*.new").Length;
    }

    private static void CheckCount(Playtest play, string what, int found, int lastSaved) =>
        play.Check(
            found == lastSaved || found == lastSaved + 1,
            $"{what} at save {lastSaved} or the next, not {found}"
        );

    private static Profile LoadProfile(Playtest play)
    {
        play.Install();
        play.Host.Run(Services.InitAsync<ProfileService>());
        play.Host.Run(Services.InitAsync<Missions>());
        return ProfileService.Profile;
    }

    private static void SaveUntilKilled(Playtest play)
    {
        if (!FolderLock.TryTake())
            throw new PlaytestFailure("The folder is still held by the child before.");
        var profile = LoadProfile(play);
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalSeconds < 30; )
        {
            var next = profile.RaceCount + 1;
            Preferences.SetInt(Counter, next);
            (profile.RaceCount, profile.UserName) = (next, $"K{next}");
            play.Host.Run(Services.Get<ProfileService>().SaveProfile());
            Console.WriteLine(profile.RaceCount);
        }
        throw new PlaytestFailure("Nobody came to kill this process.");
    }

    /// <summary>Returns the count of the last save that the child saw through to its end.</summary>
    private int KillWhileSaving(int milliseconds)
    {
        string[] arguments = [typeof(Kill).Assembly.Location, Name, Child, "--data-dir", Platform.DataFolder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = child.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        child.Kill();
        child.WaitForExit();

        var last = $"{first}\n{child.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1];
        return int.TryParse(last, out var count) ? count : throw new PlaytestFailure($"The child said: {last}");
    }
}
