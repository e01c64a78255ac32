using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed class Patterns : Scenario
{
    private const float TimeLimit = 60;

    public override string Name => "patterns";
    public override string Summary =>
        "The slowest runner drives every stretch, or NAME, in every lane at the easiest and hardest profile.";

    /// <summary>Has the slowest runner drive a stretch once in each lane. The four neither meet nor pick anything up.</summary>
    public static List<ComputerRace.Entrant> Drive(Playtest play, LevelPattern stretch, float difficulty)
    {
        var slowest = Roster.All.MinBy(character => character.GetAirSpeedParameters(1).maxSpeed)!;
        var players = Enumerable
            .Range(0, Settings.Get<AISettings>().laneCount)
            .Select(lane => new Player
            {
                userName = $"Lane {lane}",
                character = slowest,
                skin = slowest.skins[0],
                isAi = true,
                aiDifficulty = difficulty,
            })
            .ToList();

        using var race = new ComputerRace(
            play,
            LevelCatalog.Fixed(stretch.name, () => [stretch]),
            0,
            players,
            oneToEachLane: true
        );
        race.Track.GetAllInChildren<PowerupBox>().ForEach(box => box.Enabled = false);
        foreach (var player in players)
        {
            player.gameState.DisableCollisions(LayerMask.Of(Layers.Runner));

            // As slow as it gets when far ahead of the human.
            player.AIProfile.speedFactor = new Vector2(player.AIProfile.MinSpeedFactor);
        }

        var nextShot = TrackEnds.StartLength;
        race.Run(
            TimeLimit,
            TimeLimit,
            () =>
            {
                if (
                    difficulty == 0
                    || race.Followed.gameState.Position.Z < nextShot
                    || nextShot > TrackEnds.StartLength + stretch.patterns[0].length - 20
                )
                    return;
                play.Shot(stretch.name);
                nextShot += 20;
            }
        );
        return race.Entrants;
    }

    public override void Run(Playtest play)
    {
        play.Install();
        play.FramesPerPicture = 60;
        var stretches = Stretches
            .All.Append(TutorialTrack.Stretch)
            .Where(stretch => stretch.name == (play.Options.Subject ?? stretch.name))
            .ToList();
        List<ComputerRace.Entrant> runs = [];
        foreach (var stretch in stretches)
        {
            List<ComputerRace.Entrant> drives = [.. Drive(play, stretch, 0), .. Drive(play, stretch, 1)];
            runs.AddRange(drives);
            var times = drives.Select(drive => drive.FinishSeconds is { } seconds ? $"{seconds, 5:0.0}" : "STUCK");
            var falls = drives.SelectMany(drive => drive.Falls).Select(fall => $" {fall.Z - TrackEnds.StartLength:0}");
            Console.WriteLine(
                $"{stretch.name, -16} {stretch.difficulty, -6} {stretch.patterns[0].length, 3} m {string.Join(' ', times)}  falls at:{string.Concat(falls)}"
            );
        }

        play.Figures["stretches"] = stretches.Count;
        play.Figures["runs"] = runs.Count;
        play.Figures["finished"] = runs.Count(run => run.FinishSeconds != null);
        play.Figures["falls"] = runs.Sum(run => run.Falls.Count);
        play.Check(stretches.Count > 0, "a stretch of that name");
        play.Check(runs.All(run => run.FinishSeconds != null), "every runner to get through");
    }
}
