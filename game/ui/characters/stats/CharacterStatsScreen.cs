/// <summary>One character in close-up. Its result is true to go back to the carousel, false to go to the lobby menu.</summary>
public class CharacterStatsScreen : SceneBehaviourScreen<CharacterStatsController, bool>
{
    /// <summary>Shown by <see cref="Test"/> only.</summary>
    public Character? testCharacter;

    /// <summary>
    /// Null until Setup runs, so Setup has to come before each run that shows another character.
    /// </summary>
    public Character Character { get; private set; } = null!;

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var environment = Screens.Get<MenuEnvironment>();
        await environment.LoadAsync();
        environment.ChangeCamera(MenuEnvironment.CameraSetup.closeUp);
        var carousel = Screens.Get<CharacterSelect>();
        await carousel.LoadAsync();
        // Setup below needs the carousel's entry, so the carousel is loaded and put on a character
        // before this screen opens.
        carousel.ForceSelectedCharacter(testCharacter ?? ProfileService.Profile.Character);

        var screen = Screens.Get<CharacterStatsScreen>();
        await screen.LoadAsync();
        screen.Setup(carousel.CarouselCharacter!);
        await screen.ExecuteOnce();
    }

    public void Setup(CarouselCharacter character)
    {
        // Kept for ExecuteTaskWithResult, which has only the character to go by and not the
        // carousel entry.
        Character = character.character;
        screenBehaviour.UpdateScreen(character);
    }

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        screenBehaviour.Hide();
        return Task.CompletedTask;
    }

    protected override Task<bool> ExecuteTaskWithResult()
    {
        // Running the screen is what marks the character as no longer new. The save is not
        // awaited, so the view opens without waiting for it.
        Services.Get<ProfileService>().SetCharacterOldAndSave(Character).FireAndForget();
        return screenBehaviour.ShowDuring(screenBehaviour.Execute);
    }
}
