/// <summary>Plays the finish banner, which is hidden the rest of the time.</summary>
public sealed class RaceFinishController : ModelBehaviour<RaceFinishScreen>
{
    public SceneObject finishText = null!;

    public async Task Animate()
    {
        Owner.SetActive(true);
        _ = finishText.Pulse(0.5f);
        await finishText.Rattle(15, 1);
        await Wait.Seconds(0.5f);
        await finishText.Pulse(0.5f);
        Owner.SetActive(false);
    }

    protected override void OnModelSet() => Owner.SetActive(false);
}
