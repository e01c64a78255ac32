using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>Whole races and single stretches driven by computer drivers alone.</summary>
public static class ComputerDrives
{
    /// <summary>The ratings that races take in turn, 0 to 10.</summary>
    public const int Ratings = 11;

    private const int TrophiesPerRating = 300;
    private const float ShotSpacing = 110;
    private const float TimeLimit = 60;

    /// <summary>The runner slowest through the air, whom every stretch must let through from a standstill.</summary>
    public static Character Slowest => Roster.All.MinBy(AirSpeed)!;

    /// <summary>The runner quickest through the air, who comes soonest to whatever is ahead.</summary>
    public static Character Quickest => Roster.All.MaxBy(AirSpeed)!;

    /// <summary>Has the slowest runner drive a stretch once in each lane. The four neither meet nor pick anything up.</summary>
    public static List<ComputerRace.Entrant> Stretch(Playtest play, LevelPattern stretch, float difficulty)
    {
        var slowest = Slowest;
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

    /// <summary>Runs the race of that number: the levels take turns, and the rating rises from one race to the next.</summary>
    /// <param name="watched">Given, the first runner is watched as the player's would be, and this hears what was seen.</param>
    /// <param name="standIn">The first runner stands for the player, watched or not, and the others pace themselves by it.</param>
    public static List<ComputerRace.Entrant> Race(
        Playtest play,
        int number,
        Action<RaceView>? watched = null,
        bool standIn = false
    )
    {
        play.Host.Run(Services.InitAsync<EventsService>());
        play.Host.Run(Services.InitAsync<ProfileService>());
        var (level, elo) = (Settings.Get<Levels>().GetRandom(), number % Ratings);
        using var race = new ComputerRace(play, level, elo, Field(elo), watched: watched is not null, standIn: standIn);
        var nextShot = 0f;
        race.Run(
            maxSeconds: 240,
            graceSeconds: 60,
            () =>
            {
                if (race.Followed.raceProgression < nextShot)
                    return;
                play.Shot(level.name);
                nextShot += ShotSpacing;
            }
        );

        if (race.View is { } view)
            watched?.Invoke(view);
        foreach (var (player, at) in race.Race.Players.Select(player => (player, player.gameState.Position)))
        {
            var stretch = race
                .Track.GetAllInChildren<LevelPatternBehaviour>()
                .Last(each => each.Owner.Position.Z <= Math.Max(at.Z, 0));
            Console.WriteLine(
                $"Race {number}: {player.DebugName} is stuck in {stretch.name} at {at - stretch.Owner.Position:0.0}"
            );
        }
        return race.Entrants;
    }

    /// <summary>Six of the opponents that a player of that rating would meet.</summary>
    private static List<Player> Field(int elo)
    {
        var player = new Player
        {
            elo = elo,
            characterLevel = 1 + elo,
            defaultPowerUpLevel = 1 + elo,
            trophies = elo * TrophiesPerRating,
        };
        player.Initialize();
        var ratings = Settings.Get<Elo>();
        return [.. ratings.GetAIsFromElo(player), ratings.GetAIsFromElo(player)[0]];
    }

    private static float AirSpeed(Character character) => character.GetAirSpeedParameters(1).maxSpeed;
}
