/*
 * Looks up both its own asset and the screens it lists under the one name "Screens", so changing
 * that constant moves both lookups.
 */
namespace fennorak.core;

/// <summary>Lists the template of every screen of the application.</summary>
public sealed class ScreenTemplates : ScriptableDatabase<ScreenModel>
{
    public const string INSTANCE_NAME = "Screens";

    public IReadOnlyList<ScreenModel> Templates => entries;

    public static ScreenTemplates? LoadAsset() => Assets.Load<ScreenTemplates>(INSTANCE_NAME);

    protected override List<ScreenModel> LoadScriptablesFromResources() => Assets.LoadAll<ScreenModel>(INSTANCE_NAME);
}
