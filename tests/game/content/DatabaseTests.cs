/*
 * Holds the game's content against its code, so that a class added without its asset fails here.
 * Reflection lists the concrete settings and screen classes, and their sorted names are compared
 * with those in the loaded database and screen templates. Each scene named by a template is then
 * loaded and searched for its controller.
 */
namespace Zephlings.Tests;

// A missing entry fails silently: the lookups fall back on default settings and bare screens.
public sealed class DatabaseTests : WholeGameTest
{
    public DatabaseTests() => Play.Install();

    /// <summary>
    /// Repeated names are kept in both lists, so a second enabled asset of one class fails just as
    /// a missing one does.
    /// </summary>
    [Fact]
    public void Every_class_of_settings_has_exactly_one_enabled_asset() =>
        Assert.Equal(
            Names(ConcreteKindsOf<Settings>(typeof(Settings), typeof(GameSettings))),
            Names(SettingsLoader.database.entries.Where(asset => asset.enabled).Select(asset => asset.GetType()))
        );

    [Fact]
    public void Every_screen_has_a_template_whose_content_holds_its_controller()
    {
        var templates = ScreenTemplates.LoadAsset()!.Templates;
        // SceneScreen is left out because several templates share that class; they are told apart
        // by key below.
        var listed = templates.Select(template => template.GetType()).Where(type => type != typeof(SceneScreen));
        Assert.Equal(Names(ConcreteKindsOf<ScreenModel>(typeof(ApplicationFlow))), Names(listed));
        Assert.Equal(
            ["loading", "loading_blue", "loading_epic", "splash"],
            templates.Where(template => template.GetType() == typeof(SceneScreen)).Select(plain => plain.key).Order()
        );

        Play.Host.Run(Services.InitAsync<ProfileService>());
        var scenes = new HashSet<string>();
        foreach (var template in templates)
        {
            // The fields are found by name, so renaming "prefab" or "scene" would silently skip
            // these checks.
            if (template.GetType().GetField("prefab") is { } prefab)
                Assert.True(prefab.GetValue(template) is Component, $"{template.key} has no template.");
            if (template.GetType().GetField("scene") is not { } field)
                continue;

            var name = ((SceneStruct)field.GetValue(template)!).sceneName;
            Assert.True(scenes.Add(name), $"{template.key} shares its scene.");
            var scene = Play.Host.Run(Scenes.LoadAsync(name));
            // The controller is the first type argument of the generic class that declares the
            // field. A scene field declared in a class that is not generic is only checked for
            // loading and for a name of its own.
            if (field.DeclaringType!.GenericTypeArguments is [var controller, ..])
                Assert.Contains(scene.FindObjectsOfType<Component>(includeInactive: true), controller.IsInstanceOfType);
            Play.Host.Run(Scenes.UnloadAsync(scene));
        }
    }

    [Fact]
    public void The_first_reading_is_connected_and_the_clock_is_the_devices()
    {
        Assert.Equal(InternetService.ConnectionStatus.Connected, InternetService.InternetStatus);
        Assert.Equal(Play.Host.UtcNow, InternetService.UTCNow);
        Assert.Empty(Settings.Get<InternetServiceSettings>().TimeServers);
    }

    /// <summary>
    /// Searches the whole assembly of each neighbour, so two neighbours from one assembly would
    /// list its types twice.
    /// </summary>
    private static IEnumerable<Type> ConcreteKindsOf<T>(params Type[] neighbours) =>
        neighbours
            .SelectMany(neighbour => neighbour.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);

    private static string[] Names(IEnumerable<Type> types) => [.. types.Select(type => type.Name).Order()];
}
