/*
 * Fills the lobby's texts with their longest content in three languages and fails if a text view
 * overflows. Language, player name and coin balance are set first, then tips and event names are
 * tried in place, and the power-up and runner screens are walked with key presses. Look gathers
 * the overflowing texts into clipped, and a single assertion at the end lists them together.
 */
using fennorak.modules.localization;
using Zephlings.Content;

namespace Zephlings.Tests;

public class LobbyTextTests : LobbyTest
{
    /// <summary>
    /// Being a set, it reports a text once even when it overflows on several screens.
    /// </summary>
    private readonly SortedSet<string> clipped = [];

    [Theory]
    [InlineData(LanguageId.English)]
    [InlineData(LanguageId.Spanish)]
    [InlineData(LanguageId.Arabic)]
    public void Every_tip_event_runner_and_power_up_fits_with_the_largest_numbers(LanguageId language)
    {
        Localization.Translation.SetLanguage(language);
        Profile.UserName = "Wim Whimsome";
        SetBalance(Economy.Coins, 999_999);
        var tip = Play.WaitFor<RandomTip>();
        tip.tips.ForEach(each => Try(tip.text, each));
        Settings.Get<EventsSettings>().events.ForEach(each => Try(Lobby.eventButton.title, each.eventName));

        LookAtEveryPowerUp();
        Play.Host.Run(ProfileUtils.UnlockAllCharactersAndSave());
        Play.Host.Run(ProfileUtils.UnlockAllPowerUpsAndSave());
        foreach (
            var progress in Profile.Characters.Concat<CardCollection>(Profile.PowerUps).Select(each => each.Progress)
        )
        {
            // Levels count from zero, so ten prices give level 9; MaxCardsCount is read only after
            // the level is set.
            progress.ForceLevel(LevelPrices.Characters.Count - 1);
            progress.AddCards(progress.MaxCardsCount);
        }
        // The cards were seen once before the unlock; now the same cards show their highest level
        // and card numbers.
        LookAtEveryPowerUp();
        LookAtEveryRunner();

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    private void LookAtEveryPowerUp()
    {
        var collection = Open<PowerUpSelectController>(MainMenu.MenuOption.PowerUps);
        foreach (var card in collection.cardsParent.GetAllInChildren<PowerUpCardUI>(includeInactive: true))
        {
            card.OnCardClick();
            LookAndLeave();
        }
        LookAndLeave();
    }

    private void LookAtEveryRunner()
    {
        Open<CharacterSelectController>(MainMenu.MenuOption.Characters);
        foreach (var _ in Profile.Characters)
        {
            Play.Press(Key.Right);
            Play.Advance(0.5f);
            Play.Press(Key.Enter);
            // Without this check a missed key press would go unnoticed, and the Escape in
            // LookAndLeave would close the wrong screen.
            Assert.True(IsShown<CharacterStatsController>());
            LookAndLeave();
        }
        LookAndLeave();
        Look();
    }

    private void Try(TextView view, string text)
    {
        view.Text = text;
        Look();
    }

    private void LookAndLeave()
    {
        Play.Step();
        Look();
        Play.Press(Key.Escape);
    }

    private void Look() =>
        clipped.UnionWith(
            Scenes.FindComponents<TextView>().Where(text => text.Overflows).Select(text => text.PlainText)
        );
}
