/// <summary>A camera that can be reached from anywhere. Only one of each kind is alive at a time.</summary>
public abstract class SceneCamera<TSelf> : FennoBehaviour
    where TSelf : SceneCamera<TSelf>
{
    public Animator animator = null!;
    public Camera cam = null!;

    static SceneCamera() => Statics.OnReset(() => Instance = null!);

    /// <summary>Null while no scene holds a camera of this kind.</summary>
    public static TSelf Instance { get; private set; } = null!;

    public Animator Animator => animator;
    public Camera Camera => cam;

    public void Enable() => cam.Enabled = true;

    /// <summary>Only stops the drawing: the rig goes on moving.</summary>
    public void Disable() => cam.Enabled = false;

    protected override void WhenCreated() => TryRegister();

    protected override void OnSceneLoaded()
    {
        if (!TryRegister())
            Destroy(Owner);
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private bool TryRegister()
    {
        if (!Instance.Exists())
            Instance = (TSelf)this;
        return Instance == this;
    }
}

/// <summary>The camera that draws races.</summary>
public sealed class IngameCamera : SceneCamera<IngameCamera>;

/// <summary>The camera that draws the lobby.</summary>
public sealed class MenuCamera : SceneCamera<MenuCamera>;
