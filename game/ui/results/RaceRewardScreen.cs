using fennorak.modules.ads;
using fennorak.modules.economy;

/// <summary>Offers one extra reward after a race: for an ad, or outright to a VIP.</summary>
public class RaceRewardScreen : SceneBehaviourScreen<RaceRewardController>
{
    private const string Context = "Race";
    private const string Action = "Get Race Reward";

    /// <summary>Set before loading. The authored one is what <see cref="Test"/> offers.</summary>
    public RaceReward raceReward = null!;

    /// <summary>Used by <see cref="Test"/> only.</summary>
    public RaceReward.UnlockMode unlockMode;

    public RaceReward RaceReward => raceReward;

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<AdsService>();
        await Services.InitAsync<ProfileService>();
        var offer = Instantiate(raceReward);
        offer.ConvertContent();
        offer.unlockMode = unlockMode;

        var screen = Screens.Get<RaceRewardScreen>();
        screen.Setup(offer);
        await screen.Grant();
        await screen.ExecuteOnce();
    }

    public void Setup(RaceReward optionalReward) => raceReward = optionalReward;

    public async Task ClaimOptionalReward()
    {
        if (raceReward.content.item is Crate crate)
        {
            await RewardCrate(crate);
            return;
        }

        var reveal = await RewardScreen.Prepare(await Grant());
        screenBehaviour.Hide();
        await reveal.ExecuteOnce();
    }

    /// <summary>The crate screen grants the content once the crate is opened, and stays loaded for the lobby.</summary>
    public async Task RewardCrate(Crate crate)
    {
        var opening = Screens.Get<OpenCrate>();
        await opening.LoadAsync();
        opening.Setup(crate, rewardId: null);
        screenBehaviour.Hide();
        await opening.ExecuteAsync();
    }

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return Task.CompletedTask;
    }

    protected override async Task ExecuteTask()
    {
        if (!await screenBehaviour.Execute())
        {
            if (Economy.InterstitialsEnabled)
                await Economy.EndRaceInterstitial.Show();
            return;
        }

        var isEarned = raceReward.unlockMode switch
        {
            RaceReward.UnlockMode.Ads => await Economy.RaceRewardAd.Show(),
            RaceReward.UnlockMode.VIP => Economy.IsVIP,
            _ => true,
        };
        if (isEarned)
            await ClaimOptionalReward();
    }

    private Task<List<ItemQuantity>> Grant() =>
        Services.Get<ProfileService>().AddRewardsAndSave([raceReward.content], Context, Action);
}
