/// <summary>Shorthands for the running profile's skins, and the cheats of the debug panel.</summary>
public static class ProfileUtils
{
    /// <summary>
    /// Caps the level that LevelDown works out; SetLevelAndSave does not apply it.
    /// </summary>
    private const int TopLevel = 10;

    public static bool IsUnlocked(this Skin skin) => ProfileService.Profile.IsSkinUnlocked(skin);

    public static void Unlock(this Skin skin) => ProfileService.Profile.UnlockSkin(skin);

    public static bool IsSelected(this Skin skin) => ProfileService.Profile.IsSkinSelected(skin);

    public static void SelectSkin(this Skin skin) => ProfileService.Profile.SelectSkin(skin);

    public static async Task DeleteProfile() => await (await Services.GetAsync<ProfileService>()).DeleteProfile();

    /// <summary>
    /// Joins characters and power-ups into one list, so that a single save covers both; the level
    /// is passed on as given, unclamped.
    /// </summary>
    public static Task SetLevelAndSave(int level) =>
        Cheat(profile => ForceLevel([.. profile.Characters, .. profile.PowerUps], level));

    public static Task CharacterLevelUpAndSave(Character character) => Cheat(profile => profile[character].Upgrade());

    public static Task CharactersLevelUpAndSave() => Cheat(profile => profile.Characters.ForEach(c => c.Upgrade()));

    /// <summary>
    /// Needs at least one character, since the first sets the level: levels 4 and 9 both become 3,
    /// and a first level of 1 stays 1.
    /// </summary>
    public static Task CharactersLevelDownAndSave() => Cheat(profile => LevelDown(profile.Characters));

    public static Task PowerUpLevelUpAndSave(PowerUp powerUp) => Cheat(profile => profile[powerUp].Upgrade());

    public static Task PowerUpsLevelUpAndSave() => Cheat(profile => profile.PowerUps.ForEach(p => p.Upgrade()));

    public static Task PowerUpsLevelDownAndSave() => Cheat(profile => LevelDown(profile.PowerUps));

    public static Task UnlockAllPowerUpsAndSave() =>
        Cheat(profile => Settings.Get<PowerUps>().All.ForEach(profile.UnlockPowerUp));

    /// <summary>
    /// A character is unlocked through its first skin, so each one must have at least one.
    /// </summary>
    public static Task UnlockAllCharactersAndSave() =>
        Cheat(profile => Settings.Get<Characters>().AllCharacters.ForEach(c => profile.UnlockSkin(c.skins[0])));

    public static Task UnlockAllSkinsAndSave() =>
        Cheat(profile => Settings.Get<Characters>().AllCharacters.SelectMany(c => c.skins).ForEach(profile.UnlockSkin));

    /// <summary>
    /// Applies a change to the running profile, then saves once for the whole change; if the change
    /// throws, the save is skipped.
    /// </summary>
    private static async Task Cheat(Action<Profile> change)
    {
        // Awaited first, so that the static profile is read only once the service that saves it
        // has been obtained.
        var service = await Services.GetAsync<ProfileService>();
        change(ProfileService.Profile);
        await service.SaveProfile();
    }

    // The first one sets the level for all.
    private static void LevelDown(IReadOnlyList<CardCollection> collections) =>
        ForceLevel(collections, Math.Clamp(collections[0].Progress.Level - 1, 1, TopLevel));

    private static void ForceLevel(IEnumerable<CardCollection> collections, int level) =>
        collections.ForEach(collection => collection.Progress.ForceLevel(level));
}
