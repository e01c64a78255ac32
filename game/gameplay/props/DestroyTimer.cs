/// <summary>Destroys an object, its own by default, after a while.</summary>
public class DestroyTimer : Component
{
    public bool autoStart;
    public float timer = 5;
    public SceneObject? target;

    public void Destroy() => Destroy(target.Exists() ? target : Owner, timer);

    protected override void WhenStarted()
    {
        if (autoStart)
            Destroy();
    }
}
