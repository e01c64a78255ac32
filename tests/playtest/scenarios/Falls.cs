using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// The player's runner, on the keys and under its own camera, runs into every kind of hole, and off both sides of every
/// stretch where nothing stands along the edge, each stretch in one of the worlds, while the closing count is up; the
/// picture is checked through each fall until the runner is back.
/// </summary>
public sealed class Falls : Scenario
{
    // Longer than this from the fall to the same spot again, and a fall costs more than a few seconds.
    private const float MostSecondsLost = 6;
    private const float GiveUpSeconds = 12;

    // Put down at the edge, the runner and its camera settle for this many frames.
    private const int SettleFrames = 30;

    // Going over, and out of the race, the runner and its camera move slowly enough to be judged in every so many
    // frames.
    private const int FramesPerPictureGoing = 2;
    private const int FramesPerPictureOut = 4;

    // Space goes down this far before the lip, as the runner's toes reach it.
    private const float JumpAhead = 0.3f;

    // How far in from the edge of the deck a runner starts to run off it.
    private const float FromEdge = 1.5f;

    // Out of the race, at least this much of the runner is in the picture, and this much of it shows, into a hole as
    // off the side: neither a wall nor a lip stands in front of it. None of it lies under a text.
    private const float InPicture = 0.9f;
    private const float LeastShownFloating = 0.9f;

    private enum Way
    {
        Ahead,
        Left,
        Right,
    }

    /// <summary>What lies beside the deck where the runner goes over the side: a cliff, or nothing but water.</summary>
    private enum Beside
    {
        Hole,
        Water,
        Cliff,
    }

    private static readonly (string Name, Func<Level.RaceEnvironment> Setting)[] Worlds =
    [
        ("meadow", () => Environments.Meadow),
        ("canyon", () => Environments.Canyon),
        ("jungle", () => Environments.Jungle),
        ("snowfield", () => Environments.Snowfield),
    ];

    // One hole of each kind, to be run into straight ahead.
    private static readonly (string World, string Stretch)[] Holes =
    [
        ("meadow", "Hilltop leap"),
        ("canyon", "Broken causeway"),
        ("jungle", "Broken bridge"),
        ("snowfield", "Shuttle run"),
    ];

    // What would stop a runner going over the side: a rail, a wall, an obstacle.
    private static readonly LayerMask Stops = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Obstacle);

    // An outcrop this near along the deck to where the runner goes over stands beside its fall.
    private const float NearAnOutcrop = 2.5f;

    // A route that turns by more than this across a waypoint is a bend there.
    private const float BendSlope = 0.05f;

    public override string Name => "falls";
    public override string Summary =>
        "The player's runner falls on purpose into each kind of hole, and off both sides of every stretch with an open "
        + "side, on a straight and at a bend, by a cliff and over open water, in every world, while the closing count "
        + "is up, and the picture is checked on what the window drew (--window).";

    /// <summary>
    /// One fall: where, how long it took to get back to the same place, how many frames lost the runner, and how many
    /// pictures of it out of the race there were, and of those how many cut it, hid part of it or laid text over it.
    /// </summary>
    private sealed record Fall(
        string World,
        string Stretch,
        Way Way,
        Beside Beside,
        bool Bend,
        float Z,
        float SecondsLost,
        int UnseenFrames,
        Floating Floating
    );

    /// <summary>The pictures of the runner out of the race, and the first faults seen in them.</summary>
    private sealed class Floating
    {
        public int Pictures { get; set; }
        public int Cut { get; set; }
        public int Hidden { get; set; }
        public int UnderText { get; set; }
        public float LeastShown { get; set; } = 1;
        public float LeastInPicture { get; set; } = 1;
        public List<string> Notes { get; } = [];
    }

    /// <summary>Where on a stretch the runner is to go over, and which way.</summary>
    private sealed record Place(LevelPoint Point, float From, Way Way, Beside Beside, bool Bend);

    public override void Run(Playtest play)
    {
        play.Check(play.Window is not null, "a window, whose pictures are counted");
        play.Install();
        play.FramesPerPicture = 1;
        var slowest = ComputerDrives.Slowest;
        List<Fall> falls = [];
        List<string> notes = [];
        var timer = Screens.Get<RaceTimerScreen>();
        var timerSeconds = timer.timer;

        // Each stretch in one world, in turn, but for those with the holes of each world.
        var worldOf = Stretches
            .All.Select((stretch, index) => (stretch, index))
            .ToDictionary(
                each => each.stretch,
                each =>
                    Holes.FirstOrDefault(hole => hole.Stretch == each.stretch.name).World
                    ?? Worlds[each.index % Worlds.Length].Name
            );
        try
        {
            // The count that closes the race, on show through every fall, as it is once an opponent has finished.
            timer.timer = timer.visibleTimer;
            foreach (var (world, setting) in Worlds.Where(world => world.Name == (play.Options.World ?? world.Name)))
            {
                var stretches = Stretches
                    .All.Where(stretch => worldOf[stretch] == world)
                    .Where(stretch => stretch.name == (play.Options.Subject ?? stretch.name))
                    .ToList();
                if (stretches.Count == 0)
                    continue;
                var level = LevelCatalog.Fixed($"Falls in the {world}", () => stretches, setting);
                using var race = StandingJumps.OnKeys(play, level, slowest);
                play.Host.Run(timer.LoadAsync());
                var built = race.Track.GetAllInChildren<LevelPatternBehaviour>();
                var outcrops = race
                    .Track.GetAllInChildren<BoxCollider>()
                    .Where(box => box.Owner.name == "Outcrop")
                    .Select(box => box.Owner.Position)
                    .ToList();
                // The track's first piece is its start, before the first stretch.
                foreach (var (index, (stretch, pattern)) in stretches.Zip(built.Skip(1)).Index())
                {
                    var hole = Holes.Contains((world, stretch.name));
                    foreach (var place in PlacesOn(pattern, index + 1, outcrops, hole))
                        falls.Add(FallFrom(play, race, timer, (world, stretch.name), place));
                }
                notes.AddRange(race.View!.Notes.Select(note => $"{world}: {note}"));
                play.Host.Run(timer.UnloadAsync());
            }
        }
        finally
        {
            timer.timer = timerSeconds;
        }
        foreach (var fall in falls)
            Console.WriteLine(
                $"{fall.World, -10} {fall.Stretch, -16} {fall.Way, -6} {fall.Beside, -5} {(fall.Bend ? "bend" : ""), -4} at {fall.Z, 5:0.0} m: {(fall.Way == Way.Ahead ? "across it" : "back")} in {fall.SecondsLost:0.0} s, runner unseen {fall.UnseenFrames} frames, out {fall.Floating.Pictures} pictures, {fall.Floating.Cut} cut, {fall.Floating.Hidden} hidden, {fall.Floating.UnderText} under text"
            );
        notes.ForEach(Console.WriteLine);
        falls.SelectMany(fall => fall.Floating.Notes).Take(20).ToList().ForEach(Console.WriteLine);
        var sides = falls.Where(fall => fall.Way != Way.Ahead).ToList();
        play.Figures["falls"] = falls.Count;
        play.Figures["sideFalls"] = sides.Count;
        play.Figures["stretchesFallenFrom"] = sides.Select(fall => fall.Stretch).Distinct().Count();
        play.Figures["atBends"] = sides.Count(fall => fall.Bend);
        play.Figures["byCliffs"] = sides.Count(fall => fall.Beside == Beside.Cliff);
        play.Figures["overWater"] = sides.Count(fall => fall.Beside == Beside.Water);
        play.Figures["runnerOutOfViewFrames"] = falls.Sum(fall => fall.UnseenFrames);
        play.Figures["mostSecondsLost"] = MathF.Round(falls.Max(fall => fall.SecondsLost), 2);
        play.Figures["floatingPictures"] = falls.Sum(fall => fall.Floating.Pictures);
        play.Figures["floatingCut"] = falls.Sum(fall => fall.Floating.Cut);
        play.Figures["floatingHidden"] = falls.Sum(fall => fall.Floating.Hidden);
        play.Figures["floatingUnderText"] = falls.Sum(fall => fall.Floating.UnderText);
        play.Figures["leastInPictureFloating"] = MathF.Round(falls.Min(fall => fall.Floating.LeastInPicture), 3);
        play.Figures["leastShownFloating"] = MathF.Round(falls.Min(fall => fall.Floating.LeastShown), 3);
        play.Check(
            play.Options.Subject is not null
                || play.Options.World is not null
                || new[] { Way.Left, Way.Right }.All(way => sides.Any(fall => fall.Way == way && fall.Bend))
                    && sides.Any(fall => fall.Beside == Beside.Cliff)
                    && sides.Any(fall => fall.Beside == Beside.Water),
            "falls off both sides at a bend, by a cliff and over open water"
        );
        play.Check(falls.All(fall => float.IsFinite(fall.SecondsLost)), "every runner to fall and come back");
        play.Check(falls.All(fall => fall.UnseenFrames == 0), "the runner in the picture through every fall");
        play.Check(falls.All(fall => fall.SecondsLost <= MostSecondsLost), "a fall to cost only a few seconds");
        play.Check(falls.All(fall => fall.Floating.Pictures > 0), "every runner to float in the picture for a while");
        play.Check(
            falls.All(fall => fall.Floating is { Cut: 0, Hidden: 0, UnderText: 0 }),
            "a runner out of the race whole in the picture, nothing drawn in front of it or through it, and no text over it"
        );
    }

    /// <summary>
    /// Where the runner goes over on a stretch: into its first hole ahead of a respawn point, where it is one of the
    /// holes; and off each side where nothing stands along its edge, from the first flat waypoint of a straight, by an
    /// outcrop or over open water, stretch by stretch in turn, and from the first of a bend.
    /// </summary>
    private static IEnumerable<Place> PlacesOn(
        LevelPatternBehaviour pattern,
        int stretchIndex,
        List<Vector3> outcrops,
        bool hole
    )
    {
        var from = pattern.Owner.Position.Z;
        var points = pattern.Owner.GetAllInChildren<LevelPoint>();
        if (hole)
        {
            var before = points.FirstOrDefault(point =>
                point.IsRespawnPoint && RespawnJumps.HolesAhead(point, point.Position).Any(each => each.Lip > from)
            );
            if (before is not null)
                yield return new Place(before, from, Way.Ahead, Beside.Hole, false);
        }
        foreach (var (way, side) in new[] { (Way.Left, -1), (Way.Right, 1) })
        {
            var open = points
                .Where(point => IsFlat(point.Position) && OpenSide(point.Position, side) is not null)
                .Select(point =>
                    (
                        Point: point,
                        Bend: IsOnABend(point),
                        Cliff: outcrops.Exists(outcrop =>
                            MathF.Sign(outcrop.X - point.Position.X) == side
                            && MathF.Abs(outcrop.Z - point.Position.Z) < NearAnOutcrop
                        )
                    )
                )
                .ToList();
            // Stretch by stretch, by an outcrop and over open water by turns, on both sides alike.
            var wantCliff = stretchIndex % 2 == 1;
            var straight = open.Where(each => !each.Bend).OrderBy(each => each.Cliff != wantCliff).FirstOrDefault();
            if (straight.Point is not null)
                yield return new Place(straight.Point, from, way, straight.Cliff ? Beside.Cliff : Beside.Water, false);
            var bend = open.FirstOrDefault(each => each.Bend);
            if (bend.Point is not null)
                yield return new Place(bend.Point, from, way, bend.Cliff ? Beside.Cliff : Beside.Water, true);
        }
    }

    // Fixed, level ground right across from the waypoint: no ramp, step, platform or stream there.
    private static bool IsFlat(Vector3 point) =>
        new[] { -1, 0, 1 }.All(side =>
            Physics.RayCast(
                point + new Vector3(side * 1.2f, 1, 0),
                Vector3.Down,
                out var hit,
                1.5f,
                LayerMask.Of(Layers.Ground),
                TriggerPolicy.Ignore
            )
            && MathF.Abs(hit.Point.Y - point.Y) < 0.05f
            && hit.Collider.Owner.GetInParent<MovingPlatform>() is null
        );

    // The deck's edge on that side, where nothing stands along it from the deck out over the drop; null where a rail,
    // a wall or an obstacle does.
    private static Vector3? OpenSide(Vector3 point, int side)
    {
        var edge = Edge(point, Vector3.Right * side);
        var reach = MathF.Abs(edge.X - point.X) + FromEdge + 1.5f;
        foreach (var height in new[] { 0.3f, 1f })
        {
            if (
                Physics.RayCast(
                    point + Vector3.Up * height,
                    Vector3.Right * side,
                    out _,
                    reach,
                    Stops,
                    TriggerPolicy.Ignore
                )
            )
                return null;
        }
        return edge;
    }

    // Whether the route turns across the waypoint, by the waypoint two on, which the waypoints' zigzag either side of
    // the route's line puts on the same side of it.
    private static bool IsOnABend(LevelPoint point)
    {
        if (point.nextPoints.FirstOrDefault()?.nextPoints.FirstOrDefault() is not { } twoOn)
            return false;
        var ahead = twoOn.Position - point.Position;
        return MathF.Abs(ahead.X / ahead.Z) > BendSlope;
    }

    // Runs off from that place until the runner is out, back, and (into a hole) across it.
    private static Fall FallFrom(
        Playtest play,
        ComputerRace race,
        RaceTimerScreen timer,
        (string World, string Stretch) trial,
        Place place
    )
    {
        var (world, name) = trial;
        var (point, way) = (place.Point, place.Way);
        var runner = race.Followed.gameState;
        var view = race.View!;
        var hole = RespawnJumps.HolesAhead(point, point.Position).FirstOrDefault(hole => hole.Lip > place.From);
        var (from, keys) = way switch
        {
            Way.Ahead => (point.Position, new[] { Key.W }),
            Way.Left => (Edge(point.Position, Vector3.Left), new[] { Key.A }),
            _ => (Edge(point.Position, Vector3.Right), new[] { Key.D }),
        };
        var before = view.RunnerOutOfViewFrames;
        var floating = new Floating();
        var camera = IngameCamera.Instance.Camera;
        var isOf = RunnerTallies.PartsOf(runner.transform);
        runner.Warp(from + Vector3.Up * 0.2f, Quaternion.Identity);
        timer.Execute();

        // Settled, in one picture; then often while it goes over, and less often once it is out.
        play.FramesPerPicture = SettleFrames;
        play.Step(SettleFrames);
        play.FramesPerPicture = FramesPerPictureGoing;

        // The texts on show, but the runner's own name, which hangs over it by its own rule.
        var texts = TextsOnShow(play.Window!.Interface, runner)
            .Select(text =>
                (text.Text, Under: new PixelTally(camera, isOf) { Hides = _ => false, Within = text.Within })
            )
            .ToList();
        PixelTally[] tallies =
        [
            RunnerTallies.Whole(camera, runner.transform),
            new(camera, isOf),
            new(camera, isOf) { Hides = item => !isOf(item) },
            .. texts.Select(text => text.Under),
        ];
        var (around, inPicture, seen) = (tallies[0], tallies[1], tallies[2]);
        var pictures = around.Pictures;
        var (fellAt, start, deadAt) = (Vector3.Zero, Clock.Time, 0f);
        float? off = null;
        float? lost = null;
        var (shots, jumped) = (0, false);
        var where = $"{world} {name} {way} {place.Beside}{(place.Bend ? " bend" : "")}";
        foreach (var key in keys)
            Input.FeedKey(key, down: true);
        try
        {
            // Off it, down, back, and on again to where it went over.
            while (Clock.Time < start + GiveUpSeconds && lost == null)
            {
                play.Step();
                var unseen = view.RunnerOutOfViewFrames;
                view.Check(IngameCamera.Instance.Camera, race.Followed);
                if (unseen == before && view.RunnerOutOfViewFrames > unseen)
                    play.Shot($"{where} lost");
                if (off == null && !runner.IsGrounded)
                    off = Clock.Time;
                if (fellAt == Vector3.Zero && !runner.isAlive)
                {
                    // Counted from the fall on, as each tally draws the runner again, and one the scene.
                    (fellAt, deadAt) = (runner.Position, Clock.Time);
                    foreach (var tally in tallies)
                        play.Window!.Count(tally);
                    pictures = around.Pictures;
                    play.FramesPerPicture = FramesPerPictureOut;
                }
                if (fellAt != Vector3.Zero && shots < 1 && Clock.Time > deadAt + 0.7f)
                    play.Shot($"{where} {shots++}");

                // Out of the race, and in each new picture of it.
                if (!runner.isAlive && around.Pictures > pictures)
                    Judge(floating, (around, inPicture, seen), texts, $"{where} at {runner.Position:0.0}");
                pictures = around.Pictures;
                var isBack = fellAt != Vector3.Zero && runner is { isAlive: true, IsGrounded: true };

                // Into a hole, the cost is the time from going over the lip to being across it with one jump.
                if (isBack && way == Way.Ahead && !jumped && runner.Position.Z >= hole.Lip - JumpAhead)
                {
                    play.Press(Key.Space);
                    jumped = true;
                }
                if (isBack && (way != Way.Ahead || runner.Position.Z > hole.Far + 0.3f))
                {
                    foreach (var key in keys)
                        Input.FeedKey(key, down: false);
                    lost = Clock.Time - (off ?? start);
                }
            }
        }
        finally
        {
            foreach (var key in keys)
                Input.FeedKey(key, down: false);
            foreach (var tally in tallies)
                play.Window!.StopCounting(tally);
            timer.Cancel();
            play.FramesPerPicture = 1;
        }
        return new Fall(
            world,
            name,
            way,
            place.Beside,
            place.Bend,
            fellAt.Z - place.From,
            lost ?? float.PositiveInfinity,
            view.RunnerOutOfViewFrames - before,
            floating
        );
    }

    /// <summary>
    /// The box around the letters of every text that the last picture drew, as a part of the picture, but the runner's
    /// own name tag; texts whose boxes overlap, such as the count and the words under it, in one box.
    /// </summary>
    private static List<(string Text, Rect Within)> TextsOnShow(UiFrame frame, CharacterGameState runner)
    {
        var ownTag = Scenes
            .FindComponents<RaceUIPlayerName>()
            .Where(tag => tag.Model?.gameState == runner)
            .Select(tag => tag.Owner)
            .ToList();
        List<(string Text, Rect Box)> texts = [];
        foreach (var drawn in frame.Drawn)
        {
            if (drawn.Graphic is not TextView text || ownTag.Exists(tag => text.Owner.IsChildOf(tag)))
                continue;
            var box = frame.AreaOf(drawn);
            if (box is not { Width: > 0, Height: > 0 })
                continue;
            var near = texts.FindIndex(each => each.Box.Overlaps(box));
            if (near < 0)
                texts.Add((text.Text, box));
            else
                texts[near] = ($"{texts[near].Text} / {text.Text}", texts[near].Box.Union(box));
        }
        return texts.ConvertAll(text =>
            (text.Text, new Rect(text.Box.Min / Display.Size, text.Box.Size / Display.Size))
        );
    }

    // One picture of the runner out of the race: its pixels in the picture, those that nothing else hid, and those
    // under each text, of all of it.
    private static void Judge(
        Floating floating,
        (PixelTally Around, PixelTally InPicture, PixelTally Seen) counts,
        List<(string Text, PixelTally Under)> texts,
        string where
    )
    {
        var whole = counts.Around.Covered;
        var inPicture = whole == 0 ? 0 : (float)counts.InPicture.Covered / whole;
        var shown = whole == 0 ? 0 : (float)counts.Seen.Shown / whole;
        floating.Pictures++;
        floating.LeastInPicture = MathF.Min(floating.LeastInPicture, inPicture);
        floating.LeastShown = MathF.Min(floating.LeastShown, shown);
        if (inPicture < InPicture && floating.Cut++ < 2)
            floating.Notes.Add($"{where}: {inPicture:P0} of the runner in the picture");
        if (shown < LeastShownFloating && floating.Hidden++ < 2)
            floating.Notes.Add($"{where}: {shown:P0} of the runner shows");
        if (
            texts.FirstOrDefault(text => text.Under.Covered > 0) is { Under: not null } over
            && floating.UnderText++ < 2
        )
            floating.Notes.Add(
                $"{where}: {(float)over.Under.Covered / Math.Max(1, whole):P0} of the runner under the text \"{over.Text}\""
            );
    }

    // The deck's edge on that side of a point, by the ground under it.
    private static Vector3 Edge(Vector3 point, Vector3 side)
    {
        var reach = 0f;
        while (
            reach < 20
            && Physics.RayCast(
                point + side * (reach + 0.25f) + Vector3.Up * 2,
                Vector3.Down,
                out _,
                3,
                LayerMask.Of(Layers.Ground),
                TriggerPolicy.Ignore
            )
        )
            reach += 0.25f;
        return point + side * MathF.Max(0, reach - FromEdge);
    }
}
