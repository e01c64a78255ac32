/*
 * Keeps three on/off switches and passes them on to the audio mixer and the haptics. Initialize
 * reads the saved state, or the defaults if there is none to be had, and applies it through the
 * properties so that the outputs follow. Save writes a snapshot of the current switches, and
 * changing a switch does not save it.
 */
using fennorak.modules.haptics;
using fennorak.modules.localization;
using fennorak.modules.save;
using fennorak.modules.sound;

/// <summary>The player's switches for music, effects and vibration. They act at once and are kept by <see cref="Save"/>.</summary>
public sealed class GameSettings : Settings
{
    public const string LOG = "Game Settings";
    public const float FullVolume = 0;
    public const float Muted = -80;

    /// <summary>
    /// Has an effect in the editor only, where it bypasses the saved file.
    /// </summary>
    public bool editorForceLoadDefaults;
    public GameSettingsState defaultSettings = new();
    public AudioMixerParameter? musicVolume;
    public AudioMixerParameter? soundVolume;

    private readonly JsonFileSaver<GameSettingsState> saver = new();
    private bool music = true;
    private bool fx = true;
    private bool vibration = true;
    private bool initialized;

    public bool Music
    {
        get => music;
        set
        {
            music = value;
            // Without a mixer parameter the switch is still remembered, but no volume is set.
            musicVolume?.Value = value ? FullVolume : Muted;
        }
    }

    public bool Fx
    {
        get => fx;
        set
        {
            fx = value;
            soundVolume?.Value = value ? FullVolume : Muted;
        }
    }

    public bool Vibration
    {
        get => vibration;
        set => Haptics.HapticsOn = vibration = value;
    }

    /// <summary>Loads and applies the saved switches, the first time it is called.</summary>
    public async Task Initialize()
    {
        Fennologger.Info(LOG, "Loading settings");
        if (initialized)
            return;

        await Services.InitAsync<Localization>();
        UpdateFromState(Platform.IsEditor && editorForceLoadDefaults ? defaultSettings : await LoadOrDefault());
        // Set last, so that a load that throws is tried again by the next call.
        initialized = true;
    }

    public async Task Save()
    {
        Fennologger.Info(LOG, "Saving settings");
        // A save that returns false is only logged, so callers are not told of it.
        if (await saver.Save(new GameSettingsState(this)))
            Fennologger.Info(LOG, "Saving settings ... Success");
        else
            Fennologger.Warn(LOG, "Saving settings ... Failure");
    }

    public void UpdateFromState(GameSettingsState state)
    {
        // Goes through the properties, because writing the fields would leave the mixer and
        // haptics unchanged.
        Music = state.sounds;
        Fx = state.fx;
        Vibration = state.vibration;
    }

    private async Task<GameSettingsState> LoadOrDefault()
    {
        var (success, state) = await saver.Load();
        Fennologger.Info(
            LOG,
            success ? "Loading settings ... Success" : "Loading settings ... Failure - Taking default values"
        );
        return success ? state : defaultSettings;
    }
}
