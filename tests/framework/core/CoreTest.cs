/*
 * Registers two empty databases for each test and offers helpers to fill them, to read the log by
 * severity and to press keys. The databases are registered in the constructor and filled later by
 * the test, through AddSettings and AddScreen.
 */
namespace Zephlings.Tests;

/// <summary>An engine with a settings database and a screen database that start empty.</summary>
public abstract class CoreTest : EngineTest
{
    private readonly SettingsDatabase settings = Asset.Create<SettingsDatabase>();
    private readonly ScreenTemplates screens = Asset.Create<ScreenTemplates>();

    protected CoreTest()
    {
        // The function hands out this same instance, so what is added after registering is seen
        // too.
        Assets.Register(SettingsDatabase.INSTANCE_NAME, () => settings);
        Assets.Register(ScreenTemplates.INSTANCE_NAME, () => screens);
    }

    protected IEnumerable<string> Warnings =>
        Host.Log.Where(line => line.Severity == LogSeverity.Warning).Select(line => line.Text);

    protected IEnumerable<string> Errors =>
        Host.Log.Where(line => line.Severity == LogSeverity.Error).Select(line => line.Text);

    protected T AddSettings<T>(Action<T> fill, bool enabled = true)
        where T : Settings
    {
        var asset = Asset.Create(fill);
        // Set after fill has run, so the parameter wins over whatever fill chose.
        asset.enabled = enabled;
        settings.Settings.Add(asset);
        return asset;
    }

    protected void AddScreen<T>(Action<T> fill)
        where T : ScreenModel => screens.entries.Add(Asset.Create(fill));

    /// <summary>
    /// The key is held for one whole frame and released in the next, so both changes are seen.
    /// </summary>
    protected void Press(Key key)
    {
        Input.FeedKey(key, down: true);
        Host.Step();
        Input.FeedKey(key, down: false);
        Host.Step();
    }
}
