using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>The race's overlay on a stage of its own: heads along the bar, and names over the runners.</summary>
public sealed class RaceOverlayTests : IDisposable
{
    private readonly Playtest play = new(new());
    private readonly List<Player> players = [];
    private readonly RaceUIController hud;
    private readonly Race race;

    public RaceOverlayTests()
    {
        play.Install();
        var roster = Settings.Get<Characters>().AllCharacters;
        EngineObject.Instantiate(Screens.Get<RaceUI>().testCamTemplate);
        for (var i = 0; i < 6; i++)
        {
            // The player in the middle of the list, as a shuffled line-up may put them.
            var player = new Player
            {
                userName = $"Runner {i}",
                character = roster[i],
                skin = roster[i].skins[0],
                isAi = i != 2,
                deck = Screens.Get<RaceUI>().testDeck,
            };
            var body = new SceneObject(player.userName).Spawn();
            body.Add<RaceUITestPlayer>();
            body.SetModel(player, isRecursive: true);
            player.Spawn(Vector3.Forward * (5 + i), Quaternion.Identity);
            players.Add(player);
        }
        var start = new SceneObject("StartLine").Spawn();
        var finish = new SceneObject("FinishLine") { Position = Vector3.Forward * 30 }
            .Spawn()
            .Add<FinishLine>();
        race = new Race(players, start, finish);

        var screen = Screens.Get<RaceUI>();
        screen.Setup(race);
        play.Host.Run(screen.LoadAsync());
        hud = Scenes.FindComponents<RaceUIController>().Single();
    }

    private Player Human => players[2];
    private RaceUIPlayerNames Names => hud.playerNamesPanel.Get<RaceUIPlayerNames>()!;
    private static Camera Lens => IngameCamera.Instance.Camera;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void Each_head_stands_at_its_share_of_the_bar_whatever_the_bar_width_and_however_close(float width)
    {
        if (width > 0)
            hud.rect.Stretched(18, 0, 18 + hud.rect.Rect.Width - width, 0);
        float[] progressions = [-0.3f, 0, 0.25f, 0.25f, 0.2501f, 1.7f];
        foreach (var (player, progression) in players.Zip(progressions))
            player.normalizedRaceProgression = progression;
        Screens.Get<RaceUI>().ShowPanels(RaceUI.Panels.All);
        play.Step();

        var length = hud.rect.Rect.Width;
        Assert.True(width == 0 || MathF.Abs(length - width) < 0.01f, $"the bar is {length} wide");
        var markers = hud.rect.Children.OfType<UiRect>().ToList();
        var placed = players.Select(player => markers.Single(marker => marker.Get<PlayerPoint>()!.Model == player));
        float[] expected = [0, 0, 0.25f * length, 0.25f * length, 0.2501f * length, length];
        Assert.Equal(expected, placed.Select(marker => marker.AnchoredPosition.X), new Tolerance(0.01f));
        Assert.All(placed, marker => Assert.Equal(0, marker.AnchoredPosition.Y));

        // The player's head is drawn last, over whichever heads it stands with, and the fill follows the raw value.
        Assert.Same(Human, markers[^1].Get<PlayerPoint>()!.Model);
        Assert.Equal(0.25f, hud.progressSlider.Value, 0.001f);
    }

    [Fact]
    public void The_players_head_is_its_own_template_and_looks_unlike_the_others()
    {
        var heads = hud.rect.Children.OfType<UiRect>().ToList();
        var own = heads.Single(head => head.Get<PlayerPoint>()!.Model == Human);
        var rival = heads.First(head => head != own);

        Assert.True(own.Rect.Width > rival.Rect.Width);
        Assert.True(own.GetAllInChildren<Image>().Count() > rival.GetAllInChildren<Image>().Count());
        Assert.NotEqual(own.GetAllInChildren<Image>()[0]!.Sprite, rival.GetAllInChildren<Image>()[0]!.Sprite);
    }

    // Depths from the camera, and the alpha of the player's own name there: faded in from 2 to 3 and out from 20 to 30.
    // Shown between frames, a name is hidden in the two that follow and shows in the third.
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(10, 1)]
    [InlineData(25, 0.5f)]
    [InlineData(29, 0.1f)]
    [InlineData(40, 0)]
    public void A_name_shows_by_its_depth_from_the_third_frame_and_an_opponents_at_seven_tenths(
        float depth,
        float alpha
    )
    {
        var tags = Names.Tags;
        foreach (var tag in tags)
            (tag.closefadeOutStart, tag.closefadeOutEnd, tag.fadeOutStart, tag.fadeOutEnd) = (2, 3, 20, 30);
        var (own, rival) = (tags.Single(tag => tag.IsHuman), tags.First(tag => !tag.IsHuman));
        var (ownBody, rivalBody) = (Body(Human), Body(players[0]));

        Screens.Get<RaceUI>().ShowPanels(RaceUI.Panels.PlayerNames);
        var seen = new List<(float Own, float Rival)> { (own.group.Alpha, rival.group.Alpha) };
        for (var frame = 0; frame < 3; frame++)
        {
            // Each at that depth, one a little to each side, wherever the camera has gone.
            PlaceAt(ownBody, own, depth, -1);
            PlaceAt(rivalBody, rival, depth, 1);
            play.Step();
            seen.Add((own.group.Alpha, rival.group.Alpha));
        }

        Assert.Equal([(0, 0), (0, 0), (0, 0)], seen.Take(3));
        Assert.Equal(alpha, seen[3].Own, 0.01f);
        Assert.Equal(alpha * 0.7f, seen[3].Rival, 0.01f);
    }

    [Fact]
    public void A_name_follows_its_runner_smoothly_once_shown_and_jumps_to_it_while_hidden()
    {
        var tag = Names.Tags.Single(tag => tag.IsHuman);
        var body = Body(Human);
        Screens.Get<RaceUI>().ShowPanels(RaceUI.Panels.PlayerNames);
        PlaceAt(body, tag, 8, -2);
        play.Step(10);
        var start = tag.Owner.Position.X;

        // Shown, it trails a runner that has stepped aside, a little way in the first frame, and catches up.
        PlaceAt(body, tag, 8, 2);
        var path = Enumerable.Range(0, 20).Select(_ => Step(tag)).ToList();
        var wanted = Lens.WorldToScreen(HeadPoint(tag)).X;
        Assert.InRange(path[0], start + 1, start + (wanted - start) / 2);
        Assert.Equal(path.Order(), path);
        Assert.Equal(wanted, path[^1], 1);

        // Hidden, as it is for the frames after it is shown again, it goes straight to its runner and shows there.
        tag.Enabled = false;
        tag.Enabled = true;
        PlaceAt(body, tag, 8, -2);
        var back = Lens.WorldToScreen(HeadPoint(tag)).X;
        var frames = Enumerable.Range(0, 4).Select(_ => (X: Step(tag), tag.group.Alpha)).ToList();
        var shown = frames.FindIndex(frame => frame.Alpha > 0);
        Assert.True(shown > 0, $"shown in the first frame: {string.Join(", ", frames)}");
        Assert.Equal(back, frames[shown].X, 1);
    }

    [Fact]
    public void What_shows_now_and_then_is_drawn_while_the_race_loads_and_nothing_is_left_to_draw_when_it_shows()
    {
        var (frame, drawn, shown, notices) = (new UiFrame(), 0, new HashSet<Graphic>(), new HashSet<SceneObject>());
        for (var i = 0; i < 300; i++)
            Build();
        drawn = frame.PicturesDrawn;

        Screens.Get<RaceUI>().ShowPanels(RaceUI.Panels.All);
        Human.racePosition = 4;
        Build();
        Human.racePosition = 1;
        var (caster, target) = (players[5], Human);
        race.OnPowerUpHit(caster, caster.deck.PowerUps[^1], target);
        race.OnPowerUpHit(target, target.deck.PowerUps[0], players[3]);
        for (var i = 0; i < 200; i++)
            Build();

        // What was looked for did show: the position, the notices, and the marker of the hit with its call.
        Assert.Equal("1", hud.positionText.Text);
        Assert.Contains(hud.positionExposant, shown);
        Assert.Equal(2, notices.Count);
        Assert.Contains(hud.hitUI.GetInChildren<TextView>(includeInactive: true)!, shown);

        void Build()
        {
            play.Step();
            frame.Build(1);
            if (drawn == 0)
                return;
            Assert.Equal((drawn, 0), (frame.PicturesDrawn, frame.Photos.Count));
            shown.UnionWith(frame.Drawn.Where(graphic => graphic.Count > 0).Select(graphic => graphic.Graphic));
            notices.UnionWith(hud.feedUI.Children.Where(notice => notice.ActiveInHierarchy));
        }
    }

    private float Step(RaceUIPlayerName tag)
    {
        play.Step();
        return tag.Owner.Position.X;
    }

    private static SceneObject Body(Player player) => player.gameState.transform;

    private static Vector3 HeadPoint(RaceUIPlayerName tag) =>
        tag.Model!.gameState.up.Position + Vector3.Up * tag.heightAdjust;

    // Puts the runner so that the point its name hangs from is that far in front of the camera.
    private static void PlaceAt(SceneObject body, RaceUIPlayerName tag, float depth, float aside)
    {
        var lens = Lens.Owner;
        var point = lens.Position + lens.Forward * depth + lens.Right * aside;
        body.Position += point - HeadPoint(tag);
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;

        public int GetHashCode(float value) => 0;
    }
}
