/// <summary>Runs a race among the runners already placed in a scene, for trying things out.</summary>
public class RaceMockup : Component
{
    public SceneObject start = null!;
    public FinishLine end = null!;

    public Race? race { get; private set; }

    protected override void WhenCreated() => this.DelayInvoke(CreateRace, 1);

    protected override void EachFrame() => race?.UpdateRaceProgressions();

    private void CreateRace()
    {
        EngineLog.Info("create powerup test race");
        race = new Race(
            [.. Scenes.FindComponents<PlayerCharacterBehaviour>().Select(runner => runner.Model)],
            start,
            end
        );
    }
}
