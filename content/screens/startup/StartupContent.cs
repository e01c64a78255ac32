/*
 * Registers what the game needs to start: the settings assets, the entry scene that holds
 * GameMain, the application flow and the loading screens. Install is the single entry point and
 * mostly hands over lambdas, so the assets are defined when those are called and not during
 * Install itself.
 */
using fennorak.modules.performance;

namespace Zephlings.Content;

/// <summary>The way into the game: its entry scene, the application flow and the player's settings.</summary>
public static class StartupContent
{
    private const string FlowScene = "Application flow";

    private static GameSettings PlayerSwitches =>
        Assets.Define<GameSettings>(
            "Game settings",
            settings =>
            {
                // Values for a player who has not changed any setting; the two volumes below
                // connect the settings to the mixer.
                settings.defaultSettings = new()
                {
                    sounds = true,
                    fx = true,
                    vibration = true,
                };
                settings.musicVolume = Mixer.Music;
                settings.soundVolume = Mixer.Effects;
            }
        );

    private static PerformanceSettings Performance =>
        Assets.Define<PerformanceSettings>(
            "Performance",
            settings =>
            {
                settings.defaultProfile = GraphicsProfiles.High;
                settings.performanceProfiles = [GraphicsProfiles.High, GraphicsProfiles.Low];
            }
        );

    public static void Install()
    {
        GameContent.AddSettings(() => PlayerSwitches);
        GameContent.AddSettings(() => Performance);

        Scenes.Register(GameContent.EntryScene, scene => scene.Add("Main").Add<GameMain>());
        // Nothing to build, but the flow below refers to its scene by name, so the name has to be
        // registered.
        Scenes.Register(FlowScene, _ => { });
        GameContent.AddScreen(() => Assets.Define<ApplicationFlow>(FlowScene, flow => flow.scene = FlowScene));
        LoadingScenes.Install();
    }
}
