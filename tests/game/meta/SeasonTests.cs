/*
 * Checks the season pass, the events and the quests against a running game, which the constructor
 * starts anew for each test case. Time passes only when a test moves Host.UtcNow, and the test
 * then calls RenewSeasons or CheckMissions to make the game act on it. Restart separates what was
 * saved from what was only in memory, so objects fetched before it are stale afterwards.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public sealed class SeasonTests : MetaTest
{
    public SeasonTests() => Start();

    [Fact]
    public void A_month_that_ends_while_the_game_runs_starts_a_fresh_pass_whose_claims_last()
    {
        Give(Economy.Stars, 2000);
        Finish(Pass.Buy());
        Finish(Pass.Steps[0].ClaimReward(free: true));

        // The pass had 2000 stars and was bought, so zero progress and no premium can only come
        // from the renewal.
        Host.UtcNow = Pass.EndDate.AddMinutes(1);
        Economy.RenewSeasons();
        Assert.Equal((0, false, 1), (Pass.RoadProgression, Pass.HasPremiumPass, Pass.RecurrentSteps.Count));
        Assert.True(Pass.Steps[0].CanClaimReward(free: true));

        Finish(Pass.Steps[0].ClaimReward(free: true));
        Restart();
        Assert.False(Pass.Steps[0].CanClaimReward(free: true));
    }

    [Fact]
    public void Tickets_won_after_an_event_ends_belong_to_the_next_one()
    {
        var ended = CurrentEvent.id;
        // These 99 tickets must vanish with the event: the next one ends at 12, not 111.
        Give(CurrentEvent.Currency, 99);

        Host.UtcNow += Services.Get<EventsService>().EventRemainingTime + TimeSpan.FromMinutes(1);
        Economy.RenewSeasons();
        Give(CurrentEvent.Currency, 12);
        Finish(CurrentEvent.Steps[1].ClaimReward());

        Restart();
        Assert.NotEqual(ended, CurrentEvent.id);
        Assert.True(CurrentEvent is { RoadProgression: 12, Steps: [_, { RewardClaimed: true }, ..] });
    }

    [Fact]
    public void A_bought_step_is_saved_and_leaves_unshown_stars_on_top()
    {
        Give(Economy.Gems, 25);
        Give(Economy.Stars, 5);
        // Added without Give, these 3 stars are the unshown ones. The 5 shown stars count towards
        // the bought step, while these stay on top of its cumulated price.
        Profile.AddItem(Economy.Stars, 3, "Test", "Test");

        Assert.True(Finish(Pass.BuyNextStep()));
        Assert.False(Finish(Pass.BuyNextStep()));
        Restart();
        Assert.Equal((Pass.Steps[1].CumulatedPrice + 3, 0), (Pass.RoadProgression, Profile[Economy.Gems]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pass_outfit_that_is_owned_already_is_paid_in_gems_and_either_way_only_once(bool isOwned)
    {
        var step = Pass.Steps[0];
        // Owning the outfit before the claim switches PremiumTier to its alternative. The claim is
        // made twice, and 100 gems rather than 200 shows that the second pays nothing.
        if (isOwned)
            Pass.ZephPassSkinPremium!.Unlock();
        Assert.False(step.CanClaimReward(free: false));

        Finish(Pass.Buy());
        Finish(step.ClaimReward(free: false));
        Finish(step.ClaimReward(free: false));

        Assert.Equal(isOwned ? step.premiumTierAlternative : step.premiumTier, step.PremiumTier);
        Assert.Equal(isOwned ? 100 : 0, Profile[Economy.Gems]);
        Assert.True(Pass.ZephPassSkinPremium!.IsUnlocked());
    }

    [Fact]
    public void A_quest_counts_only_what_it_asks_for_pays_once_and_is_replaced_after_its_wait()
    {
        var podium = Quests[0] = Quest("runner-up-as");
        var human = Player.FromProfile(Profile);
        Race(human, 3);
        Race(new Player { character = Roster.Of(Animal.Cat) }, 1);
        Assert.Equal(0, podium.Progress);
        // Two races more than needed show that progress stops at the objective: with an objective
        // of 3, five races still give 3.
        for (var i = 0; i < podium.Objective + 2; i++)
            Race(human, 2);
        Assert.Equal(podium.Objective, podium.Progress);

        Finish(podium.ClaimReward());
        Finish(podium.ClaimReward());
        Restart();
        // The podium variable is the quest from before the restart and supplies the expected
        // reward, while Quests[0] is the one read back from the file.
        Assert.True(Quests[0]!.WasRewardClaimed && Profile[Economy.Stars] == podium.RewardQty);

        Host.UtcNow += Quests[0]!.RemainingTime + TimeSpan.FromSeconds(1);
        Host.Run(Quests.CheckMissions());
        Assert.True(Quests[0] is { WasRewardClaimed: false, Progress: 0 });
        // The replacement must not be of the same class as a quest in another slot.
        Assert.Single(Quests.Slots, quest => quest!.GetType() == Quests[0]!.GetType());

        static void Race(Player player, int position)
        {
            player.racePosition = position;
            Quests.OnFinishRace(player);
        }
    }

    [Fact]
    public void A_quest_keeps_its_power_up_across_a_restart_and_has_a_picture_without_one()
    {
        var named = (PowerUpMission)(Quests[0] = Quest("use-one"));
        Quests[1] = Quest("hit-with", template => ((PowerUpMission)template).powerUpsPool = [PowerUpCatalog.Bomb]);
        Host.Run(Quests.SaveMissions());
        Restart();

        Assert.Equal(named.PowerUp!.id, ((PowerUpMission)Quests[0]!).PowerUp!.id);
        Assert.True(Quests[1] is PowerUpMission { PowerUp: null, Image: not null, IconType: QuestUI.IconType.special });

        // A cannon's shot has no caster.
        Quests.OnPowerUpHit(PowerUpCatalog.Bomb);
        Assert.Equal(0, Quests[1]!.Progress);
    }

    /// <summary>
    /// Makes a quest ready for a slot. Single throws if the id is missing or repeated. The change
    /// is made to the new instance, not the template, and before Initialize so that it can take
    /// effect there.
    /// </summary>
    private static Mission Quest(string id, Action<Mission>? change = null)
    {
        var quest = EngineObject.Instantiate(
            Settings.Get<MissionsSettings>().missions.Single(template => template.Id == id)
        );
        change?.Invoke(quest);
        quest.Initialize(Mission.Difficulty.easy, isZephPassExclusive: false);
        return quest;
    }
}
