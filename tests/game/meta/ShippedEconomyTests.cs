/*
 * Checks the shipped settings, catalogues and scenes for conditions that the game's code relies
 * on. The constructor starts the game for each test case, and the static properties gather content
 * from the loaded settings for several tests to share. Most checks only read content, while those
 * for crates, ratings, races, quests and dates also run the game's own code on it. Several checks
 * compare two sources that must agree, such as leagues and their offers, so changing one side
 * alone fails here.
 */
using fennorak.module.infopopups;
using fennorak.modules.economy;
using fennorak.modules.iap;
using Zephlings.Content;

namespace Zephlings.Tests;

/// <summary>
/// What the rules take for granted in the content. A slip here would stop the game at start-up or in the lobby.
/// </summary>
public sealed class ShippedEconomyTests : MetaTest
{
    public ShippedEconomyTests() => Start();

    private static EconomySettings Catalogue => Settings.Get<EconomySettings>();

    private static EventsSettings Events => Settings.Get<EventsSettings>();

    private static ShopSettings Shop => Settings.Get<ShopSettings>();

    /// <summary>
    /// Rebuilt on each access. OfType takes the contents of daily offers only, so a periodic
    /// product of another kind adds nothing here and has just its own id checked.
    /// </summary>
    private static List<BasicProduct> Products =>
        [
            .. ShopCatalog.CrateShelf,
            .. ShopCatalog.CoinShelf,
            .. ShopCatalog.GemShelf,
            .. Shop.periodicProducts.OfType<ShopDailyOffer>().SelectMany(offer => offer.products),
            .. ShopCatalog.Pack.packs,
            ShopCatalog.NoAds,
        ];

    /// <summary>
    /// Cast throws if a crate holds content of another kind, so a new kind of content fails each
    /// test that reads this.
    /// </summary>
    private static IEnumerable<Item> CrateItems =>
        Crates.All.SelectMany(crate => crate.content).Cast<RandomQuantityContent>().Select(content => content.item!);

    /// <summary>
    /// Steps without a reward are filtered out first, which is what allows the null-forgiving
    /// Reward.
    /// </summary>
    private static IEnumerable<ItemQuantity> TrophyRoadLines =>
        Economy.TrophyRoad.Steps.Where(step => step.HasReward).Select(step => step.Reward!.Content);

    [Fact]
    public void The_services_find_every_asset_that_they_read_at_start_up()
    {
        object?[] named =
        [
            Catalogue.coins,
            Catalogue.gems,
            Catalogue.trophyRoad,
            Catalogue.zephPass,
            Catalogue.raceRewardAd,
            Catalogue.endRaceInterstitial,
            Catalogue.intersitialUnlockLeague,
            Catalogue.noAdsItem,
            Catalogue.trophiesLeaderboard,
            Catalogue.vipSubscriptionGroup,
            Events.eventsCurrency,
            Events.eventLeaderboard,
            Shop.newFreeItemNotification,
            Shop.freeItemToNotify,
            Settings.Get<MissionsSettings>().newQuestNotification,
        ];
        Assert.All(named, Assert.NotNull);

        // A derived currency would keep its trophies under an id of its own.
        Assert.Equal(typeof(TrovixCurrency), Catalogue.trophies.GetType());
        Assert.IsType<EventCurrency>(Events.eventsCurrency);
        Assert.True(Events.EventDuration > TimeSpan.Zero);
        Assert.InRange(
            Settings.Get<MissionsSettings>().QuestExpirationTime,
            TimeSpan.FromMinutes(1),
            TimeSpan.FromHours(1)
        );
        // The casts in the next check depend on this one, and it also pins the renewal to the
        // first day of the month.
        Assert.True(Pass is ZephPassAutomatic { dayOfMonthRenewal: 1 });
        Assert.All(
            new[] { ((ZephPassAutomatic)Pass).seasonalSkinPremium, ((ZephPassAutomatic)Pass).seasonalSkinAlt },
            outfits => Assert.All(outfits.cyclicRewards, reward => Assert.IsType<NewSkin>(reward.Content.item))
        );

        var texts = Settings.Get<TimeLocalization>();
        string[] keys =
        [
            texts.remainingDaysKey,
            texts.remainingHoursKey,
            texts.remainingMinutesKey,
            texts.remainingSecondsKey,
        ];
        Assert.All(keys, key => Assert.NotEqual("", key));

        // The league-up screen forces a league's pop-up open, so it must belong to an offer of that very tier.
        foreach (var league in Settings.Get<Leagues>().leagues.Where(league => league.LeagueOfferPopup != null))
            Assert.Same(league, league.LeagueOfferPopup!.leagueOffer.league);
    }

    [Fact]
    public void The_reveal_shows_every_kind_of_prize_in_a_view_of_its_own()
    {
        // Preparing an empty list of prizes loads the reveal screen without showing anything, and
        // the search includes inactive objects so that it is still found.
        Host.Run(RewardScreen.Prepare([]));
        var views = Scenes.FindComponent<RewardScreenController>(includeInactive: true)!.setups;
        AssertDistinct(views.Select(view => view.item.Id));

        // What a grant makes up at run time has no id, so only its class can find it a view.
        Item[] prizes =
        [
            Economy.Coins,
            Economy.Gems,
            Economy.Trophies,
            Economy.Stars,
            CurrentEvent.Currency,
            Catalogue.noAdsItem,
            Catalogue.vipRewards[0].item,
            Asset.Create<CharacterCard>(card => card.Character = Profile.Character),
            Asset.Create<PowerUpCard>(card => card.PowerUp = Profile.Deck.PowerUps[0]!),
            Asset.Create<NewSkin>(prize => prize.Skin = Profile.Skin),
            Asset.Create<NewPowerUp>(prize => prize.PowerUp = Profile.Deck.PowerUps[0]),
        ];
        foreach (var prize in prizes)
        {
            var view = RewardViewSetup.Find(views, prize)?.item;
            // A prize with an empty id must get a view whose item has exactly its class, and one
            // with an id must get the view with the same id. A missing view gives null and fails
            // with the prize as the message.
            Assert.True(prize.Id == "" ? view?.GetType() == prize.GetType() : view?.Id == prize.Id, prize.ToString());
        }
    }

    [Fact]
    public void Every_skin_and_power_up_can_be_had_without_the_store()
    {
        // Only crates and the trophy road count as sources. The skin that a fresh profile wears is
        // added below, as it needs no prize.
        List<Item> sources = [.. CrateItems, .. TrophyRoadLines.Select(line => line.item)];
        HashSet<Skin> obtainable =
        [
            Profile.Skin,
            .. sources.OfType<NewSkin>().Select(item => item.Skin),
            .. sources.OfType<NewRandomSkin>().SelectMany(item => item.skins),
        ];
        Assert.Empty(Settings.Get<Characters>().AllCharacters.SelectMany(c => c.skins).Except(obtainable));

        var leagues = Settings.Get<Leagues>();
        // At least one crate must hold a NewPowerUp that names no particular power-up.
        Assert.Contains(CrateItems, item => item is NewPowerUp { PowerUp: null });
        // Comparing sorted lists shows that each power-up belongs to exactly one league: one that
        // is missing or listed twice makes the sequences differ.
        Assert.Equal(
            Settings.Get<PowerUps>().All.OrderBy(p => p.id),
            leagues.leagues.SelectMany(l => l.PowerUps).OrderBy(p => p.id)
        );
        // The starting deck must come from the first league.
        Assert.All(Profile.Deck.PowerUps, powerUp => Assert.Equal(0, leagues.GetPowerUpLeague(powerUp)!.LeagueIndex));
        foreach (var step in Economy.TrophyRoad.Steps)
        {
            // A power-up may not be given before its league is reached: a step in league 2 may
            // give one from leagues 0 to 2, but not from 3.
            if (step.Reward?.Content.item is NewPowerUp prize)
                Assert.True(
                    leagues.GetPowerUpLeague(prize.PowerUp!)!.LeagueIndex <= step.League.LeagueIndex,
                    step.name
                );
        }
    }

    [Fact]
    public void Rewards_are_positive_and_crates_stand_only_where_they_are_opened()
    {
        // Race and subscription rewards are the places where a crate must not appear. Crates
        // inside crates are ruled out along with them below.
        List<ItemQuantity> unopened =
        [
            .. Catalogue.positionRewards.Concat(Events.eventRaceRewards).SelectMany(reward => reward.items),
            .. Catalogue.vipRewards,
        ];
        List<ItemQuantity> all =
        [
            .. unopened,
            .. TrophyRoadLines,
            .. Catalogue.raceRewards.Select(reward => reward.Content),
            .. Products.SelectMany(product => product.Content),
        ];
        Assert.All(all, line => Assert.True(line.quantity > 0, line.ToString()));
        Assert.Empty(unopened.Select(line => line.item).Concat(CrateItems).OfType<Crate>());
        // The first Distinct merges repeated uses of one item object, so a failure means that two
        // different items share an id or that one has none.
        AssertDistinct(all.Select(line => line.item).Concat(CrateItems).Distinct().Select(item => item.Id));

        // Six rewards match the six finishing positions that the rating test runs through.
        Assert.Equal((6, 6), (Catalogue.positionRewards.Count, Events.eventRaceRewards.Count));
        // False sorts before true, so the list matches only if both ordinary and special rewards
        // exist.
        Assert.Equal([false, true], Catalogue.raceRewards.Select(reward => reward.IsSpecialReward).Distinct().Order());
        // One call checks both ends: the minimum is at least 1 and does not exceed the maximum.
        Assert.InRange(Catalogue.specialRewardMinInterval, 1, Catalogue.specialRewardMaxInterval);
    }

    [Fact]
    public void No_crate_opens_empty_and_its_luck_is_saved()
    {
        foreach (var crate in Crates.All)
        {
            var cards = Assert.Single(crate.content.OfType<CardLootboxContent>());
            Assert.NotNull(cards.item);
            Assert.InRange(cards.minDifferentCards, 1, cards.maxDifferentCards);
            // Even the smallest roll must cover the largest number of different cards: with up to
            // 3 different cards, a roll of 2 could not give one of each.
            Assert.All(cards.quantities, roll => Assert.True(roll.minQuantity >= cards.maxDifferentCards));
            Assert.True(crate.Template.Exists());
            // Crates draw at random, so one opening proves little. Forty also give the counter a
            // known value to look for after the restart.
            for (var i = 0; i < 40; i++)
                Assert.NotEmpty(ProfileService.OpenCrate(crate));
        }

        Host.Run(ProfileService.SaveProfile());
        Restart();
        Assert.All(Crates.All, crate => Assert.Equal(40, crate.openCounter.Value));
    }

    [Fact]
    public void The_level_and_rating_tables_cover_every_case()
    {
        // Both tables must have ten rows, and only the first may ask for no cards.
        foreach (var table in new[] { Settings.Get<Characters>().LevelUpCosts, Settings.Get<PowerUps>().LevelUpCosts })
            Assert.True(table.Count == 10 && table.Skip(1).All(row => row.Cards > 0));
        Assert.Same(Settings.Get<Characters>().AllCharacters[0], Profile.Character);

        var elo = Settings.Get<Elo>();
        Assert.True(elo.eloDecks.Count >= 4);
        Assert.All(Enumerable.Range(1, 6), position => Assert.InRange(elo.GetEloChange(position), -1, 1));
        // The profile's own rating is the loop variable, because Player.FromProfile takes the
        // player from that profile. Steps of 0.5 are exact in a float, so the loop does not drift.
        // Elo.Max itself is not tried.
        for (Profile.Elo = 0; Profile.Elo < Elo.Max; Profile.Elo += 0.5f)
        {
            var mix = elo.GetLevelSetup(Profile.Elo);
            // The three shares must add up to one, with a small tolerance for float rounding.
            Assert.Equal(1, mix.Easy + mix.Medium + mix.Hard, 0.001f);
            Assert.All(
                elo.GetAIsFromElo(Player.FromProfile(Profile)),
                rival => Assert.True(rival is { aiDifficulty: >= 0 and <= 1, characterLevel: >= 1 })
            );
        }
    }

    [Fact]
    public void The_roads_start_free_and_have_a_reward_wherever_one_is_drawn()
    {
        var road = Economy.TrophyRoad;
        Assert.False(road.hasRecurrentStep);
        // The league-up steps must name the tiers 0 to 26 in order, so a skipped, repeated or
        // swapped tier fails.
        Assert.Equal(
            Enumerable.Range(0, 27),
            road.Steps.Where(step => step.IsLeagueUp).Select(step => step.League.GlobalTierIndex)
        );
        Assert.All(Settings.Get<Leagues>().leagues.Skip(1), league => Assert.True(league.PowerUps.Count <= 3));
        // Taking the highest first price among the events checks them all at once: a single event
        // that starts above zero fails.
        Assert.Equal(
            [0, 0, 0],
            new[] { road.Steps[0].Price, Pass.Steps[0].Price, Events.events.Max(each => each.steps[0].Price) }
        );

        Assert.Equal(30, Pass.Steps.Count);
        // The repeated step must cost something, have no premium tier and give no outfit, since an
        // outfit can be unlocked only once.
        Assert.True(
            Pass
                is {
                    hasRecurrentStep: true,
                    recurrentStepTemplate: { Price: > 0, premiumTier: null, freeTier.Content.item: not NewSkin }
                }
        );
        foreach (var step in Pass.Steps)
        {
            Assert.True(step is { name: not "", freeTier: not null, premiumTier: not null });
            // Each line reads as an implication: if the tier gives an outfit, an alternative must
            // exist, because that is what a player who already owns the outfit is paid.
            Assert.True(step.freeTier!.Content.item is not NewSkin || step.freeTierAlternative != null);
            Assert.True(step.premiumTier!.Content.item is not NewSkin || step.premiumTierAlternative != null);
        }

        Assert.Equal(16, Events.events.Count);
        AssertDistinct(Events.events.Select(each => each.id));
        // The first step of an event may go without a reward, but no later one may.
        Assert.All(
            Events.events,
            each => Assert.True(!each.hasRecurrentStep && each.steps.Skip(1).All(step => step.HasReward))
        );
    }

    [Fact]
    public void Every_event_sets_up_a_race()
    {
        foreach (var each in Events.events)
        {
            var human = Player.FromProfile(Profile);
            List<Player> field = [human, .. Settings.Get<Elo>().GetAIsFromElo(human)];
            // Only the level is taken from the result. The checks below read the same Player
            // objects that were passed in, so the setup has to mark and dress those.
            var (_, level) = each.RaceSetup.ModifyRaceData(field, LevelCatalog.FirstRace);

            Assert.True(level.Exists());
            Assert.All(field, runner => Assert.True(runner.isEvent && runner.character.skins.Contains(runner.skin!)));
            // One distinct level means that the human and the rivals race as equals.
            Assert.Single(field.Select(runner => runner.characterLevel).Distinct());
            Assert.DoesNotContain("NO TRANSLATION", each.Title + each.Description);
        }
    }

    [Fact]
    public void Everything_on_sale_has_a_price_and_every_quest_a_text()
    {
        // The three lists share one set of ids, so a shelf product and a periodic one may not use
        // the same id even though they stand in different lists.
        AssertDistinct([
            .. Products.Select(p => p.Id),
            .. Shop.periodicProducts.Select(p => p.Id),
            .. Shop.temporaryProducts.Select(p => p.Id),
        ]);
        AssertDistinct(Settings.Get<InfoPopupsSettings>().popups.Select(popup => popup.Id));
        Assert.All(Settings.Get<IAPSettings>().iaps, product => Assert.NotEqual("", product!.Price));
        Assert.DoesNotContain(ShopCatalog.OutfitOfTheDay.skins, item => item.Skin.rarity == Skin.SkinRarity.Legendary);
        // Cast throws if a temporary product is not a league offer. The league's pop-up must lead
        // back to this very offer, which the start-up test checks from the league's side, passing
        // over leagues without a pop-up.
        foreach (var offer in Shop.temporaryProducts.Cast<ShopLeagueOffer>())
            Assert.True(offer.items.Count >= 2 && offer.league.LeagueOfferPopup!.leagueOffer == offer);

        var templates = Settings.Get<MissionsSettings>().missions;
        AssertDistinct(templates.Select(quest => quest.Id));
        // The templates must span exactly five quest classes, so adding or dropping a class means
        // changing this number.
        Assert.Equal(5, templates.DistinctBy(quest => quest.GetType()).Count());
        // Pairs every template with every difficulty: 10 templates and 3 difficulties would give
        // 30 quests.
        foreach (
            var (template, difficulty) in templates.SelectMany(
                _ => Enum.GetValues<Mission.Difficulty>(),
                (t, d) => (t, d)
            )
        )
        {
            var quest = EngineObject.Instantiate(template);
            quest.Initialize(difficulty, false);
            Assert.True(quest is { Objective: > 0, RewardQty: > 0, Image: not null });
            // The description has to show the objective's number, so a text without its
            // placeholder fails.
            Assert.Contains($"{quest.Objective}", quest.Description);
        }
    }

    /// <summary>
    /// Three of the dates are the last day of a month, one of them a leap day and one the end of a
    /// year. With the clock at 23:00 they test renewals just before the month turns, while the June
    /// date stands for an ordinary day.
    /// </summary>
    [Theory]
    [InlineData(1999, 12, 31)]
    [InlineData(2023, 6, 15)]
    [InlineData(2028, 2, 29)]
    [InlineData(2099, 1, 31)]
    public void The_shop_the_pass_and_the_events_work_on_any_date(int year, int month, int day)
    {
        Host.UtcNow = new DateTime(year, month, day, 23, 0, 0);
        // The constructor has already started the game at another time, so it has to start again
        // to set up the shop, pass and event for this date.
        Restart();

        Assert.All(Shop.periodicProducts, offer => Assert.True(offer.IsAvailable, offer.Id));
        Assert.True(
            Pass is { ZephPassSkinAlt: not null, ZephPassSkinPremium: not null } && Pass.RemainingTime > TimeSpan.Zero
        );
        Assert.True(Services.Get<EventsService>().EventRemainingTime > TimeSpan.Zero);
        Assert.True(Finish(ShopCatalog.DailyGift.Buy()));
    }

    private static void AssertDistinct(IEnumerable<string> ids)
    {
        // Distinct alone would accept a single empty id, so that is ruled out first. The sequence
        // is read twice and must give the same ids both times.
        Assert.DoesNotContain("", ids);
        Assert.Distinct(ids);
    }
}
