using fennorak.modules.save;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>What the player is told when progress cannot be kept.</summary>
public static class SaveWarnings
{
    /// <summary>Shown in place of the game when the data folder is unwritable from the start.</summary>
    public const string UnwritableScene = "Unwritable";

    /// <summary>Shown in place of the game when another copy of it is using the data folder.</summary>
    public const string InUseScene = "Folder in use";

    private const float BannerSeconds = 8;

    // A path is one word, which never wraps: this much of it fits on a line of the smallest text.
    private const int LongestPath = 64;

    // As many names of kept files as the notice has lines for.
    private const int KeptShown = 5;

    /// <summary>A banner for each reason that a save failed, so that what the player reads is what happened.</summary>
    private static UiRect BannerFor(SaveFailure cause) =>
        cause switch
        {
            SaveFailure.NoRoom => BannerSaying("Save failed", GameTexts.UI_Save_Failed),
            SaveFailure.FolderTaken => BannerSaying("Save failed, folder taken", GameTexts.UI_Save_Folder_Taken),
            SaveFailure.FolderReplaced => BannerSaying(
                "Save failed, folder replaced",
                GameTexts.UI_Save_Folder_Replaced
            ),
            SaveFailure.FileHeld => BannerSaying("Save failed, file kept", GameTexts.UI_Save_File_Held),
            _ => BannerSaying("Save refused", GameTexts.UI_Save_Refused),
        };

    private static UiRect DiskNearlyFullBanner => BannerSaying("Disk nearly full", GameTexts.UI_Disk_Nearly_Full);

    private static UiRect BannerSaying(string name, string textKey) =>
        Kit.ScreenTemplate(
            name,
            SortOrders.Alert,
            screen =>
            {
                var plate = screen
                    .Plate(Palette.Red, 40)
                    .Sized(1280, 140)
                    .At(Align.Top, 0, -Kit.HeaderHeight)
                    .Popping();
                plate.Icon(Icons.Warning, 150).On(Align.Left, 30, 8);
                plate.Paragraph(textKey, 40).Stretched(120, 12, 40, 12);
            }
        );

    private static UiRect DamagedNotice =>
        Kit.ScreenTemplate(
            "Progress damaged",
            SortOrders.Alert,
            screen =>
            {
                var panel = screen.PopUp(GameTexts.UI_Damaged_Title, 1240, 700, Palette.Red);
                panel.Paragraph(GameTexts.UI_Damaged_Text, 36).Across(Align.Top, 190, -96, 70);
                panel.Well().Across(Align.Top, 210, -300, 70).Text("", 30).Wrapped().Stretched(16).Named("Kept");
                panel.Button(LK.UI_OK, Palette.Yellow).At(Align.Bottom, 0, 48).Named("OK");
            }
        );

    /// <summary>The start and the end of a path too long to show whole, which is the part that tells most.</summary>
    private static string Shortened(string path) =>
        path.Length <= LongestPath ? path : $"{path[..20]}…{path[^(LongestPath - 21)..]}";

    public static void Install()
    {
        Scenes.Register(UnwritableScene, BuildUnwritable);
        Scenes.Register(InUseScene, BuildInUse);
        SceneObject? shown = null;
        void Show(UiRect banner)
        {
            if (shown.Exists())
                return;

            shown = EngineObject.Instantiate(banner);
            shown.KeepAcrossScenes();
            EngineObject.Destroy(shown, BannerSeconds);
        }
        SaveFailures.Happened += cause => Show(BannerFor(cause));

        // Saves may still fit, but the driver keeps no shaders and the player should hear of it before one fails: at
        // start, and as each race begins, since the disk may have filled in the meantime.
        if (Platform.DataFolder is { Length: > 0 } folder)
        {
            if (!DataFolder.HasRoom(folder, DataFolder.AmpleRoom))
                WarnOfFullDisk().FireAndForget();
            RaceScreen.Started += () =>
            {
                if (!DataFolder.HasRoom(folder, DataFolder.AmpleRoom))
                    Show(DiskNearlyFullBanner);
            };
        }

        async Task WarnOfFullDisk()
        {
            await Wait.NextFrame;
            Show(DiskNearlyFullBanner);
        }

        // Everything found damaged in one run is told in one notice, which the player puts away.
        SceneObject? told = null;
        List<string> kept = [];
        DamagedFiles.Lost += path =>
        {
            kept.Add(path);
            if (kept.Count == 1)
            {
                told = EngineObject.Instantiate(DamagedNotice);
                told.KeepAcrossScenes();
                var notice = told;
                told.FindDescendant("OK")!.Require<Button>().Clicked += () => EngineObject.Destroy(notice);
            }
            if (told.Exists())
                told.FindDescendant("Kept")!.Require<TextView>().Text = string.Join(
                    "\n",
                    [
                        Shortened(Path.GetDirectoryName(path)!),
                        .. kept.Count <= KeptShown
                            ? kept.Select(Path.GetFileName)
                            : [.. kept.Take(KeptShown - 1).Select(Path.GetFileName), $"+{kept.Count - KeptShown + 1}"],
                    ]
                );
        };
    }

    private static void BuildUnwritable(Scene scene) =>
        BuildRefusal(scene, UnwritableScene, GameTexts.UI_Unwritable_Title, GameTexts.UI_Unwritable_Text);

    private static void BuildInUse(Scene scene) =>
        BuildRefusal(scene, InUseScene, GameTexts.UI_InUse_Title, GameTexts.UI_InUse_Text);

    private static void BuildRefusal(Scene scene, string name, string titleKey, string textKey)
    {
        var screen = scene.Screen(name, SortOrders.Alert);
        screen.Backdrop(Palette.Blue);
        var panel = screen.PopUp(titleKey, 1240, 620, Palette.Red);
        panel.Paragraph(textKey, 38).Across(Align.Top, 190, -96, 70);
        panel.Well().Across(Align.Top, 110, -306, 70).Text(Shortened(Platform.DataFolder), 32).Wrapped().Stretched(16);
        panel.Button(GameTexts.UI_Unwritable_Quit, Palette.Yellow).At(Align.Bottom, 0, 48).Clicked += Platform.Quit;
    }
}
