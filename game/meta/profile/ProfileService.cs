using fennorak.module.infopopups;
using fennorak.modules.economy;
using fennorak.modules.save;

/// <summary>Loads and saves the profile, and is the one way by which rewards and upgrades reach it.</summary>
public class ProfileService : Service
{
    public const string LOG = "Profile Service";
    private const string OpenCrateAction = "Open Crate";

    private static ProfileService? instance;

    private Saver<ProfileSave> profileSaver = null!;
    private Profile profile = null!;

    static ProfileService() => Statics.OnReset(() => instance = null);

    /// <summary>
    /// The player's profile. Code that can run before start-up has loaded it asks <see cref="HasProfile"/>.
    /// </summary>
    public static Profile Profile => instance?.profile!;

    public static bool HasProfile => instance?.profile != null;

    public async Task LoadProfile()
    {
        Fennologger.Info(LOG, "Load Profile and fields");
        var (loaded, record) = await profileSaver.Load();
        if (!loaded)
            Fennologger.Info(LOG, "Load Profile failed, Generate default profile");

        // The profile's copy of the fields is what its claims were paid with, and makes good their own file.
        var fields = await Services.GetAsync<FieldsSaver>();
        await fields.LoadFields(loaded ? record.savedFields : null);
        profile = loaded ? Profile.From(record) : new Profile();
        profile.Deck.ValidateDeck();
    }

    /// <summary>
    /// Saves the saved fields, the profile and then, if that went well, the quests. The profile's file keeps its own
    /// copy of the fields and the quests' claims, so that it alone says what was paid. True when the profile's file
    /// was written.
    /// </summary>
    public async Task<bool> SaveProfile()
    {
        Fennologger.Info(LOG, "Save Profile and fields...");
        profile.Deck.ValidateDeck();
        var fields = Services.Get<FieldsSaver>();
        await fields.SaveFields();
        var record = ProfileSave.From(profile);
        record.savedFields = fields.Snapshot();
        if (!await profileSaver.Save(record))
        {
            Fennologger.Warn(LOG, "Save Profile... Failure");
            return false;
        }

        await Services.Get<Missions>().SaveMissions();
        Fennologger.Info(LOG, "Save Profile... Success");
        return true;
    }

    /// <summary>Deletes the player's files. The profile in memory stays, and the next save writes it again.</summary>
    public async Task DeleteProfile()
    {
        Fennologger.Warn(LOG, "Delete Profile ...");
        await (await Services.GetAsync<FieldsSaver>()).DeleteFields();
        await (await Services.GetAsync<Missions>()).DeleteMissions();
        await (await Services.GetAsync<ShopService>()).DeleteShopSave();
        await (await Services.GetAsync<InfoPopups>()).DeleteSaves();
        await profileSaver.Delete();
        Fennologger.Warn(LOG, "Deleted");
    }

    /// <summary>Applies rewards to the profile, and returns what the player should be shown.</summary>
    public List<ItemQuantity> AddRewards(IEnumerable<ItemQuantity> rewards, string context, string action) =>
        new RewardGrant(profile, context, action).Apply(rewards);

    public async Task<List<ItemQuantity>> AddRewardsAndSave(
        IEnumerable<ItemQuantity> rewards,
        string context,
        string action,
        string? rewardId = null
    )
    {
        var granted = AddRewards(rewards, context, action);
        profile.SetRewardClaimed(rewardId);
        await SaveProfile();
        return granted;
    }

    public List<ItemQuantity> OpenCrate(Crate crate, string? rewardId = null)
    {
        var granted = AddRewards(crate.Open(), Economy.Context.CRATE, OpenCrateAction);
        profile.SetRewardClaimed(rewardId);
        return granted;
    }

    public Task<List<ItemQuantity>> OpenCrateAndSave(Crate crate, string? rewardId = null) =>
        AddRewardsAndSave(crate.Open(), Economy.Context.CRATE, OpenCrateAction, rewardId);

    public bool CanUpgrade(Character character)
    {
        var refusal = profile[character].Progress switch
        {
            { IsMaxLevel: true } => "Cannot level up maxed character",
            { HasEnoughCardsToLevelUp: false } => "Not enough cards to level up",
            { HasEnoughCoinsToLevelUp: false } => "Not enough coins to level up",
            _ => null,
        };
        if (refusal != null)
            Fennologger.Info(LOG, refusal);
        return refusal == null;
    }

    public void UpgradeCharacter(Character character)
    {
        Fennologger.Info(LOG, $"Upgrade {character.name}");
        if (!CanUpgrade(character))
            return;

        var eloAdjust = Settings.Get<Elo>().CharacterUpgradeEloAdjust;
        BuyLevel(profile[character], eloAdjust, Economy.Context.CHARACTERS, "Upgrade Character");
    }

    public Task UpgradeCharacterAndSave(Character character)
    {
        UpgradeCharacter(character);
        return SaveProfile();
    }

    public void UpgradePowerUp(PowerUp powerUp)
    {
        Fennologger.Info(LOG, $"Upgrade {powerUp.name}");
        if (!profile[powerUp].Progress.HasEnoughCardsToLevelUp)
            return;

        var eloAdjust = Settings.Get<Elo>().PowerUpUpgradeEloAdjust;
        BuyLevel(profile[powerUp], eloAdjust, Economy.Context.POWER_UPS, "Upgrade Power Up");
    }

    public Task UpgradePowerUpAndSave(PowerUp powerUp)
    {
        UpgradePowerUp(powerUp);
        return SaveProfile();
    }

    public Task SetCharacterOldAndSave(Character character) => SetOldAndSave([profile[character]]);

    public Task SetPowerUpOldAndSave(PowerUp powerUp) => SetOldAndSave([profile[powerUp]]);

    public Task SetCharactersOldAndSave() => SetOldAndSave(profile.AvailableCharacters);

    public Task SetPowerUpsOldAndSave() => SetOldAndSave(profile.AvailablePowerUps);

    protected override Task DoInit()
    {
        instance = this;
        profileSaver = new JsonFileSaver<ProfileSave>();
        return LoadProfile();
    }

    private void BuyLevel(CardCollection collection, float eloAdjust, string context, string action)
    {
        var price = collection.Progress.UpgradeCost!;
        if (!profile.SpendItem(Economy.Coins, price.Coins, context, action))
            return;

        collection.Progress.SpendCards(price.Cards);
        profile.Elo += eloAdjust;
        collection.Upgrade();
    }

    private Task SetOldAndSave(IEnumerable<CardCollection> collections)
    {
        var unseen = collections.Where(collection => collection.IsNew).ToList();
        unseen.ForEach(collection => collection.SetNotificationSourceOpened());
        return unseen.Count > 0 ? SaveProfile() : Task.CompletedTask;
    }
}
