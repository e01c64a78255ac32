/// <summary>Reports every collider that enters its volume, so keep it on a layer that only runners touch.</summary>
public sealed class TutorialTrigger : Component
{
    public event Action? onTrigger;

    protected override void WhenTriggerEnter(Collider other) => onTrigger?.Invoke();
}
