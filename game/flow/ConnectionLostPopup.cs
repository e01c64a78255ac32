/// <summary>Says that there is no connection and waits for a click. It stays up until it is unloaded.</summary>
public sealed class ConnectionLostPopup : PrefabBehaviourScreen<ConnectionLostController>
{
    protected override Task ExecuteTask()
    {
        Instance.Owner.SetActive(true);
        return Instance.Execute();
    }
}
