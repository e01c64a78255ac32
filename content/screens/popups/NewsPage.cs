/*
 * Registers the news scene and adds its screen, both under SceneName, which is how the screen
 * finds what Build lays out. Build hands the panel's OK button to UpdateInfoController as the one
 * that closes the page.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>What is new in this version, shown on the first visit to the lobby.</summary>
internal static class NewsPage
{
    private const string SceneName = "News";

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Assets.Define<UpdateInfoScreen>(SceneName, screen => screen.scene = SceneName));
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Overlay);
        screen.Picture(Artwork.Hills).Solid();
        screen.Mascot(Animal.Cat, height: 430, yaw: 160).On(Align.Bottom, -730, 110);
        screen.Mascot(Animal.Dog, height: 430, yaw: 200).On(Align.Bottom, 730, 110);

        var panel = screen.Panel().Sized(1040, 800).At(Align.Center, 0, -20).Popping();
        panel.Ribbon(LK.UI_Update_Title, Palette.Orange, 760, y: -8);
        var icons = panel.Row(36).Across(Align.Top, 140, -88);
        foreach (var icon in new[] { Icons.Runners, Icons.PowerUps, Icons.Flag, Icons.Pass })
            icons.Icon(icon, 140);
        // The well fits between its neighbours: the icons end 88 + 140 = 228 from the top and it
        // starts at 244, while the thanks reach 172 + 60 = 232 from the bottom and it stops at
        // 250.
        panel.Well().Stretched(48, 244, 48, 250).Paragraph(LK.UI_Update_Contents, 42).Stretched(20);
        panel.Label(LK.UI_Update_Thanks, 40).Tinted(Palette.Yellow).Across(Align.Bottom, 60, 172, 48);
        screen.Add(
            new UpdateInfoController
            {
                closeButton = panel.Button(LK.UI_OK, Palette.Yellow).Sized(380, 112).At(Align.Bottom, 0, 44),
            }
        );
    }
}
