/*
 * Builds the PowerUps settings asset from the catalogue and hands it to the game. Install is the
 * way in: it registers a function with GameContent.AddSettings, and Rules is read only when that
 * function is called. Rules uses Deck to make the card sets and Look to make the backgrounds for
 * each rarity.
 */
using trovix.localization;
using static PowerUp;
using static Zephlings.Content.PowerUpCatalog;

namespace Zephlings.Content;

/// <summary>The power-ups' settings: decks, rarities and what each level adds.</summary>
internal static class PowerUpContent
{
    private static PowerUps Rules =>
        Assets.Define<PowerUps>(
            nameof(PowerUps),
            rules =>
            {
                rules.powerUps = [.. All];
                rules.defaultDeck = Deck("Starter", MudBall, SmallRock, Boost, JellyTrap, Snowball);
                // Needs defaultDeck to be set first, because the first entry is that same deck and
                // changes with it. The decks climb in rarity, from all Common to nothing below
                // Epic.
                rules.aiDecks =
                [
                    rules.defaultDeck,
                    Deck("Seasoned", Fireball, SpikedMud, Boost, WolfTrap, Dynamite),
                    Deck("Ruthless", SpikedSnow, Ghost, Bomb, Missile, Thundercloud),
                ];
                rules.iconsSets =
                [
                    Look(PowerUpRarity.Common, LK.Rarity_Common, Palette.Common),
                    Look(PowerUpRarity.Rare, LK.Rarity_Rare, Palette.Rare),
                    Look(PowerUpRarity.Epic, LK.Rarity_Epic, Palette.Epic),
                    Look(PowerUpRarity.Utlimate, LK.Rarity_Legendary, Palette.Legendary),
                ];
                rules.levelUpCosts = LevelPrices.PowerUps;
                // A whole second, so that each level shows on the page, which counts in whole seconds.
                rules.bonusDurationPerLevel = 1;
                // This table and the next both hold 11 entries, so change their lengths together.
                // Shots rise by 0.15 a step, except for two steps of 0.2 (1.6 to 1.8 to 2) that
                // bring the seventh entry to exactly 2.
                rules.extaShotChancePerLevels = [1, 1.15f, 1.3f, 1.45f, 1.6f, 1.8f, 2, 2.15f, 2.3f, 2.45f, 2.6f];
                rules.extraTargetChancePerLevels = [2, 2.1f, 2.2f, 2.3f, 2.4f, 2.5f, 2.6f, 2.7f, 2.8f, 2.9f, 3];
            }
        );

    public static void Install() => GameContent.AddSettings(() => Rules);

    private static PowerUpDeck Deck(string name, params PowerUp[] cards) =>
        Assets.Define<PowerUpDeck>($"{name} deck", deck => deck.powerUps = [.. cards]);

    /// <summary>
    /// Draws all the backgrounds of a rarity from one colour, so a change in the palette reaches
    /// every one of them.
    /// </summary>
    private static PowerUps.PowerUpIconSet Look(PowerUpRarity rarity, string key, Color color) =>
        new()
        {
            rarity = rarity,
            key = key,
            color = color,
            rectBackground = Shapes.Card(color),
            rectBackgroundBig = Shapes.Card(color),
            circlefillBackground = Shapes.Disc(color),
            circleBackground = Shapes.Disc(color),
            notificationBackground = Shapes.Disc(color),
            rewardBackground = Shapes.Backdrop(color),
        };
}
