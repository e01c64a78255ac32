namespace Zephlings.Content;

/// <summary>The screens on which the player sees what was won.</summary>
public static class RewardsContent
{
    public static void Install()
    {
        RaceResults.Install();
        RaceBonus.Install();
        Promotion.Install();
        CrateOpening.Install();
        Reveal.Install();
    }
}
