public sealed partial class RaceUI
{
    /// <summary>
    /// The preview puts its own camera in the scene, because the name tags and reticles place
    /// themselves through IngameCamera.
    /// </summary>
    public IngameCamera testCamTemplate = null!;
    public PowerUpDeck testDeck = new();

    /// <summary>Shows the overlay without a race scene. P fakes a hit, and Escape ends the preview.</summary>
    [ScreenTest]
    public async Task Test()
    {
        testDeck.Init();
        var screen = Screens.Get<RaceUI>();
        var preview = StagePreview();
        // The race must be set before the load, since PostLoad hands it to the controller.
        screen.Setup(preview);
        await screen.LoadAsync();
        screen.Execute();

        while (!Input.KeyDown(Key.Escape))
        {
            // The staged race has a single runner, so both draws give the human, who is then
            // caster and target at once.
            if (Input.KeyDown(Key.P))
                preview.OnPowerUpHit(preview.Players.GetRandom()!, testDeck.GetNext()!, preview.Players.GetRandom()!);
            // Stands in for the progress loop of a real race.
            preview.UpdateRaceProgressions();
            await Wait.NextFrame;
        }
        await Wait.Seconds(6);
    }

    private Race StagePreview()
    {
        var roster = Settings.Get<Characters>().AllCharacters;
        var human = new Player
        {
            userName = RandomUtils.UserName,
            character = roster.GetRandom()!,
            skin = roster.GetRandom()!.skins[0],
        };

        Instantiate(testCamTemplate);
        var start = new SceneObject("StartLine").Spawn();
        var finish = new SceneObject("FinishLine") { Position = Vector3.Forward * 30 }
            .Spawn()
            .Add<FinishLine>();
        new SceneObject("light").Spawn().Add<Light>();
        var preview = new Race([human], start, finish);

        var body = Instantiate(human.skin.characterTemplate);
        body.name = human.DebugName;
        body.Add<RaceUITestPlayer>();
        body.SetModel(human, isRecursive: true);
        // The body is bound to the runner first, so that RaceUITestPlayer already listens to
        // onSpawn here. The runner lands 5 to 25 units along, short of the finish line at 30.
        human.Spawn(Vector3.Forward * Rng.Range(5, 25), Quaternion.Identity);
        return preview;
    }
}
