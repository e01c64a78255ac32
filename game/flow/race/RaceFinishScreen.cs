/// <summary>The banner shown as the human crosses the finish line.</summary>
public sealed class RaceFinishScreen : PrefabBehaviourScreen<RaceFinishController>
{
    protected override Task PostLoad()
    {
        Instance.SetModel(this);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask() => Instance.Animate();
}
