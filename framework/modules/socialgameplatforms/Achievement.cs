/*
 * Pairs an achievement's fixed ids with state that the two Populate overloads copy in from
 * platform records, and that SocialGameService also changes when it reports progress.
 */
namespace fennorak.modules.socialgameplatforms;

/// <summary>An achievement's ids, and its state as last heard from the platform.</summary>
public class Achievement : ScriptableModel
{
    public string internalId = "";
    public string playGamesId = "";
    public string appStoreId = "";

    public string InternalId => internalId;

    /// <summary>
    /// SocialGameService keys its lookup by this id and reports under it, so it must match the id
    /// the platform sends back.
    /// </summary>
    public string StoreId => Platform.Id == PlatformId.IPhonePlayer ? appStoreId : playGamesId;

    public bool Loaded { get; set; }
    public string Title { get; set; } = "";
    public Texture? Image { get; set; }
    public string Description { get; set; } = "";
    public bool Hidden { get; set; }
    public int Points { get; set; }

    /// <summary>In percent.</summary>
    public float Completion { get; set; }
    public bool Completed { get; set; }
    public DateTime LastReportDate { get; set; }

    public virtual void Initialize() { }

    /// <summary>
    /// Sets Loaded, which the description overload leaves alone, so Loaded says that state has
    /// arrived, not that Title or Points have.
    /// </summary>
    public void Populate(AchievementState state)
    {
        (Hidden, Completed, Completion) = (state.Hidden, state.Completed, state.Percent);
        LastReportDate = state.LastReportDate;
        Loaded = true;
    }

    public void Populate(AchievementDescription description)
    {
        (Image, Title) = (description.Image, description.Title);
        (Description, Points) = (description.AchievedText, description.Points);
    }
}
