/*
 * Lays out the page that shows one power-up and offers to upgrade it or put it to use. Build makes
 * the stage, the panel and the buttons, then passes them with their texts and sounds to a
 * PowerUpInfosController. Stat lines are not made here: the controller gets an empty column and
 * StatRow as the template for them.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>One power-up: its card large on the left, and what it does on a panel.</summary>
internal static class PowerUpDetailsView
{
    public static PowerUpInfos Screen =>
        Assets.Define<PowerUpInfos>(
            nameof(PowerUpInfos),
            screen =>
            {
                screen.scene = screen.name;
                screen.powerUp = PowerUpCatalog.MudBall;
            }
        );

    private static UiRect StatRow =>
        Kit.Template(
            "Power-up stat",
            row =>
            {
                // The two texts share the plate without touching: the description runs from 28 to
                // 600 and the value from 610 to 912 of the 940 across.
                var plate = row.Sized(940, 80).Patch(Palette.Raised);
                row.Add(
                    new PowerUpStatUI
                    {
                        description = plate.Text("", 36).Aligned(Align.Left).Stretched(28, 6, 340, 6),
                        value = plate.Text("", 42).Aligned(Align.Right).Stretched(610, 6, 28, 6),
                    }
                );
            }
        );

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Power-up details", SortOrders.Screen);
        screen.Backdrop(Palette.Blue);

        var stage = screen.Area("Stage").Sized(760, 760).At(Align.Left, 40, -60);
        stage.Rays(Color.White.WithAlpha(0.7f), 1000);
        var header = screen.Header(LK.UI_Powerup);

        // 1020 less 40 on either side leaves 940 inside, the width that the stat rows and the row
        // of buttons are measured for.
        var panel = screen.Sheet(1020, new Insets(40, 80, 40, 40)).At(Align.Right, -64, -80).Sliding(240, 0);
        var rarity = panel.Text("", 42).InCapitals().Sized(0, 48);
        var description = panel.Well().Sized(0, 170).Text("", 38).Wrapped().Stretched(28, 12, 28, 12);
        var stats = panel.Column(12).FittedHeight();
        var actions = panel.Row(24).FittedHeight();
        // Given as a function, so the progress is that of the power-up the screen holds when it is
        // asked for, not when the scene is built.
        stage.LevelUpFlourish(() => ProfileService.Profile[Screens.Get<PowerUpInfos>().PowerUp].Progress, 900, 340);
        screen.Add(
            new PowerUpInfosController
            {
                back = header.Back,
                home = header.Home,
                cardParent = stage,
                card = DeckCards.Card(stage).Scaled(2.3f).Popping(),
                powerUpTitle = panel.Ribbon("", Palette.Purple, 820, y: -8),
                rarityText = rarity,
                description = description,
                statUIParent = stats,
                statUITemplate = StatRow.Require<PowerUpStatUI>(),
                oldValueColor = Color.White,
                levelUpColor = Palette.Green,
                upgrade = actions.LevelUpButton(480),
                select = actions.Button(LK.UI_Use, Palette.Yellow, 56).Sized(436, 140),
                already = InDeckMark(actions),
                shotsCountDesc = LK.UI_powerup_shot,
                extraShotChanceDesc = LK.UI_powerup_extra_shot,
                targetsCountDesc = LK.UI_powerup_target,
                extraTargetChanceDesc = LK.UI_powerup_extra_target,
                durationDesc = LK.UI_powerup_duration,
                activationTimeDesc = LK.UI_powerup_activation,
                upgradeSound = Sounds.Upgrade,
            }
        );
    }

    /// <summary>
    /// As wide as the select button, so that either fills the row beside the upgrade button: 480 +
    /// 24 + 436 = 940.
    /// </summary>
    private static SceneObject InDeckMark(UiRect actions)
    {
        var mark = actions.Well(24).Sized(436, 132);
        mark.Icon(Icons.Check, 80).At(Align.Left, 24);
        mark.Paragraph(LK.UI_Alreadry_In_Deck, 38).Stretched(116, 12, 20, 12);
        return mark.Owner;
    }
}
