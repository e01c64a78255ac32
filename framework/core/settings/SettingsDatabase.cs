namespace fennorak.core;

/// <summary>Lists every settings asset of the application.</summary>
public sealed class SettingsDatabase : ScriptableDatabase<Settings>
{
    public const string INSTANCE_NAME = "Settings Database";

    private List<Settings>? runtimeSettings;

    /// <summary>The authored entries, followed by the defaults that lookups have had to make.</summary>
    public List<Settings> Settings => runtimeSettings ??= [.. entries];

    public static SettingsDatabase? LoadAsset() => Assets.Load<SettingsDatabase>(INSTANCE_NAME);

    // A lookup made while the entries were still being built has copied only some of them.
    protected override void WhenEnabled() => runtimeSettings = null;

    protected override List<Settings> LoadScriptablesFromResources() => Assets.LoadAll<Settings>(INSTANCE_NAME);
}
