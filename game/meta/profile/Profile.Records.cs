using System.Text;

public partial class Profile
{
    /// <summary>
    /// Lays a saved record over a new profile. Whatever has left the game since is dropped, and a number that no play
    /// could have reached, hand-edited or damaged, is brought back into its range. A rating is kept as it was
    /// stored, unless it is no number at all, since the next change of it clamps it anyway.
    /// </summary>
    public static Profile From(ProfileSave ps)
    {
        var profile = new Profile
        {
            UserName = PlayerName.Cut(ps.userName, MAX_USERNAME_LENGTH) is { Length: > 0 } name
                ? name
                : DefaultUserName,
            TutorialState = (TutoState)Math.Clamp((int)ps.tutoState, (int)TutoState.NotStarted, (int)TutoState.Done),
            elo = float.IsFinite(ps.elo) ? ps.elo : 0,
            RaceCount = Saturate(ps.raceCount),
            NextSpecialRaceReward = Saturate(ps.nextSpecialRaceReward),
            Deck = PowerUpDeck.From(ps.deck),
        };

        ps.items.ForEach(saved => profile.items[saved.id] = Saturate(saved.quantity));
        ps.lastItems.ForEach(saved => profile.lastItems[saved.id] = Saturate(saved.quantity));
        profile.RestoreCharacters(ps);
        profile.RestorePowerUps(ps);
        ps.claimedRewards.ForEach(profile.SetRewardClaimed);
        return profile;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine($"Name : {userName}").AppendLine($"Elo : {elo}").AppendLine();

        text.AppendLine("Items : ");
        foreach (var (id, quantity) in Items)
            text.AppendLine($"\t -{Economy.GetItem(id)?.name ?? id} :\t {quantity}");
        text.AppendLine();

        Describe(text, "PowerUps", AvailablePowerUps.ConvertAll(p => (p.PowerUp.name, p.Progress)));
        Describe(text, "Characters", AvailableCharacters.ConvertAll(c => (c.Character.name, c.Progress)));
        return text.ToString();
    }

    private static void Describe(StringBuilder text, string title, List<(string, CardProgress)> owned)
    {
        text.AppendLine($"{title} ({owned.Count}) : ");
        foreach (var (name, progress) in owned)
        {
            var arrow = progress.HasEnoughCardsToLevelUp ? "↑" : "";
            text.AppendLine($"\t -{name} \t(lvl {progress.Level}{arrow}) :\t {progress.Cards} cards ");
        }
        text.AppendLine();
    }

    // A new profile lists the whole roster, so a record that matches no progression names nobody.
    private void RestoreCharacters(ProfileSave ps)
    {
        foreach (var saved in ps.characters)
        {
            var index = characterProgressions.FindIndex(c => c.Character.id == saved.characterId);
            if (index >= 0)
                characterProgressions[index] = CharacterProgression.From(saved);
        }

        selectedCharacter =
            characterProgressions.Find(c => c.Character.id == ps.selectedCharacter) ?? characterProgressions[0];
        if (selectedCharacter.SelectedSkin != null)
            return;

        // Neither the lobby nor a race can show a runner who has no skin.
        var defaultSkin = Settings.Get<Characters>().DefaultCharacter;
        UnlockSkin(defaultSkin);
        selectedCharacter = this[defaultSkin];
    }

    private void RestorePowerUps(ProfileSave ps)
    {
        foreach (var saved in ps.powerUps.Where(saved => saved.IsValid))
        {
            var index = powerUpProgressions.FindIndex(p => p.PowerUp.id == saved.powerUp);
            if (index >= 0)
                powerUpProgressions[index] = PowerUpProgression.From(saved);
        }
    }
}
