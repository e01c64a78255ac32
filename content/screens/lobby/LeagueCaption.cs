namespace Zephlings.Content;

/// <summary>
/// Keeps the text beside it on the name of the player's league, which a count-up can change, and puts the tier after
/// the name in reading order: to its left when the name reads from the right.
/// </summary>
public sealed class LeagueCaption : Component
{
    /// <summary>The tier's mark, a sibling of the text in the same row.</summary>
    public SceneObject? tier;

    protected override void AfterFrame()
    {
        if (!ProfileService.HasProfile)
            return;
        var text = Owner.Require<TextView>();
        text.Text = ProfileService.Profile.CurrentLeague.DisplayName;
        if (tier is null)
            return;
        var first = text.ReadsRightToLeft ? tier : Owner;
        if (first.SiblingIndex != 0)
            first.SiblingIndex = 0;
    }
}
