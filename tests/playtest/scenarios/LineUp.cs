using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// Watches the look at the runners' faces before the first race, counting each runner's pixels in what the window drew,
/// so that one standing behind another, or cut by the edge of the picture, is seen as it was. Then the last second of
/// the count, with the player in each slot of the grid in turn: every runner at least half in the picture and no more
/// than a quarter of it behind the stick or a button, no name cut by the edge, and every name apart from every other.
/// </summary>
public sealed partial class LineUp : Scenario
{
    // A runner with less of itself showing than this is not seen whole.
    private const float Whole = 0.97f;

    // The faces are shown for this long from the start of the intro.
    private const float FacesSeconds = 1.7f;

    // Nearer the edge of the picture than this, a runner is cut off.
    private const float Border = 0.01f;

    public override string Name => "line-up";
    public override string Summary =>
        "Each runner of the first race's line-up is seen whole through the look at their faces, in --language; and "
        + "in view through the last second of the count, from every slot, no more than a quarter of it behind a "
        + "control, with every name apart from every other.";

    public override void Run(Playtest play)
    {
        play.Check(play.Window is not null, "a window, whose pictures are counted");
        var lobby = play.StartInLobby();
        play.Click(lobby.ButtonFor(MainMenu.MenuOption.Race));
        var search = play.WaitFor<GameSearchController>(settleSeconds: 1.2f);
        play.Shot("matchmaking");

        // Once the race is ready the search's runners go, and the sign in their place is all that shows till the start.
        play.WaitUntil(() => search.contentParent is { ActiveSelf: false } || !MainRoad.IsRunning<GameSearch>());
        if (search.Exists() && search.contentParent is { ActiveSelf: false })
        {
            play.Shot("waiting");
            play.Check(search.waitingSign is { ActiveSelf: true }, "a sign in place of the search once it is done");
        }
        var intro = play.WaitFor<RaceStartupController>();
        play.WaitUntil(() => intro.director.IsPlaying);
        var race = Screens.Get<RaceScreen>().Race;
        var (runners, faults) = WatchFaces(play, intro, race);
        play.Check(runners == 6, "six runners on the grid");
        play.Check(faults == 0, "every runner of the line-up seen whole");

        // The player's slot in this race, then each of the others in a race of its own.
        var slots = Scenes.FindComponents<StartPosition>().Count;
        var first = Screens.Get<RaceScreen>().players.IndexOf(race.HumanPlayer) % slots;
        var count = new CountFigures();
        WatchCount(play, intro, race, first, count);
        foreach (var slot in Enumerable.Range(0, slots).Where(slot => slot != first))
            CountFrom(play, slot, count);
        count.Faults.Take(12).ToList().ForEach(Console.WriteLine);
        play.Figures["slots"] = count.Slots.Count;
        play.Figures["countPictures"] = count.Pictures;
        play.Figures["leastInPicture"] = MathF.Round(count.LeastInPicture, 3);
        play.Figures["mostBehindAControl"] = MathF.Round(count.MostBehindAControl, 3);
        play.Figures["leastOwnShown"] = MathF.Round(count.LeastOwnShown, 3);
        play.Figures["namesCut"] = count.NamesCut;
        play.Figures["namesTogether"] = count.NamesTogether;
        play.Figures["leastBetweenNames"] = MathF.Round(count.LeastBetweenNames, 1);
        play.Figures["countFaults"] = count.Faults.Count;
        play.Check(count.Slots.Count == slots, "the count watched from every slot");
        play.Check(count.Faults.Count == 0, "every runner and name in view through the count, from every slot");
    }

    private static (int Runners, int Faults) WatchFaces(Playtest play, RaceStartupController intro, Race race)
    {
        var camera = IngameCamera.Instance.Camera;
        var tallies = race
            .Players.Select(player =>
            {
                var isOf = RunnerTallies.PartsOf(player.gameState.transform);

                // A runner's own parts lie over one another; what counts is what else stands in front.
                return (Player: player, Tally: new PixelTally(camera, isOf) { Hides = item => !isOf(item) });
            })
            .ToList();
        tallies.ForEach(each => play.Window!.Count(each.Tally));
        play.FramesPerPicture = 1;
        List<string> faults = [];
        var (pictures, least) = (0, 1f);
        try
        {
            while (intro.director.Time < FacesSeconds)
            {
                play.Step();
                pictures++;
                foreach (var (player, tally) in tallies)
                {
                    var share = tally.Covered == 0 ? 0 : (float)tally.Shown / tally.Covered;
                    least = MathF.Min(least, share);
                    if (share < Whole || Cut(camera, player.gameState))
                        faults.Add(
                            $"at {intro.director.Time:0.00} s {player.character.name} shows {share:P0} of itself{(Cut(camera, player.gameState) ? ", cut by the edge" : "")}"
                        );
                }
                if (pictures % 20 == 1)
                    play.Shot($"faces {intro.director.Time:0.0}");
            }
        }
        finally
        {
            tallies.ForEach(each => play.Window!.StopCounting(each.Tally));
        }
        faults.Take(10).ToList().ForEach(Console.WriteLine);
        play.Figures["runners"] = tallies.Count;
        play.Figures["pictures"] = pictures;
        play.Figures["leastShown"] = MathF.Round(least, 3);
        play.Figures["faults"] = faults.Count;
        return (tallies.Count, faults.Count);
    }

    // Whether the runner's head or feet fall outside the picture.
    private static bool Cut(Camera camera, CharacterGameState runner) =>
        new[]
        {
            runner.transform.DrawPosition,
            runner.GetTransform(CharacterGameState.OnCharacterPosition.up).DrawPosition,
        }
            .Select(point => camera.WorldToViewport(point))
            .Any(seen => seen.X < Border || seen.X > 1 - Border || seen.Y < Border || seen.Y > 1 - Border);
}
