/*
 * Walks the tour through the lobby's count-up, the character carousel and the power-up screens, by
 * clicks and keys sent through the playtest. WatchTheCountUp, DressAndPickARunner and
 * ChangeTheDeck are stops that Run calls between two lobbies. The latter two share LevelUp, which
 * drives an upgrade button through two refusals and one purchase, and calls back into a local
 * Reopen for the way back to the screen. They change the live profile, so skins, levels and the
 * deck carry over to later stops.
 */
using fennorak.modules.economy;
using Zephlings.Content;

namespace Zephlings.Playtests;

// The lobby's count-up, the carousel and a runner's stats, and the three screens of the deck.
public sealed partial class Tour
{
    private static readonly Vector2 Podium = new(960, 560);

    private void WatchTheCountUp()
    {
        // The items are added while the carousel covers the lobby, and without SetBalance, so a
        // difference is still waiting to be counted when home is clicked. A delta of zero
        // afterwards shows that the counted amounts caught up with the owned ones.
        DisplayableItem[] winnings = [Economy.Trophies, Economy.Stars, Currencies.Tickets];
        var carousel = Open<CharacterSelectController>(MainMenu.MenuOption.Characters, "runners-new");
        foreach (var currency in winnings)
            Profile.AddItem(currency, 7, "Debug", "Tour");
        play.Click(carousel.home);

        See<MainMenuController>("count-up", settleSeconds: 1.1f);
        play.SettleInLobby();
        play.Check(winnings.All(currency => Profile.GetItemDelta(currency) == 0), "every icon to have landed");
    }

    private void DressAndPickARunner()
    {
        var (cat, costume) = (Roster.Of(Animal.Cat), Skins.Of(Animal.Cat)[1]);
        Profile.UnlockSkin(Skins.Of(Animal.Cat)[0]);
        Profile.UnlockSkin(costume);

        play.Click(Podium);
        var carousel = See<CharacterSelectController>("runners");
        TurnToAndFro(carousel);
        // The carousel is turned one place at a time, and the count of characters bounds the loop:
        // with 8 characters, at most 8 presses are made before the check fails, instead of turning
        // for ever.
        for (var i = 0; carousel.SelectedCharacter != cat; i++)
        {
            play.Check(i < Profile.Characters.Count, "the carousel to come round to the cat");
            play.Press(Key.Right);
            play.Advance(0.6f);
        }

        play.Click(Podium);
        var stats = See<CharacterStatsController>("runner-stats");
        // The same stats view and upgrade button are used after Reopen has left the screen and
        // come back, so the screen must keep its objects between visits.
        LevelUp(Profile[cat].Progress, stats.upgradeButton, "runner", Reopen);
        play.Click(stats.Owner.GetAllInChildren<SkinButton>().Single(outfit => outfit.Model == costume).button);
        See<CharacterStatsController>("runner-dressed");
        play.Click(stats.selectButton);
        play.Check(Profile.Skin == costume);
        See<MainMenuController>("lobby-new-runner");

        void Reopen()
        {
            play.Press(Key.Escape);
            play.Click(See<CharacterSelectController>("runners-upgradable").upgrade);
        }
    }

    /// <summary>The side that is clicked comes to the middle, and the line follows a drag and the wheel.</summary>
    private void TurnToAndFro(CharacterSelectController carousel)
    {
        // The position of this one character measures the line: clicking 400 to the left brings it
        // above 1, the wheel makes it the middle one again, and the drag of 330 takes it below -1.
        // Each step relies on where the last one left the line.
        var first = carousel.CarouselCharacter!;
        play.Click(Podium - new Vector2(400, 0));
        See<CharacterSelectController>("runners-turned");
        play.Check(first.CharacterPosition!.Position.X > 1, "a click on the left to move the line right");

        Input.FeedWheel(-Vector2.UnitY);
        play.Advance(1);
        play.Check(carousel.CarouselCharacter == first, "the wheel to turn the line back");

        play.Drag(Podium, Podium - new Vector2(330, 0), seconds: 1.5f);
        play.Advance(1);
        play.Check(first.CharacterPosition.Position.X < -1, "a drag to the left to move the line left");
    }

    private void ChangeTheDeck()
    {
        const int Slot = 2;
        // Picking a power-up outside the deck makes the swap visible in the slot. First throws if
        // the deck already holds them all.
        var found = Profile.PowerUps.First(each => !Profile.Deck.PowerUps.Contains(each.PowerUp));
        Profile.UnlockPowerUp(found.PowerUp);

        var collection = Open<PowerUpSelectController>(MainMenu.MenuOption.PowerUps, "power-ups");
        var cards = collection.cardsParent.GetAllInChildren<PowerUpCardUI>();
        play.Click(cards[^1].button);
        play.Click(See<PowerUpInfosController>("power-up-last").back);

        var card = cards.Single(each => each.Model == found);
        play.Click(card.button);
        var details = See<PowerUpInfosController>("power-up");
        LevelUp(found.Progress, details.upgrade, "power-up", Reopen);
        play.Click(details.select);
        play.Click(See<PowerUpReplaceController>("deck-swap").deckSlots[Slot].card.button);
        play.Check(Profile.Deck[Slot] == found.PowerUp);

        play.Click(See<PowerUpSelectController>("power-ups-changed").slots[Slot].card.button);
        play.Click(See<PowerUpInfosController>("power-up-in-deck").home);

        void Reopen()
        {
            play.Press(Key.Escape);
            play.Click(card.button);
        }
    }

    /// <summary>Is refused for want of cards, then of coins, and then pays exactly the price.</summary>
    private void LevelUp(CardProgress progress, UpgradeButton upgrade, string picture, Action reopen)
    {
        // Level and price are read before the upgrade, because the later checks compare against
        // the old level and the price that was paid.
        var (level, price) = (progress.Level, progress.UpgradeCost!);
        progress.SpendCards(progress.Cards);
        // Coins are one short here too, yet the refusal must be for cards. Once exactly the needed
        // cards are added, only the coin is lacking. At a price of 50 the balance goes 49, then
        // 150, then 100, and no cards remain.
        SetBalance(Economy.Coins, price.Coins - 1);
        BeRefused("cards");
        progress.AddCards(price.Cards);
        reopen();
        BeRefused("coins");

        SetBalance(Economy.Coins, price.Coins + 100);
        Expect(() => play.Click(upgrade.Button), (Economy.Coins, -price.Coins));
        play.Check(progress.Level == level + 1 && progress.Cards == 0);
        play.Advance(0.4f);
        play.Shot($"{picture}-levelled-up");
        play.Check(
            Scenes
                .FindComponents<LevelUpFlourish>()
                .Any(flourish => flourish.IsActiveAndEnabled && flourish.caption.Text.Contains($"{level + 1}")),
            "the new level to be shown as it is reached"
        );

        void BeRefused(string lacking)
        {
            Expect(() => play.Click(upgrade.Button), (Economy.Coins, 0));
            See<PopupNotEnoughController>($"{picture}-short-of-{lacking}", settleSeconds: 0.5f);
            play.Check(progress.Level == level);
            play.Advance(3);
        }
    }
}
