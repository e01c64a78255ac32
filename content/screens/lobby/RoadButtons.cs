using trovix.localization;

namespace Zephlings.Content;

/// <summary>
/// The three lobby buttons that show progress along a road, and into which winnings fly after a race.
/// </summary>
internal static class RoadButtons
{
    private const string Purse = "Purse";

    private static AnimatorGraph Jolt =>
        Assets.Define<AnimatorGraph>(
            "Road button",
            graph =>
            {
                var layer = graph.Layer();
                var rest = layer.State("Rest");
                var hit = layer.State("Hit", new AnimationClip(0.16f).Scale(Purse, (0, 1f), (0.35f, 1.35f), (1, 1f)));
                rest.On("Hit", hit, fade: 0);
                hit.Then(rest, fade: 0);
            }
        );

    public static MainMenuTrophyRoadButton Trophies(UiRect parent, UiRect flights)
    {
        var button = parent.Button(Palette.Raised).Sized(580, 188).At(Align.TopLeft, Kit.Margin + 44, -Kit.Margin);
        button.Halo(Color.White.WithAlpha(0.5f), 270).On(Align.Left, 40);
        var (bar, count, purse) = Meter(button, Icons.Trophy, Palette.Yellow, 310, -104);
        // Kept clear of the trophy under it, which grows as trophies land, and of the marks that Arabic sets low.
        var league = button.Row(10, Align.Left).Sized(310, 36).At(Align.TopLeft, 140, -54);
        var caption = LeagueText().With(new LeagueCaption());
        var prize = button.Disc(Palette.Blue, 108).At(Align.BottomRight, -14, 6);
        var skin = button.Disc(Palette.Purple, 108).At(Align.BottomRight, -14, 6);
        var trophies = button.Owner.Add(
            new MainMenuTrophyRoadButton
            {
                leagueIcon = button.Icon(null, 196).On(Align.Left, 40),
                playerName = button.Text("", 44).Aligned(Align.Left).Sized(400, 48).At(Align.TopLeft, 140, -8),
                leagueName = Tier(),
                progress = bar,
                trophiesCount = count,
                rewardGO = prize.Owner,
                rewardIcon = prize.Icon(null, 88),
                rewardGOAlternative = skin.Owner,
                rewardIconAlternative = skin.Icon(Icons.Gift, 92),
                currencyAnimation = Flight(flights, purse, new Vector2(-340, 120)),
                animator = button.Owner.Add(new Animator { Graph = Jolt }),
                notificationUI = button.Badge(),
                notificationSource = GameContent.ScreenOf<TrophyRoadScreen>(),
            }
        );
        caption.Owner.Require<LeagueCaption>().tier = ((UiRect)trophies.leagueName.Owner).Parent;
        return trophies;

        TextView LeagueText() => league.Text("", 30).Tinted(Palette.Yellow).Sized(0, 36).Fitted();

        // The tier on a chip of its own, so that a lone "I" reads as a rank and never as a letter of the name beside.
        TextView Tier() =>
            league.Plate(Palette.Outline, 12).Sized(52, 36).Text("", 28).Tinted(Palette.Yellow).Stretched(6, 2, 6, 2);
    }

    public static MainMenuZephPassButton Pass(UiRect parent, UiRect flights)
    {
        // Tall enough that a name on two lines, or one whose marks hang low, keeps clear of the bar and the level.
        var button = parent.Button(Palette.Purple).Sized(LobbyView.SideWidth, 224);
        button.Icon(Icons.Pass, 112).Tilted(8).On(Align.TopLeft, 64, -42);
        // The size of the tiles' and the event's names, with room for two lines, so that a longer name keeps it
        // instead of shrinking to fit one.
        button.Label(LK.UI_Trovixpass, 40).Wrapped().Sized(296, 88).At(Align.TopRight, -20, -10);
        var (bar, count, purse) = Meter(button, Icons.Star, Palette.Yellow, 300, -84);
        // The level reached, coloured as a reached step is on the pass's road.
        var level = button.Disc(Palette.Orange, 80).At(Align.BottomRight, -16, 8);
        return button.Owner.Add(
            new MainMenuZephPassButton
            {
                progress = bar,
                starsCounter = count,
                classicRewardGO = level.Owner,
                level = level.Text("", 40).Stretched(8, 6, 8, 12),
                recurrentRewardGO = button.Icon(Icons.Gift, 80).At(Align.BottomRight, -16, 12).Owner,
                currencyAnimation = Flight(flights, purse, new Vector2(330, 120)),
                animator = button.Owner.Add(new Animator { Graph = Jolt }),
                // Low enough to keep clear of the quests' button above.
                notificationUI = button.Badge(-10, -24),
                notificationSource = GameContent.ScreenOf<ZephPassScreen>(),
            }
        );
    }

    public static MainMenuEventButton Event(UiRect parent, UiRect flights)
    {
        var button = parent.Button(Palette.Pink).Sized(LobbyView.SideWidth, 232);
        button.Halo(Color.White.WithAlpha(0.6f), 170).On(Align.TopLeft, 74, -68);
        var (bar, count, purse) = Meter(button, Icons.Ticket, Palette.Green, 300, -84);
        var clock = button.Well(18).Sized(284, 46).At(Align.TopRight, -20, -94);
        return button.Owner.Add(
            new MainMenuEventButton
            {
                eventIcon = button.Icon(null, 120).On(Align.TopLeft, 70, -68),
                title = button.Text("", 40).Wrapped().Sized(284, 76).At(Align.TopRight, -20, -16),
                remainingTime = clock.Text("", 32).Stretched(8, 2, 8, 2),
                progress = bar,
                ticketsCounter = count,
                rewardImage = button.Icon(null, 80).At(Align.BottomRight, -16, 6),
                completeIcon = button.Icon(Icons.Check, 76).At(Align.BottomRight, -16, 8).Owner,
                currencyAnimation = Flight(flights, purse, new Vector2(300, -120)),
                animator = button.Owner.Add(new Animator { Graph = Jolt }),
                notificationUI = button.Badge(),
                notificationSource = GameContent.ScreenOf<EventScreen>(),
            }
        );
    }

    /// <summary>A bar along the foot of a button, with its count on it and its currency at its start.</summary>
    private static (Slider Bar, TextView Count, Image Purse) Meter(
        Button button,
        Sprite currency,
        Color color,
        float width,
        float x
    )
    {
        var bar = button.ProgressBar(color, width, 48).At(Align.BottomRight, x, 20);
        var purse = bar.Icon(currency, 68).On(Align.Left, 4, 2).Named(Purse);
        return (bar, bar.Text("", 32).Stretched(40, 2, 16, 2), purse);
    }

    /// <summary>Copies of the purse's icon burst out at a point beside the runner and fly into the purse.</summary>
    private static WinCurrencyAnimation Flight(UiRect flights, Image purse, Vector2 from)
    {
        var icon = purse.Sprite!;
        var source = flights.Area("Source").Sized(0, 0).At(Align.Center, from.X, from.Y);
        return flights
            .Area(icon.name)
            .Add(
                new WinCurrencyAnimation
                {
                    particleTemplate = Kit.Template(
                            $"Flying {icon.name}",
                            root => root.Sized(88, 88).Add(new Image { Sprite = icon, PointerTarget = false })
                        )
                        .Require<Image>(),
                    startPosition = source,
                    explodeCenter = source,
                    endPosition = purse.Owner,
                    popDuration = 0.7f,
                    explodeDuration = 0.3f,
                    explodeEase = Ease.OutQuad,
                    explodeMinRadius = 60,
                    explodeMaxRadius = 160,
                    scale = 1.25f,
                    scaleDuration = 0.25f,
                    scaleEase = Ease.OutBack,
                    fadeDuration = 0.12f,
                    fadeEase = Ease.Linear,
                    explodeToMoveDelay = 0.12f,
                    explodeToMoveRandomDelay = 0.15f,
                    moveDuration = 0.45f,
                    moveEase = Ease.InQuad,
                    explodeSound = Sounds.CoinBurst,
                    hitSound = Sounds.CoinLand,
                }
            );
    }
}
