/*
 * Builds the lobby's developer controls as five regions and removes them again. SetupDebugMenu is
 * called when the lobby starts executing and CloseDebugMenu when it has a result, so the region
 * fields hold what must be deleted in between. Two helpers lay out the rows: one starts
 * asynchronous work from a button, the other adds amounts of a currency to the profile.
 */
using fennorak.modules.economy;
using fennorak.modules.ingamedebug;

// The lobby's regions of the developer panel. Without the panel none of them is made.
public partial class MainMenu
{
    /// <summary>
    /// Kept so that CloseDebugMenu can delete the regions. They are null before the first setup,
    /// and wherever no region was made.
    /// </summary>
    private DebugContainer? profileRegion;
    private DebugContainer? levelRegion;
    private DebugContainer? currencyRegion;
    private DebugContainer? aiRegion;
    private DebugContainer? questsRegion;

    public void SetupDebugMenu()
    {
        profileRegion = DebugUI.Region("Profile");
        AddTaskRow(
            profileRegion,
            ("Unlock all characters", ProfileUtils.UnlockAllCharactersAndSave),
            ("Unlock all skins", ProfileUtils.UnlockAllSkinsAndSave),
            ("Unlock all power ups", ProfileUtils.UnlockAllPowerUpsAndSave),
            ("Delete Save", ProfileUtils.DeleteProfile)
        );

        levelRegion = DebugUI.Region("Level");
        AddTaskRow(
            levelRegion,
            ("Characters level up", ProfileUtils.CharactersLevelUpAndSave),
            ("Characters level down", ProfileUtils.CharactersLevelDownAndSave),
            ("PowerUps level up", ProfileUtils.PowerUpsLevelUpAndSave),
            ("PowerUps level down", ProfileUtils.PowerUpsLevelDownAndSave)
        );

        currencyRegion = DebugUI.Region("Currency");
        // The row is put into currencyRegion, so the region has to be assigned before this call.
        AddCurrencyRow(("Coins", Economy.Coins), ("Gems", Economy.Gems));
        AddCurrencyRow(
            ("Trophies", Economy.Trophies),
            ("Stars", Economy.Stars),
            ("Tickets", MainMenuEventButton.Tickets)
        );

        aiRegion = DebugUI.Region("ELO");
        var profile = ProfileService.Profile;
        // The slider gives a float and the cast drops its fraction, so 7.9 is stored as 7.
        DebugUI.SliderField("Player ELO", () => profile.Elo, value => profile.Elo = (int)value, 0f, 10f, aiRegion);

        questsRegion = DebugUI.Region("Quests");
        QuestsScreen.AddFinishButtons(DebugUI.Row(questsRegion));
        // The service is looked up when the button is pressed, not when the row is built.
        AddTaskRow(questsRegion, ("Renew Quests", () => Services.Get<Missions>().ForceRenewMissions()));
    }

    public void CloseDebugMenu()
    {
        foreach (var region in new[] { profileRegion, levelRegion, currencyRegion, aiRegion, questsRegion })
            region?.Delete();
    }

    /// <summary>
    /// Makes one row with a button for each pair. A press starts the work without waiting for it,
    /// so the panel does not block.
    /// </summary>
    private static void AddTaskRow(DebugContainer? region, params (string label, Func<Task> work)[] buttons)
    {
        var row = DebugUI.Row(region);
        foreach (var (label, work) in buttons)
            DebugUI.Button(label, () => work().FireAndForget(), row);
    }

    /// <summary>
    /// Makes two buttons per currency, in the order given: Coins and Gems become Coins +10, Coins
    /// +100, Gems +10 and Gems +100. The profile is looked up at each press.
    /// </summary>
    private void AddCurrencyRow(params (string label, Item currency)[] currencies)
    {
        var row = DebugUI.Row(currencyRegion);
        foreach (var (label, currency) in currencies)
        foreach (var amount in new[] { 10, 100 })
            DebugUI.Button(
                $"{label} +{amount}",
                () => ProfileService.Profile.AddItem(currency, amount, "Debug", $"{amount} {label}"),
                row
            );
    }
}
