/// <summary>A player's chosen power-ups, dealt round and round in a shuffled order during a race.</summary>
public class PowerUpDeck : ScriptableModel
{
    public List<PowerUp> powerUps = [];

    private List<PowerUp> racePowerUps = [];
    private int currentIndex;

    public event Action? onPowerUpChanged;

    public List<PowerUp> PowerUps => powerUps;

    public PowerUp? this[int index] => index >= 0 && index < powerUps.Count ? powerUps[index] : null;

    /// <summary>An id that has left the catalogue leaves an empty slot, until <see cref="ValidateDeck"/> refills it.</summary>
    public static PowerUpDeck From(ProfileSave.PowerUpDeckSave ds)
    {
        var settings = Settings.Get<PowerUps>();
        var deck = settings.DefaultDeck;
        for (var i = 0; i < ds.powerUps.Count; i++)
            deck.ChangePowerUp(i, settings[ds.powerUps[i]]!, validate: false);
        return deck;
    }

    /// <summary>Shuffles the deck for a race.</summary>
    public void Init()
    {
        currentIndex = 0;
        racePowerUps = [.. powerUps];
        racePowerUps.Shuffle();
    }

    /// <summary>Deals a fresh copy. The cursor moves first, so the first deal is the second of the shuffle.</summary>
    public PowerUp? GetNext()
    {
        for (var tries = 0; tries < racePowerUps.Count; tries++)
        {
            var powerUp = racePowerUps.GetNextCircular(currentIndex, out currentIndex);
            if (powerUp.Exists())
                return powerUp.Copy();
        }
        return null;
    }

    /// <summary>Fills a slot, swapping when the deck already holds the power-up; past the end, it appends.</summary>
    public void ChangePowerUp(int index, PowerUp powerUp, bool validate)
    {
        var isInside = index < powerUps.Count;
        var heldAt = powerUps.IndexOf(powerUp);
        if (isInside)
        {
            if (heldAt >= 0)
                powerUps[heldAt] = powerUps[index];
            powerUps[index] = powerUp;
        }
        else if (heldAt < 0)
        {
            powerUps.Add(powerUp);
        }

        if (validate)
            ValidateDeck();
        if (isInside)
            onPowerUpChanged?.Invoke();
    }

    /// <summary>Leaves the deck as full as it can be of distinct power-ups that the player owns.</summary>
    public void ValidateDeck()
    {
        var profile = ProfileService.Profile;
        var owned = profile.AvailablePowerUps.Select(progression => progression.PowerUp).ToList();
        var size = Math.Min(Settings.Get<PowerUps>().DeckMaxSlots, owned.Count);
        var kept = powerUps.Take(size).Where(powerUp => powerUp.Exists() && profile[powerUp].IsUnlocked);
        var valid = kept.Union(owned).Take(size).ToList();
        powerUps.Clear();
        powerUps.AddRange(valid);
    }
}
