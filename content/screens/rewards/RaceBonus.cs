/*
 * Builds the screen that offers one extra reward, with buttons to decline it, watch an ad for it,
 * get it or claim it as a VIP. Install registers the scene and its screen under one name. Build
 * lays out the parts and hands them to a RaceRewardController, along with Setups, which pairs each
 * item with the PrizeViews template that pictures it. The chosen view goes into a scaled-down
 * prize area, since those views are made to fill a screen.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The extra reward that is offered after the results.</summary>
internal static class RaceBonus
{
    private const string SceneName = "Race bonus";

    private static RaceRewardScreen Screen =>
        Assets.Define<RaceRewardScreen>(
            SceneName,
            screen =>
            {
                screen.scene = SceneName;
                // The definition carries a reward of 50 coins from the start, so the screen has
                // something to show before another is set.
                screen.raceReward = Asset.Create<RaceReward>(sample => sample.content = Currencies.Coins.Times(50));
            }
        );

    /// <summary>
    /// Cards, skins and power-ups have no fixed id to list, so the two card entries use the class
    /// samples. Reveal keeps a list of its own, and an entry added here does not reach it.
    /// </summary>
    private static List<RaceRewardController.RaceRewardSetup> Setups =>
        [
            Setup(Currencies.Coins, PrizeViews.Currency(Icons.CoinSack)),
            Setup(Currencies.Gems, PrizeViews.Currency(Icons.GemPile)),
            Setup(PrizeViews.AnyCharacterCard, PrizeViews.CharacterCards(isGranted: false)),
            Setup(PrizeViews.AnyPowerUpCard, PrizeViews.PowerUpCards(isGranted: false)),
            Setup(Crates.Wood, PrizeViews.Fixed(Icons.WoodCrate, LK.UI_Crate_Wood)),
            Setup(Crates.Silver, PrizeViews.Fixed(Icons.SilverCrate, LK.UI_Crate_Silver)),
            Setup(Crates.Gold, PrizeViews.Fixed(Icons.GoldCrate, LK.UI_Crate_Gold)),
        ];

    /// <summary>
    /// Build runs for the scene called SceneName, the same name that the screen is given.
    /// </summary>
    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    /// <summary>
    /// Unlike the set-ups in Reveal, these carry no backdrop: the whole screen has one normal and
    /// one special background.
    /// </summary>
    private static RaceRewardController.RaceRewardSetup Setup(Item item, RewardController view) =>
        new() { item = item, rewardTemplate = view };

    private static void Build(Scene scene)
    {
        // Stays up when the offer hides, so that the way to the next screen is never black.
        scene.Screen("Floor", SortOrders.Screen - 1).Backdrop(Palette.Teal);

        var screen = scene.Screen(SceneName, SortOrders.Screen);
        var background = screen.Backdrop(Palette.Teal);
        screen.Shine(1200).On(Align.Center, 0, 60);
        // The views are laid out for 1920 by 1080. At 0.72 a title 380 above the middle lands at
        // about 314, counting the shift of 40, which leaves room for the ribbon above and the
        // buttons below.
        var prize = screen.Area("Prize").Sized(1920, 1080).On(Align.Center, 0, 40).Scaled(0.72f);
        var title = screen.Area("Title").Sliding(0, 120).Ribbon("", Palette.Blue, 900, y: -100);

        // The four buttons are 2120 wide before any gaps, more than the 1920 of the prize area, so
        // the row has room for them only while some are hidden. The controller therefore gets each
        // one's object as well as the button.
        var buttons = screen.Row(32).Across(Align.Bottom, 132, 110).Sliding(0, -120, 0.2f);
        var decline = buttons.Button(GameTexts.UI_No_Thanks, Palette.Blue).Sized(400, 120);
        var watch = WatchButton(buttons);
        var get = buttons.Button(LK.UI_Ads_Get, Palette.Green, 54).Sized(560, 132);
        var vip = buttons.Button(LK.UI_Claim, Palette.Green, 54).Sized(560, 132);
        vip.Icon(Icons.Crown, 96).On(Align.TopLeft, 10, -4).Tilted(20);
        screen.Add(
            new RaceRewardController
            {
                backgroundIMG = background,
                specialBackground = Shapes.Backdrop(Palette.Purple),
                title = new() { key = LK.UI_Race_Reward },
                specialTitle = new() { key = LK.UI_Race_Reward_Special },
                specialTitleColor = Palette.Yellow,
                titleTMP = title,
                rewardParent = prize,
                setups = Setups,
                closeButtonGO = decline.Owner,
                closeButton = decline,
                adButtonGO = watch.Owner,
                adButton = watch,
                getButtonGO = get.Owner,
                getButton = get,
                vipButtonGO = vip.Owner,
                vipButton = vip,
                vipTextGO = screen
                    .Label(GameTexts.UI_Race_Reward_VIP, 34)
                    .Across(Align.Bottom, 52, 36, Kit.Margin)
                    .Owner,
            }
        );
    }

    /// <summary>
    /// The button has no colour of its own. It wears two coats, green and grey, and AdButton holds
    /// both so that it can tell the states on and off apart.
    /// </summary>
    private static Button WatchButton(UiRect row)
    {
        var button = row.Button(color: null).Sized(600, 132).Named("Watch");
        button.With(
            new AdButton
            {
                backgroundOn = button.Coat(Palette.Green).Owner,
                backgroundOff = button.Coat(Palette.Grey).Owner,
            }
        );
        // The icon ends at 28 + 92 = 120 and the label starts at 132, so a larger icon needs a
        // larger left margin below.
        button.Icon(Icons.Ad, 92).At(Align.Left, 28);
        button.Label(LK.UI_Ads_Claim, 50).Stretched(132, 6, 24, 4);
        return button;
    }
}
