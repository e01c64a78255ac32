/*
 * Tests the deck of power-ups a player brings to a race: changing slots, repairing a saved deck,
 * dealing cards and counting shots. Each test starts from the default deck of the installed
 * content. Equality tells whether cards match, while comparing ids tells whether copies stand for
 * the same card.
 */
using Zephlings.Content;
using static Zephlings.Content.PowerUpCatalog;

namespace Zephlings.Tests;

public class PowerUpDeckTests : EngineTest
{
    private readonly PowerUpDeck deck;

    public PowerUpDeckTests()
    {
        GameContent.Install();
        deck = Settings.Get<PowerUps>().DefaultDeck;
    }

    [Fact]
    public void Changing_a_slot_swaps_or_appends_and_never_touches_the_default_deck()
    {
        var changes = 0;
        deck.onPowerUpChanged += () => changes++;

        // JellyTrap is already in the deck, so it trades places with SmallRock. Slot 9 does not
        // exist: MudBall, already held, changes nothing, and Bomb is appended.
        deck.ChangePowerUp(1, JellyTrap, validate: false);
        deck.ChangePowerUp(9, MudBall, validate: false);
        deck.ChangePowerUp(9, Bomb, validate: false);

        Assert.Equal([MudBall, JellyTrap, Boost, SmallRock, Snowball, Bomb], deck.PowerUps);
        Assert.Equal(1, changes);
        Assert.Equal(SmallRock, Settings.Get<PowerUps>().DefaultDeck[1]);
    }

    [Fact]
    public void A_saved_deck_with_unknown_or_locked_cards_is_refilled()
    {
        Host.Run(Services.InitAsync<ProfileService>());
        var loaded = PowerUpDeck.From(new() { powerUps = [Snowball.Id, "retired", Bomb.Id, Boost.Id] });

        loaded.ValidateDeck();

        // The kept cards come first in their saved order, then the fillers, until the cards match
        // the default deck.
        Assert.Equal([Snowball, Boost, MudBall], loaded.PowerUps.Take(3));
        Assert.Equivalent(deck.PowerUps.Select(card => card.Id), loaded.PowerUps.Select(card => card.Id), strict: true);
    }

    [Fact]
    public void Dealing_goes_round_the_deck_in_fresh_copies()
    {
        deck.Init();
        var dealt = Enumerable.Range(0, 10).Select(_ => deck.GetNext()!).ToList();

        Assert.Equal(5, dealt.DistinctBy(card => card.Id).Count());
        Assert.Equal(dealt[..5].Select(card => card.Id), dealt[5..].Select(card => card.Id));
        // Except drops both the deck's own cards and repeats, so ten left means ten separate
        // copies.
        Assert.Equal(10, dealt.Except(deck.PowerUps).Count());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2.25f)]
    [InlineData(7, 3)]
    public void The_shots_of_a_level_average_out_at_its_table_value(int level, float expected)
    {
        // The table starts at level 1, so level 2 reads 2.25: two shots and, one time in four, a
        // third. Level 0 gives one shot and level 7 takes the last entry.
        var rules = new PowerUps { extaShotChancePerLevels = [1.5f, 2.25f, 3] };

        Assert.Equal(expected, Enumerable.Range(0, 2000).Average(_ => rules.GetShotsCount(level)), 0.04);
    }
}
