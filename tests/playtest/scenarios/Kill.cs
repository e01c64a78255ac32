using System.Diagnostics;

namespace Zephlings.Playtests;

/// <summary>
/// A child process saves the profile as fast as it can, counting in it, and is killed at a random moment. The next
/// child takes over whatever files that left, so damage can pile up as it would on a player's computer.
/// </summary>
public sealed class Kill : Scenario
{
    private const string Child = "child";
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
            var found = LoadProfile(play).RaceCount;
            play.Check(found == lastSaved || found == lastSaved + 1, $"save {lastSaved} or the next, not {found}");
            if (!IsWhole(Path.Join(Platform.DataFolder, "ProfileSave.fnr")))
                fromBackup++;
        }

        play.Figures["kills"] = kills;
        play.Figures["fromBackup"] = fromBackup;
        play.Figures["saves"] = ProfileService.Profile.RaceCount;
    }

    private static bool IsWhole(string path) => File.Exists(path) && File.ReadAllText(path).EndsWith('}');

    private static Profile LoadProfile(Playtest play)
    {
        play.Install();
        play.Host.Run(Services.InitAsync<ProfileService>());
        return ProfileService.Profile;
    }

    private static void SaveUntilKilled(Playtest play)
    {
        var profile = LoadProfile(play);
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalSeconds < 30; )
        {
            profile.RaceCount++;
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
