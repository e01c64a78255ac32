/*
 * Registers the race with the game: a builder for its scene, and the definitions of the screens
 * around it. Install is the way in, and it also runs the installers of matchmaking and of the
 * start sequence. Screens are handed over as functions, which leaves it to GameContent when each
 * one is defined.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The race's own scene, and everything that is shown before and during a race.</summary>
public static class RaceContent
{
    /// <summary>
    /// Ties the builder registered in Install to the scene that the race screen asks for, so both
    /// must use the same name.
    /// </summary>
    private const string RaceScene = "Race";

    internal static ShaderWarmUp Shaders => Assets.Define<ShaderWarmUp>("Race shaders", _ => { });

    private static RaceScreen Race =>
        Assets.Define<RaceScreen>(
            RaceScene,
            race =>
            {
                race.scene = RaceScene;
                race.raceMusic = Sounds.RaceMusic;
                race.endRaceSound = Sounds.Finish;
                race.playerSetup = RunnerTemplates.Human;
                race.aiSetup = RunnerTemplates.Opponent;
                race.raceShaders = Shaders;
                race.testLevel = LevelCatalog.FirstRace;
                race.players = [FirstRunContent.Beginner(), .. FirstRunContent.FirstOpponents()];
            }
        );

    private static ConnectionLostPopup ConnectionLost =>
        Assets.Define<ConnectionLostPopup>(
            "Connection lost",
            popUp =>
                popUp.prefab = Kit.ScreenTemplate("Connection lost", SortOrders.Alert, BuildConnectionLost)
                    .Require<ConnectionLostController>()
        );

    public static void Install()
    {
        Scenes.Register(RaceScene, BuildRace);
        GameContent.AddScreen(() => Race);
        GameContent.AddScreen(() => ConnectionLost);
        GameContent.AddScreen(() => RaceHud.Screen);
        GameContent.AddScreen(() => RaceBanners.Timer);
        GameContent.AddScreen(() => RaceBanners.Finish);
        Matchmaking.Install();
        StartSequence.Install();
    }

    /// <summary>
    /// The camera rig is complete before the race controller is added to the scene.
    /// </summary>
    private static void BuildRace(Scene scene)
    {
        RaceCamera.Build(scene.Add("Race camera"));
        scene.Add("Race").Add<RaceController>();
    }

    private static void BuildConnectionLost(UiRect screen)
    {
        var panel = screen.Hidden().PopUp(LK.UI_Connection_Title, 920, 640, Palette.Red);
        panel.Icon(Icons.Offline, 190).At(Align.Top, 0, -84);
        // The insets run left, top, right, bottom. The icon ends 84 + 190 = 274 below the panel's
        // top, so 286 clears it, and 170 at the foot leaves room for the button.
        panel.Paragraph(LK.UI_Connection_Description, 38).Stretched(64, 286, 64, 170);
        var ok = panel.Button(LK.UI_OK, Palette.Yellow).At(Align.Bottom, 0, 44);
        screen.Add(new ConnectionLostController { okButton = ok });
    }
}
