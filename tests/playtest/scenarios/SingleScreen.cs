using System.Reflection;
using fennorak.modules.ads;
using fennorak.modules.iap;
using fennorak.modules.performance;

namespace Zephlings.Playtests;

/// <summary>Runs the entry with which a screen tries itself out, and lets it play for a while.</summary>
public sealed class SingleScreen : Scenario
{
    private const int DefaultSeconds = 4;
    private const float MostSecondsToShow = 30;

    private static readonly MethodInfo GetScreen = typeof(Screens).GetMethod(nameof(Screens.Get), Type.EmptyTypes)!;

    public override string Name => "screen";

    public override string Summary =>
        "Runs the Test entry of the screen NAME, or of each in turn, for --count seconds.";

    public override void Run(Playtest play)
    {
        // What is on show is read from the window's pictures, and a view may show for only a few frames.
        play.FramesPerPicture = 1;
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

        // Another screen on show is no proof, and nor is a run behind a view that never showed: the one named must
        // itself have been run, if only for a moment, as a passing notice is, with its view on the screen meanwhile.
        // A screen that only leads through others, as the tutorial does, is on show through theirs.
        var view = ViewOf(screen);
        var (ran, drawn) = (false, false);
        var instance = (ScreenModel)GetScreen.MakeGenericMethod(screen).Invoke(null, null)!;
        instance.OnChangeState += (_, state) => ran |= state == ScreenState.Executing;
        void Watch()
        {
            ran |= Screens.InstancesReadOnly.Any(each =>
                screen.IsInstanceOfType(each) && each.State == ScreenState.Executing
            );
            drawn |= ran && IsOnShow(play, view is null ? RunningViews() : [view]);
        }
        play.Host.Stepped += Watch;

        var run = (Task)entry.Invoke(template, null)!;
        run.FireAndForget();
        var seconds = play.Options.Count ?? DefaultSeconds;
        play.Advance(seconds / 2f);
        play.Shot(NameOf(entry));
        play.Advance(seconds / 2f);
        // Some views come in late, as the race's countdown does when it is half gone.
        for (var end = Clock.RealTime + MostSecondsToShow; ran && !drawn && Clock.RealTime < end; )
            play.Step();
        play.Host.Stepped -= Watch;
        play.Check(ran, $"{screen.Name} to load and run");
        play.Check(drawn, $"{screen.Name} to be on show while it runs, with its {view?.Name ?? "views"}");
    }

    private static bool IsOnShow(Playtest play, IReadOnlyCollection<Type> views) =>
        Scenes
            .FindComponents<Component>()
            .Any(each => views.Any(view => view.IsInstanceOfType(each)) && play.IsOnShow(each));

    private static Type[] RunningViews() =>
        [
            .. Screens
                .InstancesReadOnly.Where(screen => screen.State == ScreenState.Executing)
                .Select(screen => ViewOf(screen.GetType()))
                .OfType<Type>(),
        ];

    /// <summary>The controller that a screen shows, when its kind names one.</summary>
    private static Type? ViewOf(Type screen)
    {
        for (var kind = screen; kind is not null; kind = kind.BaseType)
        {
            if (
                kind.IsGenericType
                && kind.GetGenericArguments().FirstOrDefault(argument => argument.IsSubclassOf(typeof(Component)))
                    is { } view
            )
                return view;
        }
        return null;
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
