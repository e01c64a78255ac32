/*
 * Registers the settings scene and adds the screen that opens it. Build creates one
 * SettingsController early, and the later steps fill in its fields: BuildPlayer sets the name
 * input and the link buttons, and each call to Switch returns a button and its image for one
 * setting. The controller is given the on and off sprites and the two graphics profiles that it
 * chooses between.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The player's runner and name on the left, the four switches on the right.</summary>
internal static class SettingsPage
{
    private const string SceneName = "Settings";

    private static SettingsScreen Screen =>
        Assets.Define<SettingsScreen>(
            SceneName + " screen",
            screen => (screen.scene, screen.testMusic) = (SceneName, Sounds.LobbyMusic)
        );

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Screen);
        screen.Backdrop(Palette.Blue);
        var header = screen.Header(LK.UI_Settings);
        // The controller is added before most of its controls exist, so the rest of Build has to
        // assign every button and image before the controller uses them.
        var page = screen.Add(
            new SettingsController
            {
                close = header.Back,
                home = header.Home,
                privacyPolicyUrl = Links.Privacy,
                helpUrl = Links.Help,
                onSprite = Shapes.Button(Palette.Green),
                offSprite = Shapes.Button(Palette.Grey),
                lowProfile = GraphicsProfiles.Low,
                highProfile = GraphicsProfiles.High,
            }
        );
        // This panel spans x from -840 to -140 and the one with the switches from -100 to 840, so
        // the pair is centred with a gap of 40. Resizing one means moving the other.
        BuildPlayer(screen.Panel().Sized(700, 780).At(Align.Center, -490, -60).Sliding(-120, 0), page);

        // Four rows of 152 with three gaps of 22 take 674 of the panel's 780.
        var rows = screen.Panel().Sized(940, 780).At(Align.Center, 370, -60).Sliding(120, 0).Column(22);
        (page.musicButton, page.musicButtonImage) = Switch(rows, Icons.Music, LK.UI_Music);
        (page.fxButton, page.fxButtonImage) = Switch(rows, Icons.Sound, LK.UI_FX);
        (page.vibrationButton, page.vibrationButtonImage) = Switch(rows, Icons.Vibration, LK.UI_Vibrations);
        (page.performanceButton, page.performanceButtonImage) = Switch(rows, Icons.Quality, LK.UI_Settings_Quality);
    }

    private static void BuildPlayer(Image panel, SettingsController page)
    {
        panel.Halo(Palette.Blue.WithAlpha(0.7f), 420).On(Align.Top, 0, -160);
        var runner = panel.Icon(Icons.Runners, 220).On(Align.Top, 0, -160);
        runner.Owner.Add(new ChosenRunnerIcon { image = runner });
        panel.Label(LK.UI_Nickname, 44).Tinted(Palette.Pale).Across(Align.Top, 60, -284, 48);
        page.playerNameInput = panel.InputField(LK.UI_Nickname_Placeholder, 600, 104).At(Align.Top, 0, -352);

        // The column is stacked from the bottom. The restore button is made and assigned even
        // though it is hidden, so the controller's field is not left null.
        var links = panel.Column(20, Align.Bottom).Stretched(0, 0, 0, 48);
        page.helpButton = links.Button(GameTexts.UI_Help, Palette.Blue).Sized(600, 104);
        page.ppButton = links.Button(LK.UI_Privacy, Palette.Blue).Sized(600, 104);
        // This computer's store keeps its purchases by itself, so there is nothing to restore.
        page.restorePurchasesButton = links.Button(LK.UI_Restore, Palette.Blue).Sized(600, 104).Hidden();
    }

    /// <summary>
    /// Makes one row and returns the button with the image that shows its state. That coat begins
    /// in green, the colour of the controller's onSprite, and the button's text begins empty.
    /// </summary>
    private static (Button, Image) Switch(UiRect rows, Sprite icon, string labelKey)
    {
        var row = rows.Well().Sized(844, 152);
        row.Icon(icon, 108).At(Align.Left, 28);
        // The label's insets clear what stands beside it: the icon ends at 28 + 108 = 136, and the
        // button takes 24 + 290 = 314 from the right.
        row.Label(labelKey, 50).Aligned(Align.Left).Stretched(164, 16, 330, 16);
        var button = row.Button(color: null).Sized(290, 108).At(Align.Right, -24).Named(labelKey);
        button.Text("", 44).Stretched(16, 6, 16, 4);
        return (button, button.Coat(Palette.Green));
    }
}
