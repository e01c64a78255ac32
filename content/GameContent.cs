/*
 * Collects factories for settings and screens in two static lists, and registers builders that
 * turn each list into a database asset. Install empties the lists, registers the builders, then
 * lets each area of content install itself. AddSettings and AddScreen store a factory without
 * running it; the factories run when a builder's callback walks its list, so a source added after
 * that walk is missing from the result.
 */
namespace Zephlings.Content;

/// <summary>Registers everything authored with the engine. Nothing is built until it is first needed.</summary>
public static class GameContent
{
    /// <summary>The scene that the game starts in.</summary>
    public const string EntryScene = "Main";

    private static readonly List<Func<Settings>> SettingsSources = [];
    private static readonly List<Func<ScreenModel>> ScreenSources = [];

    public static void Install()
    {
        // Clearing comes first, so that a repeated Install does not keep the sources of the one
        // before.
        SettingsSources.Clear();
        ScreenSources.Clear();
        // Handing over the method runs nothing yet, so the lists may still be empty here.
        Assets.Register(SettingsDatabase.INSTANCE_NAME, BuildSettingsDatabase);
        Assets.Register(ScreenTemplates.INSTANCE_NAME, BuildScreenTemplates);

        Kit.Install();
        RewardsContent.Install();
        PopUpsContent.Install();
        CoreContent.Install();
        StartupContent.Install();
        RaceContent.Install();
        FirstRunContent.Install();
        TrackContent.Install();
        Roster.Install();
        PowerUpContent.Install();
        Languages.Install();
        Sounds.Install();
        DebugPanel.Install();
        SaveWarnings.Install();
        Environments.Install();
        EconomyContent.Install();
        LobbyContent.Install();
        ShopContent.Install();
        RoadsContent.Install();
    }

    /// <summary>Lists a settings asset, which thereby counts as enabled.</summary>
    public static void AddSettings(Func<Settings> source) => SettingsSources.Add(source);

    /// <summary>
    /// ScreenOf takes the single entry that is a T, subclasses included. It throws if two listed
    /// screens match, or none.
    /// </summary>
    public static void AddScreen(Func<ScreenModel> source) => ScreenSources.Add(source);

    /// <summary>The listed template of a screen.</summary>
    public static T ScreenOf<T>()
        where T : ScreenModel => BuildScreenTemplates().entries.OfType<T>().Single();

    private static SettingsDatabase BuildSettingsDatabase() =>
        Assets.Define<SettingsDatabase>(
            SettingsDatabase.INSTANCE_NAME,
            database =>
            {
                foreach (var source in SettingsSources)
                {
                    var settings = source();
                    // Set after the factory has run, so it overrides whatever value the factory
                    // left.
                    settings.enabled = true;
                    database.entries.Add(settings);
                }
            }
        );

    private static ScreenTemplates BuildScreenTemplates() =>
        Assets.Define<ScreenTemplates>(
            ScreenTemplates.INSTANCE_NAME,
            database => database.entries.AddRange(ScreenSources.Select(source => source()))
        );
}
