using fennorak.modules.save;

/// <summary>The profile as it is stored. The field names are the file's keys.</summary>
public class ProfileSave
{
    /// <summary>A null, like an empty name, reads as the default name.</summary>
    [RecordKey, NullReadsAsMissing]
    public string userName = "";

    [RecordKey]
    public Profile.TutoState tutoState;

    [RecordKey]
    public float elo;

    [RecordKey]
    public int raceCount;

    [RecordKey]
    public int nextSpecialRaceReward;

    /// <summary>A null, like an id that names no character, selects the first.</summary>
    [RecordKey, NullReadsAsMissing]
    public string selectedCharacter = "";

    [RecordKey]
    public List<ItemSave> items = [];

    [RecordKey]
    public List<ItemSave> lastItems = [];

    [RecordKey]
    public List<CharacterProgressionSave> characters = [];

    [RecordKey]
    public List<PowerUpProgressionSave> powerUps = [];

    [RecordKey]
    public PowerUpDeckSave deck = new();

    [RecordKey]
    public List<string> claimedRewards = [];

    /// <summary>
    /// The saved fields, which hold the crates' luck, as they were at this save: kept in this file with what the
    /// crates paid, so that a crash between the two files never has a crate's luck move without its content. Files
    /// from before it have none, and the fields' own file is read instead.
    /// </summary>
    [WrittenWhenHeld]
    public FieldsSave? savedFields;

    public static ProfileSave From(Profile profile) =>
        new()
        {
            userName = profile.UserName,
            tutoState = profile.TutorialState,
            elo = profile.Elo,
            raceCount = profile.RaceCount,
            nextSpecialRaceReward = profile.NextSpecialRaceReward,
            selectedCharacter = profile.Character.id,
            items = [.. profile.Items.Select(ItemSave.From)],
            lastItems = [.. profile.LastItems.Select(ItemSave.From)],
            characters = [.. profile.Characters.Select(CharacterProgressionSave.From)],
            powerUps = [.. profile.PowerUps.Where(p => p.IsValid).Select(PowerUpProgressionSave.From)],
            deck = new() { powerUps = [.. profile.Deck.PowerUps.OfType<PowerUp>().Select(p => p.id)] },
            claimedRewards = profile.ClaimedRewards,
        };

    public class ItemSave
    {
        public string id = "";
        public int quantity;

        public static ItemSave From((string id, int quantity) balance) =>
            new() { id = balance.id, quantity = balance.quantity };
    }

    public class CardProgressSave
    {
        public int level = 1;
        public int cards;

        public static CardProgressSave From(CardProgress progress) =>
            new() { level = progress.Level, cards = progress.Cards };
    }

    public class CharacterProgressionSave
    {
        /// <summary>A record whose id is null, or names no character, is skipped.</summary>
        [NullReadsAsMissing]
        public string characterId = "";

        /// <summary>"" when the character has none selected, and so a null.</summary>
        [NullReadsAsMissing]
        public string selectedSkin = "";

        public List<string> unlockedSkins = [];
        public CardProgressSave progression = new();
        public bool isNew;

        public static CharacterProgressionSave From(CharacterProgression character) =>
            new()
            {
                characterId = character.Character.id,
                selectedSkin = character.SelectedSkin?.id ?? "",
                unlockedSkins = [.. character.Skins.Select(skin => skin.id)],
                progression = CardProgressSave.From(character.Progress),
                isNew = character.IsNew,
            };
    }

    public class PowerUpProgressionSave
    {
        /// <summary>A record without a power-up, or whose id names none, is skipped.</summary>
        [NullReadsAsMissing]
        public string powerUp = "";

        public bool unlocked;
        public CardProgressSave progression = new();
        public bool isNew;

        public bool IsValid => !string.IsNullOrEmpty(powerUp);

        public static PowerUpProgressionSave From(PowerUpProgression owned) =>
            new()
            {
                powerUp = owned.PowerUp.id,
                unlocked = owned.IsUnlocked,
                progression = CardProgressSave.From(owned.Progress),
                isNew = owned.IsNew,
            };
    }

    public class PowerUpDeckSave
    {
        public List<string> powerUps = [];
    }
}
