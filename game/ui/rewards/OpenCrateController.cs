using fennorak.modules.controls;
using fennorak.modules.sound;

/// <summary>The crate on its stage. A first tap opens it, and a second cuts the opening short.</summary>
public class OpenCrateController : ScreenView<OpenCrate>
{
    private static readonly int OPEN = Animator.Hash("Open");
    private static readonly int OPEN_STATE = Animator.Hash("Open");

    /// <summary>With the trigger "Open", and a state "Open" that carries a <see cref="StateEventsTrigger"/>.</summary>
    public Animator animator = null!;

    /// <summary>A stand-in, whose place and name each crate's own model takes over.</summary>
    public SceneObject crate = null!;
    public TapControl openCrateControl = null!;
    public Sound? appear;
    public Sound? open;

    private readonly PendingAnswer<bool> tcs = new();
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public void Setup()
    {
        var (parent, siblingIndex, partName) = (crate.Parent, crate.SiblingIndex, crate.name);
        // At once, or the animator could still find the old model under the name.
        DestroyNow(crate);
        crate = Instantiate(model.Crate.template, parent);
        (crate.LocalPosition, crate.LocalRotation) = (initialPosition, initialRotation);
        (crate.name, crate.SiblingIndex) = (partName, siblingIndex);
    }

    public Task Execute() =>
        ShowDuring(async () =>
        {
            var opened = tcs.Ask();
            appear?.Play();
            animator.SubscribeStateEnd(OPEN_STATE, OnCrateOpen);
            await openCrateControl.WaitForTap();

            appear?.Stop();
            open?.Play();
            animator.SetTrigger(OPEN);
            using var skip = new CancellationTokenSource();
            await Task.WhenAny(opened, openCrateControl.WaitForTap(skip.Token));

            skip.Cancel();
            open?.Stop();
            animator.UnSubscribeStateEnd(OPEN_STATE, OnCrateOpen);
        });

    public void OnCrateOpen() => Close();

    public void Close() => tcs.Give(true);

    protected override void OnModelSet()
    {
        Hide();
        (initialPosition, initialRotation) = (crate.LocalPosition, crate.LocalRotation);
    }
}
