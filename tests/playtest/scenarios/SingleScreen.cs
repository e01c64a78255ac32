using System.Reflection;
using fennorak.modules.ads;
using fennorak.modules.iap;
using fennorak.modules.performance;

namespace Zephlings.Playtests;

/// <summary>Runs the entry with which a screen tries itself out, and lets it play for a while.</summary>
public sealed class SingleScreen : Scenario
{
    private const int DefaultSeconds = 4;

    private static readonly MethodInfo GetScreen = typeof(Screens).GetMethod(nameof(Screens.Get), Type.EmptyTypes)!;

    public override string Name => "screen";

    public override string Summary =>
        "Runs the Test entry of the screen NAME, or of each in turn, for --count seconds.";

    public override void Run(Playtest play)
    {
        var entries = typeof(MainMenu)
            .Assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.Static
                        | BindingFlags.Instance
                        | BindingFlags.DeclaredOnly
                )
            )
            .Where(method => method.IsDefined(typeof(ScreenTestAttribute)))
            .OrderBy(NameOf)
            .ToList();
        var chosen = entries.FindAll(entry => play.Options.Subject is null || NameOf(entry) == play.Options.Subject);
        play.Check(chosen.Count > 0, $"one of {string.Join(", ", entries.Select(NameOf))}");

        foreach (var entry in chosen)
        {
            play.Figures["screen"] = NameOf(entry);
            Try(entry, play);
            play.Host.Restart();
        }
        play.Figures["screensTried"] = chosen.Count;
    }

    private static string NameOf(MethodInfo entry) => entry.DeclaringType!.Name;

    private static void Try(MethodInfo entry, Playtest play)
    {
        play.Install();
        play.Host.Run(Scenes.LoadAsync(SceneLoader.EMPTY_SCENE, SceneLoadMode.Single));
        play.Host.Run(InitServices());
        var needs = entry.GetCustomAttribute<ScreenTestAttribute>()!;
        Screens.Test.CreateTestSetup(needs.testSetup, needs.components);

        var screen = needs.targetScreen ?? entry.DeclaringType!;
        play.Check(screen.IsSubclassOf(typeof(ScreenModel)), $"{screen.Name} to be a screen");
        var template = entry.IsStatic ? null : ScreenTemplates.LoadAsset()!.Templates.First(screen.IsInstanceOfType);

        // Another screen on show is no proof: the one named must itself have been loaded and run, if only for a
        // moment, as a passing notice is.
        var ran = false;
        var instance = (ScreenModel)GetScreen.MakeGenericMethod(screen).Invoke(null, null)!;
        instance.OnChangeState += (_, state) => ran |= state == ScreenState.Executing;
        void Watch() =>
            ran |= Screens.InstancesReadOnly.Any(each =>
                screen.IsInstanceOfType(each) && each.State == ScreenState.Executing
            );
        play.Host.Stepped += Watch;

        var run = (Task)entry.Invoke(template, null)!;
        run.FireAndForget();
        var seconds = play.Options.Count ?? DefaultSeconds;
        play.Advance(seconds / 2f);
        play.Shot(NameOf(entry));
        play.Advance(seconds / 2f);
        play.Host.Stepped -= Watch;
        play.Check(ran, $"{screen.Name} to load and run");
    }

    /// <summary>What the start of the game would have done for any screen.</summary>
    private static async Task InitServices()
    {
        await Services.InitAsync<Performances>();
        await Services.InitAsync<AdsService>();
        await Services.InitAsync<IAPService>();
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Economy>();
        await Services.InitAsync<ShopService>();
    }
}
