/// <summary>The privacy notice of the first start.</summary>
public class PopupConsent : PrefabBehaviourScreen<PopupConsentController>
{
    protected override Task ExecuteTask() => Instance.ExecuteAsync();
}
