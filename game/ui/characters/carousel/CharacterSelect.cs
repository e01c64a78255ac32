using fennorak.modules.localization;

/// <summary>
/// The carousel of characters. Its result is true to open the stats of the centred one. Between runs only the selected
/// character stays, in the middle of the lobby.
/// </summary>
public class CharacterSelect : SceneBehaviourScreen<CharacterSelectController, bool>, IPolledNotificationSource
{
    public CarouselCharacter? CarouselCharacter => screenBehaviour.Exists() ? screenBehaviour.CarouselCharacter : null;

    public Character? SelectedCharacter => CarouselCharacter?.character;

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Localization>();
        await Screens.Get<MenuEnvironment>().LoadAsync();
        var screen = Screens.Get<CharacterSelect>();
        await screen.LoadAsync();
        screen.ForceSelectedCharacter(ProfileService.Profile.Character);
        await screen.ExecuteAsync();
    }

    public void ForceSelectedCharacter(Character character)
    {
        screenBehaviour.SetSelectedCharacter(character);
        screenBehaviour.UpdateVisibleCharacters();
    }

    /// <summary>Switches the whole carousel on or off, the selected character included.</summary>
    public void ToggleDisplay(bool isOn)
    {
        if (screenBehaviour.Exists())
            screenBehaviour.Owner.SetActive(isOn);
    }

    public Notification GetNotification() => Notification.ForAny(ProfileService.Profile.AvailableCharacters);

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        screenBehaviour.Hide();
        return Task.CompletedTask;
    }

    protected override Task<bool> ExecuteTaskWithResult() => screenBehaviour.ShowDuring(screenBehaviour.Execute);
}
