using fennorak.modules.economy;

/// <summary>Runs the screens on which the player sees a reward.</summary>
public static class RewardReveal
{
    /// <summary>Grants a road's reward under its claim id, saves, and shows it.</summary>
    public static async Task Claim(ItemQuantity content, string context, string action, string? claimId)
    {
        if (content.item is not Crate crate)
        {
            await RewardScreen.Reveal(
                await Services.Get<ProfileService>().AddRewardsAndSave([content], context, action, claimId)
            );
            return;
        }

        // The screen itself opens the crate and records the claim.
        var screen = Screens.Get<OpenCrate>();
        screen.Setup(crate, claimId);
        await screen.LoadAndExecute();
    }

    /// <summary>Shows the opening of a crate whose content has been granted.</summary>
    public static async Task ShowCrate(Crate crate, List<ItemQuantity> granted)
    {
        var screen = Screens.Get<OpenCrate>();
        await screen.LoadAsync();
        screen.Setup(crate, granted);
        await screen.ExecuteAsync();
    }
}
