/*
 * Tests how rewards, crates, upgrades, opponents and quest claims change the profile, by calling
 * the services without a lobby. The constructor starts the services, and xUnit builds a new
 * instance for each case, so no test has to start them itself. The crash tests share one pattern:
 * they keep the bytes of both copies of a file, let the game save past them, put the old bytes
 * back and restart without saving, so that one file is older than the rest.
 */
using fennorak.modules.economy;
using fennorak.modules.save;
using Zephlings.Content;

namespace Zephlings.Tests;

public sealed class RewardTests : MetaTest
{
    public RewardTests() => Start();

    [Fact]
    public void Rewards_are_merged_and_shown_in_order_and_the_callers_list_is_left_alone()
    {
        var card = Asset.Create<CharacterCard>(each => each.Character = Profile.Character);
        var cat = Items.Unlocking(Skins.Of(Animal.Cat)[0]);
        var bomb = Items.Unlocking(PowerUpCatalog.Bomb);
        // Holds repeated lines, a skin the player already has, a crate, and coins given both as
        // the item itself and as an instantiated copy of it.
        List<ItemQuantity> rewards =
        [
            cat.Times(1),
            bomb.Times(1),
            card.Times(3),
            Economy.Coins.Times(20),
            Crates.Wood.Times(1),
            Items.Unlocking(Profile.Skin).Times(1),
            card.Times(2),
            bomb.Times(1),
            EngineObject.Instantiate(Economy.Coins).Times(10),
            Economy.Stars.Times(4),
        ];

        var shown = ProfileService.AddRewards(rewards, "Test", "Test");

        // The copy counts as the same coins, so 20 + 10 = 30, and the cards make 3 + 2 = 5. The
        // bomb given twice unlocks once, and the crate and the skin already in use get no line.
        Assert.Equal(
            ["ZephPassCurrency 4", "TrovixCurrency 30", "CharacterCard 5", "NewPowerUp 1", "NewSkin 1"],
            shown.Select(line => $"{line.item.GetType().Name} {line.quantity}")
        );
        Assert.Equal((30, 5), (Profile[Economy.Coins], Profile[Profile.Character].Progress.Cards));
        // Merging must build lines of its own: adding onto the caller's would have left 5 and 30
        // here.
        Assert.Equal((3, 20), (rewards[2].quantity, rewards[3].quantity));
        Assert.True(cat.ItemAlreadyOwned && Profile[PowerUpCatalog.Bomb].IsUnlocked);
    }

    [Fact]
    public void Cards_become_coins_once_nothing_can_be_upgraded()
    {
        Host.Run(ProfileUtils.SetLevelAndSave(10));

        var shown = ProfileService.AddRewards([Items.Card.Times(4), Economy.Gems.Times(50)], "Test", "Test");

        // Each of the four cards turns into one coin.
        Assert.Equal(["gems (50)", "coins (4)"], shown.Select(line => line.ToString()));
        Assert.DoesNotContain(Crates.Gold.Open(), line => line.item is CharacterCard or PowerUpCard or Card);
    }

    [Fact]
    public void An_extra_race_reward_is_a_copy_and_is_special_only_when_one_is_due()
    {
        var pool = Settings.Get<EconomySettings>().raceRewards;
        // Leaves only cards among the ordinary rewards, so whatever is drawn when no special one
        // is due must be a card.
        pool.RemoveAll(reward => !reward.IsSpecialReward && reward.Content.item is not Card);

        Profile.RaceCount = 2;
        Assert.True(
            Economy.GetRaceRewards(1).extra is { IsSpecialReward: false, Content.item: CharacterCard or PowerUpCard }
        );
        // The reward drawn named a certain kind of card, yet the pool still holds the general one,
        // so the choice was made on a copy.
        Assert.IsType<Card>(pool[0].Content.item);
        // The first call at this count takes the special reward and the second gets an ordinary
        // one, so asking for the rewards is what uses up the special one.
        Profile.RaceCount = 3;
        Assert.True(Economy.GetRaceRewards(1).extra.IsSpecialReward);
        Assert.False(Economy.GetRaceRewards(1).extra.IsSpecialReward);
    }

    [Fact]
    public void An_upgrade_takes_its_cards_and_coins_or_nothing_at_all()
    {
        var owned = Profile[Profile.Deck[0]];
        var price = owned.Progress.UpgradeCost!;
        var refusals = 0;
        Profile.onFailSpend += _ => refusals++;
        // More cards than any price here, so that only coins can be short. Half of int.MaxValue
        // leaves room for the cards already held.
        owned.AddCards(int.MaxValue / 2);
        var cards = owned.Progress.Cards;
        // One coin too few, so the first upgrade must be refused without taking any cards.
        Give(Economy.Coins, price.Coins - 1);

        ProfileService.UpgradePowerUp(owned.PowerUp);
        Assert.Equal((1, cards, 1), (owned.Level, owned.Progress.MaxCardsCount, refusals));

        Give(Economy.Coins, 1);
        // Set to a known number to check that an upgrade leaves the rating alone.
        Profile.Elo = 10;
        ProfileService.UpgradePowerUp(owned.PowerUp);
        Assert.Equal(
            (2, cards - price.Cards, 0, 10),
            (owned.Level, owned.Progress.Cards, Profile[Economy.Coins], Profile.Elo)
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(10, 9000)]
    public void Opponents_differ_in_skill_and_carry_full_decks_from_their_own_league(float rating, int trophies)
    {
        Profile.Elo = rating;
        Give(Economy.Trophies, trophies);
        var elo = Settings.Get<Elo>();

        var rivals = elo.GetAIsFromElo(Player.FromProfile(Profile));

        // One opponent for each of the five columns of the table. They are sorted by difficulty
        // because their order in the list is not part of the rule.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(column => Elo.Interpolate(elo.eloToDifficulties, rating, column) / 10),
            rivals.Select(rival => rival.aiDifficulty).Order()
        );
        foreach (var rival in rivals)
        {
            // The league comes from the rival's own trophies, which may differ from the player's.
            var allowed = Settings
                .Get<PowerUps>()
                .GetLeagueAvailablePowerUps(Economy.TrophyRoad.GetLeague(rival.trophies));
            // With 9000 trophies this allows 7195 to 10804, and with none 0 to 4.
            Assert.InRange(rival.trophies, Math.Max(0, trophies * 0.8 - 5), trophies * 1.2 + 4);
            // Intersect drops repeats, so five here means five different power-ups, all allowed in
            // that league.
            Assert.Equal(5, rival.deck.PowerUps.Intersect(allowed).Count());
        }
    }

    /// <summary>
    /// The rows stand 5 rating points apart. 2.5 is halfway between 0 and 2 and gives 1, 7.5 is
    /// halfway between 2 and 10 and gives 6, and 12 is past the last row and gives its 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5f, 1)]
    [InlineData(7.5f, 6)]
    [InlineData(12, 10)]
    public void A_rating_reads_between_the_rows_of_a_table(float rating, float expected) =>
        Assert.Equal(
            expected,
            Elo.Interpolate([new() { ia2 = 0 }, new() { ia2 = 2 }, new Elo.AIEloSetup { ia2 = 10 }], rating, 1),
            0.001f
        );

    /// <summary>
    /// Smaller units are dropped and not rounded: 53.5 hours is 2 days and 5 hours, without the
    /// half hour. Only the end of the text is compared.
    /// </summary>
    [Theory]
    [InlineData(-5, "0h00mn")]
    [InlineData(59, "59s")]
    [InlineData(61, "1m 01s")]
    [InlineData(3 * 3600 + 7 * 60, "3h 07m")]
    [InlineData(53.5 * 3600, "2d 5h")]
    public void Time_left_is_told_in_its_two_largest_units(double seconds, string text) =>
        Assert.EndsWith(text, Settings.Get<TimeLocalization>().LocalizeTimeSpan(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    [InlineData(15, 10)]
    public void The_level_down_cheat_takes_the_first_runners_level_for_all_and_stays_on_the_table(
        int firstLevel,
        int expected
    )
    {
        // The other runners get differing levels, so that a cheat which lowered each from its own
        // level would be noticed.
        foreach (var (index, runner) in Profile.Characters.WithIndex())
            runner.Progress.ForceLevel(index == 0 ? firstLevel : 1 + index % 7);

        Host.Run(ProfileUtils.CharactersLevelDownAndSave());

        Assert.All(Profile.Characters, runner => Assert.Equal(expected, runner.Progress.Level));
    }

    [Fact]
    public void A_quest_claimed_just_before_a_crash_that_kept_the_quests_from_saving_is_not_paid_again()
    {
        var quest = Quests[0]!;
        quest.SetComplete();
        Host.Run(Quests.SaveMissions());
        // Both copies are kept, because putting back only one would leave the newer state in the
        // other.
        var quests = new[] { SaveFile(nameof(MissionsSave)), SaveFile(nameof(MissionsSave)) + "o" };
        var before = quests.Select(File.ReadAllBytes).ToList();
        Finish(quest.ClaimReward());
        var stars = Profile[Economy.Stars];
        // The quests' file now says completed but unclaimed, while the profile has already saved
        // the stars.
        quests.Zip(before).ToList().ForEach(file => File.WriteAllBytes(file.First, file.Second));

        Restart();
        Assert.True(Quests[0] is { WasRewardClaimed: true, HasRewardToClaim: false });
        // Claiming again has to finish without paying, and the restart after it checks that this
        // is also what was saved.
        Finish(Quests[0]!.ClaimReward());
        Restart();

        Assert.Equal(stars, Profile[Economy.Stars]);
        Assert.True(Quests[0]!.WasRewardClaimed);
    }

    [Fact]
    public void A_crate_opened_just_before_a_crash_that_kept_the_profile_from_saving_leaves_its_luck_as_it_was()
    {
        var crate = Crates.Wood;
        Finish(ProfileService.OpenCrateAndSave(crate, "road-crate"));
        // One more save, so that both copies of the profile hold the first crate.
        Host.Run(ProfileService.SaveProfile());
        var profiles = new[] { SaveFile(nameof(ProfileSave)), SaveFile(nameof(ProfileSave)) + "o" };
        var before = profiles.Select(File.ReadAllBytes).ToList();
        var (opened, coins) = (crate.openCounter.Value, Profile[Economy.Coins]);
        Finish(ProfileService.OpenCrateAndSave(crate, "next-crate"));
        // Takes the profile back to before the second crate, while everything else that its
        // opening saved stays.
        profiles.Zip(before).ToList().ForEach(file => File.WriteAllBytes(file.First, file.Second));

        Restart();

        // The counter has to agree with the coins: had it kept the second opening, the crate's
        // luck would have moved on without its reward.
        Assert.Equal((opened, coins), (Crates.Wood.openCounter.Value, Profile[Economy.Coins]));
        Assert.False(Profile.HasReward("next-crate"));
    }

    [Fact]
    public void A_crates_luck_whose_own_two_files_are_garbage_comes_from_the_profile_and_nothing_is_told_lost()
    {
        var lost = new List<string>();
        Finish(ProfileService.OpenCrateAndSave(Crates.Wood, "first-crate"));
        Finish(ProfileService.OpenCrateAndSave(Crates.Wood, "second-crate"));
        var opened = Crates.Wood.openCounter.Value;
        var fields = SaveFile(typeof(FieldsSave).FullName!);
        var written = File.ReadAllBytes(fields);
        // With both copies spoilt, the counter cannot be restored from the fields' own files.
        foreach (var copy in new[] { fields, fields + "o" })
            File.WriteAllBytes(copy, [0x5A, 0x00, 0xFF, 0x13]);

        // Start runs this before any service is started, so a loss reported while they load is
        // heard.
        Restart(() => DamagedFiles.Lost += lost.Add);

        Assert.Equal(opened, Crates.Wood.openCounter.Value);
        Assert.Empty(lost);
        // The file is made again byte for byte, and the two spoilt copies are kept under other
        // names.
        Assert.Equal(written, File.ReadAllBytes(fields));
        Assert.Equal(2, Directory.GetFiles(Host.Options.DataFolder, "*FieldsSave.fnr*.damaged-*").Length);
    }
}
