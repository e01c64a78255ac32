using fennorak.modules.economy;

/// <summary>A season's road of free and premium rewards. Stars, claims and premium all hang on its id.</summary>
public abstract class ZephPassBase : RewardRoad<ZephPassBase, ZephPassStep>
{
    public ZephPassCurrency currency = null!;
    public ZephPassPremium premium = null!;
    public Cost premiumCost = new();
    public Cost buyStepCost = new();

    private string? idAtInit;

    public ZephPassCurrency Currency => currency;

    public Item Premium => premium;

    public Cost PremiumCost => premiumCost;

    public Cost BuyStepCost => buyStepCost;

    public override int RoadProgression => ProfileService.Profile.GetRoadProgression(currency);

    public abstract int SeasonId { get; }

    public abstract Skin? ZephPassSkinPremium { get; }

    public abstract Skin? ZephPassSkinAlt { get; }

    public abstract DateTime StartDate { get; }

    public abstract DateTime EndDate { get; }

    public bool HasPremiumPass => ProfileService.HasProfile && ProfileService.Profile.HasReward(premium.Id);

    public TimeSpan RemainingTime => EndDate - InternetService.UTCNow;

    public string RemainingTimeFormatted => Settings.Get<TimeLocalization>().LocalizeTimeSpan(RemainingTime);

    /// <summary>How full the endless last part of the road is: full while one of its rewards waits.</summary>
    public float RecurrentStepProgress
    {
        get
        {
            if (CurrentStep is not { IsRecurrentStep: true } current)
                return Steps[^1].ProgressToNext;
            return RecurrentSteps.Any(step => step.CanClaimReward(true)) ? 1 : current.ProgressToNext;
        }
    }

    public override void Init()
    {
        idAtInit = Id;
        base.Init();
    }

    /// <summary>Gives the steps the new season's claim ids, if a season has ended since they were numbered.</summary>
    public void RenewIfEnded()
    {
        if (Id == idAtInit)
            return;

        ClearRecurrentSteps();
        Init();
    }

    /// <summary>Buys the premium track.</summary>
    public async Task Buy()
    {
        if (HasPremiumPass)
            return;
        var receipts = StoreOrders.Place(premiumCost, [], premium.Id);
        if (!await premiumCost.Pay(Economy.Context.ZEPH_PASS, "Buy Premium"))
            return;

        ProfileService.Profile.SetRewardClaimed(premium.Id);
        await StoreOrders.Deliver(receipts);
    }

    /// <summary>Buys the stars that the next step lacks. Any not yet shown come on top.</summary>
    public async Task<bool> BuyNextStep()
    {
        const string action = "Buy Step";
        if (CurrentStep?.NextStep == null || !await buyStepCost.Pay(Economy.Context.ZEPH_PASS, action))
            return false;

        // Read again, as the road may have moved while a payment waited on the store or an ad.
        var lacking = (CurrentStep.NextStep?.CumulatedPrice ?? RoadProgression) - RoadProgression;
        var profile = ProfileService.Profile;
        profile.AddItem(currency, lacking, Economy.Context.ZEPH_PASS, action);
        profile.UpdateLastItemQty(currency);
        await Services.Get<ProfileService>().SaveProfile();
        return true;
    }
}
