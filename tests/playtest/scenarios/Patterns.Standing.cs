using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Stops the slowest runner against every step, fence and hurdle, on the keys and under its own camera, then has it
/// jump from where it stands.
/// </summary>
public static class StandingJumps
{
    private const float Sample = 0.05f;

    // A rise steeper than this over one sample is a face that stops a runner, not a slope.
    private const float Face = 0.3f;

    // Ground this long and level before a face, and a runner can stand against it.
    private const float Approach = 1.5f;
    private const float WalkSeconds = 1;
    private const float JumpSeconds = 2.5f;

    // Across the deck: the middle, and as near either edge as a runner keeps.
    private const float Margin = 1.2f;
    private static readonly float[] Lanes = [-1, 0, 1];

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Obstacle);

    /// <summary>Where a face rises out of level ground, how high, and whether the runner got past it.</summary>
    public sealed record Climb(string Stretch, float Z, float Lane, float Rise, bool Cleared, Vector3 Ended);

    public static List<Climb> Try(Playtest play, LevelPattern stretch)
    {
        var slowest = ComputerDrives.Slowest;
        using var race = OnKeys(play, stretch, slowest);
        var runner = race.Followed.gameState;

        List<Climb> climbs = [];
        var start = TrackEnds.StartLength;
        foreach (var (z, rise, middle) in Faces(race.Race.Graph!, start, start + stretch.patterns[0].length).ToList())
        {
            var half = MathF.Max(0, HalfWidth(middle + Vector3.Back * Approach) - Margin);
            foreach (var lane in Lanes)
            {
                // A runner that fell at the last one comes back first, so that its return does not cut into this one.
                while (!runner.isAlive)
                    play.Step();
                var foot = middle + Vector3.Right * (lane * half);
                runner.Warp(foot + new Vector3(0, 0.2f, -Approach), Quaternion.Identity);
                bool Past() => runner is { isAlive: true, IsGrounded: true } && runner.Position.Z > z + 0.3f;

                // Up to the face until it holds the runner; what is low enough to walk up needs no jump.
                Hold(play, WalkSeconds, jump: false, until: () => Past() || runner.motionState.Speed < 0.05f);
                if (lane == 0)
                    play.Shot($"{stretch.name} {z - start:0}");
                var cleared = Past() || Hold(play, JumpSeconds, jump: true, until: Past);
                climbs.Add(new Climb(stretch.name, z - start, lane * half, rise, cleared, runner.Position - foot));
            }
        }
        return climbs;
    }

    /// <summary>
    /// The stretch alone with one runner of that kind on it, on the keys and under its own camera, its race started and
    /// nothing shooting.
    /// </summary>
    internal static ComputerRace OnKeys(
        Playtest play,
        LevelPattern stretch,
        Character character,
        (string Name, Func<Level.RaceEnvironment> Setting)? world = null
    ) => OnKeys(play, LevelCatalog.Fixed($"{stretch.name} {world?.Name}", () => [stretch], world?.Setting), character);

    /// <summary>A level of its own with one runner of that kind on it, in the same way.</summary>
    internal static ComputerRace OnKeys(Playtest play, Level level, Character character)
    {
        // What a runner's jumps and landings count towards.
        play.Host.Run(Services.InitAsync<EventsService>());
        play.Host.Run(Services.InitAsync<ProfileService>());
        var player = new Player
        {
            userName = "Standing",
            character = character,
            skin = character.skins[0],
            isAi = true,
        };
        var race = new ComputerRace(play, level, 0, [player], watched: true);
        foreach (var driver in Scenes.FindComponents<CharacterAI>())
            driver.execute = false;
        Scenes.FindComponents<CharacterControls>(includeInactive: true).Single().Enabled = true;

        // What shoots would knock it back while it stands, which is another matter.
        race.Track.GetAllInChildren<TimedShooter>().ForEach(shooter => shooter.Enabled = false);
        player.SetRaceStarted();
        return race;
    }

    /// <summary>Every stretch, the tutorial's among them, or the one that the run names; a name of none fails.</summary>
    internal static List<LevelPattern> Chosen(Playtest play)
    {
        var stretches = Stretches
            .All.Append(TutorialTrack.Stretch)
            .Where(stretch => stretch.name == (play.Options.Subject ?? stretch.name))
            .ToList();
        play.Check(stretches.Count > 0, "a stretch of that name");
        return stretches;
    }

    /// <summary>The world that --world names, or none for the meadow.</summary>
    internal static (string Name, Func<Level.RaceEnvironment> Setting)? World(Playtest play) =>
        play.Options.World switch
        {
            null => null,
            "meadow" => ("meadow", () => Environments.Meadow),
            "canyon" => ("canyon", () => Environments.Canyon),
            "snowfield" => ("snowfield", () => Environments.Snowfield),
            "jungle" => ("jungle", () => Environments.Jungle),
            var other => throw new FormatException($"No world called {other}."),
        };

    // W held all along, with Space pressed at the start if wanted; true once it comes to that.
    internal static bool Hold(Playtest play, float seconds, bool jump, Func<bool> until)
    {
        var end = Clock.Time + seconds;
        Input.FeedKey(Key.W, down: true);
        if (jump)
            play.Press(Key.Space);
        try
        {
            while (Clock.Time < end)
            {
                play.Step();
                if (until())
                    return true;
            }
            return false;
        }
        finally
        {
            Input.FeedKey(Key.W, down: false);
        }
    }

    /// <summary>Faces across the route's middle line that rise out of level ground: steps, fences and hurdles.</summary>
    private static IEnumerable<(float Z, float Rise, Vector3 Foot)> Faces(LevelGraph graph, float from, float to)
    {
        var level = 0f;
        var previous = (float?)null;
        for (var z = from; z < to; z += Sample)
        {
            var centre = graph.Project(new Vector3(0, 0, z)).position with { Z = z };
            var top = Ground(centre);
            if (top is { } height && previous is { } before && height - before > Face && level >= Approach)
            {
                yield return (z, height - before, centre with { Y = before });
                level = 0;
            }
            level = top is { } now && previous is { } last && MathF.Abs(now - last) < 0.02f ? level + Sample : 0;
            previous = top;
        }
    }

    /// <summary>How far the level ground reaches to either side of that point on it, the nearer of the two.</summary>
    private static float HalfWidth(Vector3 point)
    {
        float Reach(Vector3 side)
        {
            var reach = 0f;
            while (reach < 20 && Ground(point + side * (reach + 0.25f)) is { } top && MathF.Abs(top - point.Y) < 0.05f)
                reach += 0.25f;
            return reach;
        }
        return MathF.Min(Reach(Vector3.Left), Reach(Vector3.Right));
    }

    // Only what stands still: moving platforms and obstacles are tried by driving them.
    private static float? Ground(Vector3 point) =>
        Physics.RayCast(point + Vector3.Up * 20, Vector3.Down, out var hit, 40, Solid, TriggerPolicy.Ignore)
        && hit.Collider.Owner.name is "Slab" or "Hurdle"
            ? hit.Point.Y
            : null;
}
