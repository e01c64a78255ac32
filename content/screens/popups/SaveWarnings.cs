using fennorak.modules.save;

namespace Zephlings.Content;

/// <summary>What the player is told when progress cannot be kept.</summary>
public static class SaveWarnings
{
    /// <summary>Shown in place of the game when the data folder is unwritable from the start.</summary>
    public const string UnwritableScene = "Unwritable";

    private const float BannerSeconds = 8;

    private static UiRect Banner =>
        Kit.ScreenTemplate(
            "Save failed",
            SortOrders.Alert,
            screen =>
            {
                var plate = screen
                    .Plate(Palette.Red, 40)
                    .Sized(1280, 140)
                    .At(Align.Top, 0, -Kit.HeaderHeight)
                    .Popping();
                plate.Icon(Icons.Warning, 150).On(Align.Left, 30, 8);
                plate.Paragraph("UI_Save_Failed", 40).Stretched(120, 12, 40, 12);
            }
        );

    public static void Install()
    {
        Scenes.Register(UnwritableScene, BuildUnwritable);
        SceneObject? shown = null;
        SaveFailures.Happened += () =>
        {
            if (shown.Exists())
                return;

            shown = EngineObject.Instantiate(Banner);
            shown.KeepAcrossScenes();
            EngineObject.Destroy(shown, BannerSeconds);
        };
    }

    private static void BuildUnwritable(Scene scene)
    {
        var screen = scene.Screen(UnwritableScene, SortOrders.Alert);
        screen.Backdrop(Palette.Blue);
        var panel = screen.PopUp("UI_Unwritable_Title", 1240, 620, Palette.Red);
        panel.Paragraph("UI_Unwritable_Text", 38).Across(Align.Top, 190, -96, 70);
        panel.Well().Across(Align.Top, 110, -306, 70).Text(Platform.DataFolder, 32).Wrapped().Stretched(16);
        panel.Button("UI_Unwritable_Quit", Palette.Yellow).At(Align.Bottom, 0, 48).Clicked += Platform.Quit;
    }
}
