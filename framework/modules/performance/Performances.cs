/*
 * Stores the chosen profile as an id in the preferences and finds the profile in the settings'
 * list at each read. DoInit applies it at start-up; later, assigning ActivePerformanceProfile both
 * stores and applies the new one.
 */
namespace fennorak.modules.performance;

/// <summary>Remembers the player's performance profile and applies it.</summary>
public class Performances : Service<PerformanceSettings>
{
    public const string LOG = "Performances";
    public const string ACTIVE_PROFILE_KEY = "ACTIVE_PERFORMANCE_PROFILE";
    public const string CREATE_PERFORMANCE_ASSET_MENU = "fennorak/Performance";

    /// <summary>The chosen profile, or the platform's default when the stored choice is not on the list.</summary>
    public PerformanceProfile ActivePerformanceProfile
    {
        get
        {
            foreach (var profile in settings.performanceProfiles)
            {
                // The first match wins, so ids must differ within the list.
                if (profile.id == ActiveProfileId)
                    return profile;
            }

            return settings.DefaultProfile;
        }
        set
        {
            Fennologger.Info(LOG, "Setting active performance profile to " + value.name);
            ActiveProfileId = value.id;
            value.ApplyInternal();
        }
    }

    private string ActiveProfileId
    {
        // Until a choice is stored the default's own id is returned, so a changed default reaches
        // players who have not chosen.
        get => Preferences.GetString(ACTIVE_PROFILE_KEY, settings.DefaultProfile.id);
        set => Preferences.SetString(ACTIVE_PROFILE_KEY, value);
    }

    protected override Task DoInit()
    {
        Fennologger.Info(LOG, "Initializing to " + ActivePerformanceProfile.name);
        ActivePerformanceProfile.ApplyInternal();
        return Task.CompletedTask;
    }
}
