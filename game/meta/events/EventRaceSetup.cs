/// <summary>What an event's race imposes on its runners and its track.</summary>
public class EventRaceSetup : ScriptableModel
{
    public List<PlayerSetup> playerSetups = [];
    public PickMode pickMode;
    public bool forceLevel;
    public Level[] levels = [];

    public enum PickMode
    {
        Random,
        Cyclic,
    }

    /// <summary>Changes the players in place, and returns them with the track to race on.</summary>
    public (List<Player> players, Level level) ModifyRaceData(List<Player> players, Level level)
    {
        // With no setups the players stay as they came, which also keeps PickSetup from dividing
        // by zero.
        if (playerSetups.Count > 0)
        {
            for (var i = 0; i < players.Count; i++)
                PickSetup(i).ApplyTo(players[i]);
        }

        // The given level is ignored when forceLevel is set, so levels then needs at least one
        // entry.
        return (players, forceLevel ? levels.GetRandom()! : level);
    }

    /// <summary>
    /// Cyclic follows the order of the player list and wraps round: with 3 setups, player 4 gets
    /// setup 4 % 3 = 1. Random draws for each player separately, so two may share a setup.
    /// </summary>
    private PlayerSetup PickSetup(int playerIndex) =>
        pickMode switch
        {
            PickMode.Random => playerSetups.GetRandom()!,
            PickMode.Cyclic => playerSetups[playerIndex % playerSetups.Count],
            _ => throw new NotImplementedException($"Unknown pick mode {pickMode}"),
        };

    /// <summary>What is imposed on one runner.</summary>
    public class PlayerSetup
    {
        public Character? character;

        /// <summary>Needs a <see cref="character"/>.</summary>
        public bool forceSkin;
        public Skin.SkinRarity skinRarity;
        public PowerUpDeck? deck;
        public bool forceCharacterLevel;
        public int characterLevel;
        public bool forcePowerUpLevel;
        public int powerUpLevel;

        internal void ApplyTo(Player player)
        {
            var skin = player.skin;
            if (character != null)
            {
                player.character = character;
                // The old skin was chosen for the previous character, so it is dropped and one is
                // found for the new character below.
                skin = null;
            }
            if (forceSkin)
                skin = character?.GetSkin(skinRarity);
            // Falls back from the kept or forced skin to the player's own, then to a random AI
            // one. Both fallbacks read player.character, so it must be assigned before this line.
            player.skin = skin ?? OwnSkin(player) ?? Settings.Get<AISettings>().GetRandomAISkin(player.character)!;

            // The player gets a copy, so changes made to the deck during a race don't reach the
            // configured one.
            if (deck != null)
                player.deck = Instantiate(deck);
            if (forceCharacterLevel)
                player.characterLevel = characterLevel;
            if (forcePowerUpLevel)
            {
                player.defaultPowerUpLevel = powerUpLevel;
                // Levels held for single power-ups are emptied, which leaves the default level set
                // above.
                player.powerUpLevels = [];
            }
            player.isEvent = true;
        }

        /// <summary>
        /// Null for an AI sends the caller on to the random AI skin. A human gets the skin selected
        /// for the character, or its common one.
        /// </summary>
        private static Skin? OwnSkin(Player player) =>
            player.isAi
                ? null
                : ProfileService.Profile[player.character].SelectedSkin
                    ?? player.character.GetSkin(Skin.SkinRarity.Common);
    }
}
