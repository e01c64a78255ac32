/// <summary>The saved form of <see cref="GameSettings"/>.</summary>
public sealed class GameSettingsState
{
    /// <summary>The music switch, despite the name, which is also its key in the file.</summary>
    [RecordKey]
    public bool sounds;

    [RecordKey]
    public bool fx;

    [RecordKey]
    public bool vibration;

    public GameSettingsState() { }

    public GameSettingsState(GameSettings settings)
    {
        sounds = settings.Music;
        fx = settings.Fx;
        vibration = settings.Vibration;
    }
}
