/// <summary>Plays the start timeline, whose three signals call the methods here by name.</summary>
public sealed class RaceStartupController : ModelBehaviour<RaceStartupScreen>
{
    public Timeline director = null!;

    private TaskCompletionSource<bool>? tcs;

    public Task Execute()
    {
        tcs = new();
        director.Play();
        return tcs.Task;
    }

    public void OnSwitchToCharaCam() => model.OnSwitchToCharacterCam();

    public void OnStartRace() => model.OnStartRace();

    public void OnStartupEnd() => tcs?.TrySetResult(true);
}
