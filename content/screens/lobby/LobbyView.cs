using fennorak.modules.localization;
using trovix.localization;
using static MainMenu;

namespace Zephlings.Content;

/// <summary>The lobby's buttons, round the runner on the podium.</summary>
internal static class LobbyView
{
    /// <summary>The width of the buttons down the right.</summary>
    public const float SideWidth = 440;

    private const int TipCount = 6;

    public static MainMenu Screen =>
        Assets.Define<MainMenu>(
            nameof(MainMenu),
            screen =>
            {
                screen.scene = screen.name;
                screen.menuMusic = Sounds.LobbyMusic;
                screen.quitPopup = QuitTemplate.Require<QuitPopup>();
            }
        );

    private static UiRect QuitTemplate =>
        Kit.ScreenTemplate(
            "Quit pop-up",
            SortOrders.Alert,
            root =>
            {
                var panel = root.PopUp(LK.UI_Quit_Title, 860, 480, Palette.Red);
                panel.Halo(Palette.Blue.WithAlpha(0.6f), 330).At(Align.Center, 0, 55);
                var runner = panel.Icon(Skins.CardIcon(Animal.Bunny), 230).At(Align.Center, 0, 55);
                runner.Owner.Add(new ChosenRunnerIcon { image = runner, wholeBody = true });
                var answers = panel.Row(40).Across(Align.Bottom, 104, 44);
                root.Add(
                    new QuitPopup
                    {
                        cancel = answers.Button(LK.UI_Cancel, Palette.Blue),
                        ok = answers.Button(LK.UI_OK, Palette.Red),
                    }
                );
            }
        );

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Lobby", SortOrders.Lobby);
        var lobby = screen.Add(new MainMenuController { characterSelectControl = CarouselControls.PodiumTap });

        var top = screen.Area("Top").Sliding(0, 120);
        var left = screen.Column(28).Sized(250, 660).At(Align.Left, Kit.Margin, -46).Sliding(-160, 0);
        var right = screen
            .Column(26, Align.Top)
            .Sized(SideWidth, 640)
            .At(Align.TopRight, -Kit.Margin, -172)
            .Sliding(160, 0);
        AddTip(screen);
        // The count-up covers every button but Run, which lies over it: a race may begin at any moment, and what
        // the count-up had still to show is shown on the next visit.
        lobby.blockingPanel = screen.Blocker().Owner;
        var run = RunButton(screen);
        var flights = screen.Area("Flights");

        lobby.trophyRoadButton = RoadButtons.Trophies(top, flights);
        lobby.Opens(MenuOption.TrophyRoad, lobby.trophyRoadButton.Owner.Require<Button>());
        lobby.Opens(
            MenuOption.Settings,
            top.IconButton(Icons.Settings, Palette.Blue).At(Align.TopRight, -Kit.Margin, -Kit.Margin)
        );

        var shop = Tile(left, LK.UI_Shop, Icons.Shop, Palette.Green);
        var offer = shop.Disc(Palette.Yellow, 92).On(Align.Right, -2, 4).Bobbing(3);
        lobby.shopButton = shop.Owner.Add(
            new MainMenuShopButton
            {
                icon = offer.Icon(null, 72).At(Align.Center, 0, 4),
                defaultIcon = Icons.WoodCrate,
                mainOffer = ShopCatalog.DailyGift,
                subOffer = ShopCatalog.DailyDeal,
            }
        );
        lobby.Opens(MenuOption.Shop, shop, GameContent.ScreenOf<ShopScreen>());
        lobby.Opens(
            MenuOption.Characters,
            Tile(left, LK.UI_Characters, Icons.Runners, Palette.Blue),
            CarouselView.Screen
        );
        lobby.Opens(
            MenuOption.PowerUps,
            Tile(left, LK.UI_Powerups, Icons.PowerUps, Palette.Orange),
            CollectionView.Screen
        );

        lobby.Opens(MenuOption.Quests, QuestsButton(right), GameContent.ScreenOf<QuestsScreen>());
        lobby.zephPassButton = RoadButtons.Pass(right, flights);
        lobby.Opens(MenuOption.ZephPass, lobby.zephPassButton.Owner.Require<Button>());
        lobby.eventButton = RoadButtons.Event(right, flights);
        lobby.Opens(MenuOption.Events, lobby.eventButton.Owner.Require<Button>());
        lobby.Opens(MenuOption.Race, run);
    }

    /// <summary>Lists a button; with the screen it leads to, it also shows that screen's badge.</summary>
    private static void Opens(
        this MainMenuController lobby,
        MenuOption option,
        Button button,
        ScreenModel? source = null
    ) =>
        lobby.buttons.Add(
            new MainMenuController.MenuButton
            {
                button = button.Named(option.ToString()),
                targetScreen = option,
                notificationSource = source,
                notificationUI = source == null ? null : button.Badge(),
            }
        );

    private static Button Tile(UiRect column, string key, Sprite sprite, Color color)
    {
        var tile = column.Button(color).Sized(250, 200);
        tile.Halo(Color.White.WithAlpha(0.55f), 200).At(Align.Center, 0, 18);
        tile.Icon(sprite, 148).At(Align.Top, 0, 10);
        tile.Label(key, 40).Across(Align.Bottom, 50, 8, 12);
        return tile;
    }

    private static Button QuestsButton(UiRect column)
    {
        var button = column.Button(Palette.Teal).Sized(SideWidth, 128);
        button.Icon(Icons.Quests, 136).Tilted(6).On(Align.Left, 76, 8);
        button.Label(LK.UI_Quests, 50).Stretched(150, 8, 24, 8);
        return button;
    }

    private static void AddTip(UiRect screen)
    {
        var note = screen
            .Patch(Palette.Panel.WithAlpha(0.85f), 24)
            .Sized(520, 104)
            .At(Align.BottomLeft, Kit.Margin, Kit.Margin)
            .Sliding(0, -120);
        note.Icon(Icons.Info, 64).At(Align.Left, 18);
        note.Owner.Add(
            new RandomTip
            {
                text = note.Text("", 28).Wrapped().Aligned(Align.Left).Stretched(98, 8, 18, 8),
                tips =
                [
                    .. Enumerable.Range(1, TipCount).Select(number => new LocalizedString { key = $"Tip_{number}" }),
                ],
            }
        );
    }

    private static Button RunButton(UiRect screen)
    {
        var holder = screen
            .Area("Run")
            .Sized(SideWidth, 200)
            .At(Align.BottomRight, -Kit.Margin, Kit.Margin)
            .Sliding(0, -160);
        var button = holder.Button(Palette.Yellow).Stretched().Pulsing(0.025f);
        var face = button.Row(8);
        face.Icon(Icons.Flag, 104).Tilted(10);
        face.Label(LK.UI_Run, 104).InCapitals().Sized(280, 130);
        return button;
    }
}
