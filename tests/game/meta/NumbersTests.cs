/*
 * Pushes balances, counters and card progress to the limits of int and past them, then checks what
 * the game still holds after a race, a restart or a purchase. Two tests spoil the saved profile,
 * one by saving an altered record and one by editing the text of both copies, and then restart the
 * game so that loading has to bring the numbers into range. Each test starts in the lobby first,
 * since the profile, the economy and the event exist only once the game runs.
 */
using System.Text.RegularExpressions;
using fennorak.modules.economy;
using fennorak.modules.save;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>Balances and counts at the ends of their range, reached by play or written into the file.</summary>
public sealed class NumbersTests : WholeGameTest
{
    /// <summary>
    /// Looked up afresh at each use, because the race test reads it before and after a restart and
    /// the event must come from the service running at that moment.
    /// </summary>
    private static Item[] Balances =>
        [
            Economy.Coins,
            Economy.Gems,
            Economy.Trophies,
            Economy.Stars,
            Services.Get<EventsService>().CurrentEvent.Currency,
        ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_race_won_at_the_top_of_every_balance_keeps_every_balance_there(bool isEvent)
    {
        var lobby = Play.StartInLobby();
        foreach (var item in Balances)
        {
            // A balance that already holds something would go past int.MaxValue here, so the
            // adding itself has to stop at the top.
            Profile.AddItem(item, int.MaxValue, "Test", "Test");
            Profile.UpdateLastItemQty(item);
        }
        (Profile.RaceCount, Profile.NextSpecialRaceReward) = (int.MaxValue, int.MaxValue);
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());

        if (isEvent)
        {
            Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Events));
            Play.Click(Play.WaitFor<EventScreenController>().playButton);
        }
        else
            Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Race));
        WarpOverTheLine(Play.AwaitStart().HumanPlayer);
        Play.LeaveResults();
        Play.SettleInLobby();
        // The restart sends the numbers through the file too, so the checks below cover loading as
        // well as the race's own additions.
        Play.RestartGame();
        Play.SettleInLobby();

        Assert.All(
            Balances,
            item =>
                Assert.Equal(
                    (int.MaxValue, int.MaxValue),
                    (Profile[(DisplayableItem)item], Profile.GetLastItemQty(item))
                )
        );
        // A race was run since this was set, so a count that wrapped round would be int.MinValue
        // here.
        Assert.Equal(int.MaxValue, Profile.RaceCount);
    }

    [Fact]
    public void Numbers_out_of_range_in_the_saved_profile_are_brought_into_it_without_holding_up_the_start()
    {
        Play.StartInLobby();
        // Taken from the live profile, so that only the fields changed below are out of the
        // ordinary.
        var record = ProfileSave.From(Profile);
        var (coins, trophies, stars) = (Economy.Coins.Id, Economy.Trophies.Id, Economy.Stars.Id);
        record.items = [Saved(coins, -50), Saved(trophies, int.MaxValue), Saved(stars, int.MaxValue)];
        // Trophies were last shown as 0 while the balance is int.MaxValue, the widest gap the
        // lobby can have to close. The check below expects it closed once the lobby has settled.
        record.lastItems = [Saved(coins, int.MinValue), Saved(trophies, 0), Saved(stars, int.MaxValue)];
        (record.elo, record.raceCount, record.nextSpecialRaceReward) = (float.NaN, -3, int.MinValue);
        // The cast compiles for a number that names no state; loading is expected to turn it into
        // Done.
        record.tutoState = (Profile.TutoState)99;
        record.characters[0].progression = new() { level = -7, cards = -1 };
        record.characters[1].progression = new() { level = int.MaxValue, cards = int.MaxValue };
        // Written by the saver directly, since ProfileService would save the live profile and not
        // this record.
        Play.Host.Run(new JsonFileSaver<ProfileSave>().Save(record));

        Play.RestartGame();
        Play.SettleInLobby();

        Assert.Equal(
            (0, int.MaxValue, 0f),
            (Profile[Economy.Coins], Profile.GetLastItemQty(Economy.Trophies), Profile.Elo)
        );
        Assert.Equal(
            (0, 0, Profile.TutoState.Done),
            (Profile.RaceCount, Profile.NextSpecialRaceReward, Profile.TutorialState)
        );
        Assert.Equal((1, 0), (Profile.Characters[0].Progress.Level, Profile.Characters[0].Progress.Cards));
        Assert.True(Profile.Characters[1].Progress is { IsMaxLevel: true, Cards: 0 });
        // The stars, which are the pass's currency, were loaded at int.MaxValue, so the number of
        // recurrent steps has to be limited by something other than the balance.
        Assert.InRange(
            Economy.ZephPass.RecurrentSteps.Count,
            1,
            RewardRoad<ZephPassBase, ZephPassStep>.MaxRecurrentSteps
        );

        static ProfileSave.ItemSave Saved(string id, int quantity) => new() { id = id, quantity = quantity };
    }

    [Fact]
    public void A_number_beyond_int_in_both_copies_of_the_profile_is_brought_into_range_and_the_rest_kept()
    {
        Play.StartInLobby();
        Profile.UserName = "Kept";
        Profile.AddItem(Economy.Coins, 50, "Test", "Test");
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());
        // Saved a second time so that the copy whose name ends in "o" holds the name and the coins
        // as well.
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());
        var main = Path.Join(Play.Host.Options.DataFolder, nameof(ProfileSave) + SaveExtensions.SAVE_EXT);
        foreach (var path in new[] { main, main + "o" })
        {
            var text = File.ReadAllText(path);
            // The patterns count on JSON written without spaces. 99999999999 is above int.MaxValue
            // and must load as int.MaxValue, while -1e40 must load as 0.
            text = Regex.Replace(text, "\"raceCount\":\\d+", "\"raceCount\":99999999999");
            text = Regex.Replace(text, "(\"id\":\"coins\",\"quantity\":)\\d+", "${1}-1e40");
            File.WriteAllText(path, text);
        }

        Play.RestartGame();
        Play.SettleInLobby();

        Assert.Equal(("Kept", int.MaxValue, 0), (Profile.UserName, Profile.RaceCount, Profile[Economy.Coins]));
        // The numbers are to be corrected while reading; a file set aside as damaged would mean
        // that the whole profile was given up.
        Assert.Empty(Directory.GetFiles(Play.Host.Options.DataFolder, "*.damaged-*"));
    }

    /// <summary>
    /// 5 held against a price of 6 is refused and leaves 5. A price below zero is covered by any of
    /// these balances and adds to it: 3 - (-2) = 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 0)]
    [InlineData(5, 6, false, 5)]
    [InlineData(0, 0, true, 0)]
    [InlineData(3, -2, true, 5)]
    public void A_balance_pays_whatever_it_covers_and_cards_go_the_same_way(int held, int price, bool paid, int left)
    {
        Play.StartInLobby();
        // Adds only the difference, which may be negative, so the balance is exactly the number
        // held whatever the profile started with.
        Profile.AddItem(Economy.Coins, held - Profile.GetItem(Economy.Coins), "Test", "Test");
        Assert.Equal(paid, Profile.CanSpend(Economy.Coins, price));
        Assert.Equal(paid, Profile.SpendItem(Economy.Coins, price, "Test", "Test"));
        Assert.Equal(left, Profile.GetItem(Economy.Coins));

        var cards = CardProgress.InitialProgress([new(), new() { cards = 100 }]);
        cards.AddCards(held);
        Assert.Equal(paid, cards.SpendCards(price));
        // A paid price leaves the count from before it in LastCardsCount, so 5 held and 5 spent
        // gives (0, 5); a refusal leaves it at 0.
        Assert.Equal((left, paid ? held : 0), (cards.Cards, cards.LastCardsCount));
    }
}
