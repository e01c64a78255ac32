/*
 * Holds the profiles among which Performances looks up the player's choice, and the fallback for
 * when none matches.
 */
namespace fennorak.modules.performance;

/// <summary>The profiles a player can choose from, and the default of each platform.</summary>
public class PerformanceSettings : Settings
{
    public PerformanceProfile defaultProfile = null!;
    public bool overrideAndroidDefaultProfile;
    public PerformanceProfile androidDefaultProfile = null!;
    public bool overrideIOSDefaultProfile;
    public PerformanceProfile iOSDefaultProfile = null!;
    public List<PerformanceProfile> performanceProfiles = [];

    /// <summary>
    /// A platform's own default counts only while its flag is set: on Android with
    /// overrideAndroidDefaultProfile false, the result is defaultProfile.
    /// </summary>
    public PerformanceProfile DefaultProfile =>
        Platform.Id switch
        {
            PlatformId.IPhonePlayer when overrideIOSDefaultProfile => iOSDefaultProfile,
            PlatformId.Android when overrideAndroidDefaultProfile => androidDefaultProfile,
            _ => defaultProfile,
        };
}
