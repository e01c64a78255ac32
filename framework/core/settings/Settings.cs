namespace fennorak.core;

/// <summary>An asset of tuning values, listed in the settings database and looked up by its class.</summary>
public class Settings : Asset, IEnableable
{
    /// <summary>Lookups pass over an asset that leaves this off.</summary>
    public bool enabled;

    public virtual bool IsEnabled
    {
        get => enabled;
        set => enabled = value;
    }

    /// <summary>The first enabled asset of the class, or else one with the class's defaults.</summary>
    public static SD Get<SD>()
        where SD : Settings
    {
        var all = SettingsLoader.database.Settings;
        foreach (var candidate in all)
        {
            if (candidate is SD { enabled: true, IsDestroyed: false } found)
                return found;
        }

        var defaults = (SD)Create(typeof(SD));
        defaults.enabled = true;
        all.Add(defaults);
        return defaults;
    }
}
