/// <summary>Hangs an object on the runner for as long as the effect lasts.</summary>
public class GameObjectEffect : CharacterEffect
{
    public SceneObject template = null!;

    private SceneObject? instance;

    protected override void OnStartEffect()
    {
        // A follow-up effect can start after the race scene has gone.
        if (target.player is null || !target.center.Exists())
            return;
        instance = EngineObject.Instantiate(template, target.center);
        instance.SetModel(this, isRecursive: true);
        instance.SetModel(target, isRecursive: true);
    }

    protected override void OnEndEffect() => EngineObject.Destroy(instance);
}
