/*
 * Registers the splash and the loading screens, which differ only in key, sort order and picture.
 * Install passes Add a function that draws on an empty screen; TitlePicture and Interlude draw the
 * two kinds of picture, and Footer adds the loading pill. Each of these returns the screen it was
 * given, so that the calls can be nested.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The splash and the three loading screens.</summary>
internal static class LoadingScenes
{
    private static readonly (Animal Animal, float X)[] Pack =
    [
        (Animal.Turtle, -620),
        (Animal.Frog, -330),
        (Animal.Dog, -30),
        (Animal.Cat, 270),
        (Animal.Bunny, 590),
    ];

    public static void Install()
    {
        // The main loading screen follows the splash within moments, so it keeps the same picture.
        Add(LoadingScreens.SplashKey, SortOrders.Loading - 1, TitlePicture);
        // One sort order above the splash, so the two have a fixed order while both are open.
        // Footer is the only difference in what they draw.
        Add(LoadingScreens.LoadingKey, SortOrders.Loading, screen => Footer(TitlePicture(screen)));
        Add(LoadingScreens.BlueKey, SortOrders.Loading, screen => Footer(Interlude(screen, Palette.Blue, Icons.Flag)));
        Add(
            LoadingScreens.EpicKey,
            SortOrders.Loading,
            screen => Footer(Interlude(screen, Palette.Purple, Icons.Ticket))
        );
    }

    /// <summary>
    /// One key names the scene, the screen in it and the SceneScreen asset, so it has to be unique
    /// among the registered scenes.
    /// </summary>
    private static void Add(string key, int sortOrder, Func<UiRect, UiRect> build)
    {
        Scenes.Register(key, scene => build(scene.Screen(key, sortOrder)));
        GameContent.AddScreen(() => Assets.Define<SceneScreen>(key, screen => (screen.key, screen.scene) = (key, key)));
    }

    private static UiRect TitlePicture(UiRect screen)
    {
        screen.Picture(Artwork.Hills).Solid();
        screen.GameLogo().On(Align.Center, 0, 215);
        foreach (var (animal, x) in Pack)
        {
            // A flattened halo serves as a shadow on the ground: 220 * 0.22 is about 48 high. It
            // is added before its runner so that it lies behind the feet.
            screen.Halo(Palette.Outline.WithAlpha(0.45f), 220).On(Align.Bottom, x, 168).UiRect.LocalScale = new(
                1,
                0.22f,
                1
            );
            screen.Mascot(animal, height: 290, yaw: 125, running: true).On(Align.Bottom, x, 170);
        }
        return screen;
    }

    private static UiRect Interlude(UiRect screen, Color color, Sprite emblem)
    {
        screen.Backdrop(color);
        screen.Rays(Color.White.WithAlpha(0.4f), 800).On(Align.Center, 0, -110);
        screen.GameLogo().Scaled(0.62f).On(Align.Center, 0, 270);
        screen.Icon(emblem, 320).On(Align.Center, 0, -110).Bobbing(12);
        return screen;
    }

    private static UiRect Footer(UiRect screen)
    {
        var pill = screen.Plate(Palette.Panel, 36).Sized(400, 80).At(Align.BottomRight, -Kit.Margin, Kit.Margin);
        pill.Icon(Icons.Paw, 54).On(Align.Left, 52).Spinning(-200);
        pill.Label(LK.UI_loading, 42).Stretched(92, 6, 28, 6);
        return screen;
    }
}
