/*
 * Wires the settings controller and hides it once loaded, then shows it for as long as its Execute
 * runs, which ends when the player closes it.
 */
using fennorak.modules.localization;
using fennorak.modules.sound;

/// <summary>Sound, graphics and the player's name. Closing it saves them.</summary>
public class SettingsScreen : SceneBehaviourScreen<SettingsController>
{
    /// <summary>Played by <see cref="Test"/> only.</summary>
    public Sound? testMusic;

    [ScreenTest]
    public async Task Test()
    {
        testMusic?.Play();
        // These come before loading, because PostLoad calls Setup, which already reads the
        // profile, the game settings and the translations.
        await Services.InitAsync<ProfileService>();
        await Settings.Get<GameSettings>().Initialize();
        await Services.InitAsync<Localization>();
        await Screens.Get<SettingsScreen>().LoadAndExecute();
    }

    protected override Task PostLoad()
    {
        screenBehaviour.Setup();
        screenBehaviour.Hide();
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask() => screenBehaviour.ShowDuring(screenBehaviour.Execute);
}
