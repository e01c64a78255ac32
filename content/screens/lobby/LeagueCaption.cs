namespace Zephlings.Content;

/// <summary>Keeps the text beside it on the name of the player's league, which a count-up can change.</summary>
public sealed class LeagueCaption : Component
{
    protected override void AfterFrame()
    {
        if (ProfileService.HasProfile)
            Owner.Require<TextView>().Text = ProfileService.Profile.CurrentLeague.DisplayName;
    }
}
