namespace fennorak.core;

/// <summary>Loads the settings database when it is first needed.</summary>
public static class SettingsLoader
{
    private static SettingsDatabase? loaded;

    static SettingsLoader() => Statics.OnReset(() => loaded = null);

    public static SettingsDatabase database =>
        loaded ??=
            SettingsDatabase.LoadAsset()
            ?? throw new InvalidOperationException($"The resource \"{SettingsDatabase.INSTANCE_NAME}\" is missing.");
}
