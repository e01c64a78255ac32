/*
 * Goes through the settings' consent steps at start-up and keeps one integer per regulation in the
 * preferences: the version accepted, or -1 for a refusal. The static properties compare that
 * integer with zero and with the current version to tell whether consent was given and still
 * holds.
 */
using fennorak.modules.economy;

namespace fennorak.modules.regulation;

/// <summary>Asks for the player's privacy consents at start-up. Each is kept as the version accepted.</summary>
public class Regulation : Service<RegulationSettings>
{
    private const string GDPRKey = "GDPR_Consent";
    private const string CPRAKey = "CPRA_Consent";
    /// <summary>
    /// Also what Accepted returns for a missing key, so only the HasKey checks tell a refusal from
    /// a question not yet asked.
    /// </summary>
    private const int Refused = -1;

    [Flags]
    public enum RegulationType
    {
        None = 0,
        GDPR = 1,
        CPRA = 2,
    }

    public static bool IsChildDirected => Rules.isChildDirected;

    public static bool IsMixedAudience => Rules.isMixedAudience;

    public static bool WasGDPRConsentAsked => Preferences.HasKey(GDPRKey);

    public static bool IsGDPRConsentGiven => Accepted(GDPRKey) >= 0;

    /// <summary>
    /// With gdprConsentVersion at 2, a stored 1 is consent given but out of date.
    /// </summary>
    public static bool IsGDPRConsentUpToDate => Accepted(GDPRKey) >= Rules.gdprConsentVersion;

    public static bool WasCPRAConsentAsked => Preferences.HasKey(CPRAKey);

    public static bool IsCPRAConsentGiven => Accepted(CPRAKey) >= 0;

    public static bool IsCPRAConsentUpToDate => Accepted(CPRAKey) >= Rules.cpraConsentVersion;

    private static RegulationSettings Rules => Settings.Get<RegulationSettings>();

    /// <summary>
    /// Takes a single regulation; None or a combination throws.
    /// </summary>
    public static string RegulationKey(RegulationType type) =>
        type switch
        {
            RegulationType.GDPR => GDPRKey,
            RegulationType.CPRA => CPRAKey,
            _ => throw new ArgumentException($"Unknown regulation type {type}"),
        };

    /// <summary>
    /// Runs one step and stores its answers. A regulation that it did not ask about keeps its record.
    /// </summary>
    public static async Task AskForConsent(ConsentProcess step)
    {
        var asked = step.ConsentAsked;
        var granted = await step.GetConsent();
        Store(RegulationType.GDPR, Rules.gdprConsentVersion);
        Store(RegulationType.CPRA, Rules.cpraConsentVersion);

        void Store(RegulationType type, int version)
        {
            // If a step asks for both and only GDPR is granted, GDPR gets its version and CPRA
            // gets -1.
            if (asked.HasFlag(type))
                Preferences.SetInt(RegulationKey(type), granted.HasFlag(type) ? version : Refused);
        }
    }

    protected override async Task DoInit()
    {
        foreach (var step in settings.consentProcesses)
        {
            // Checked after the earlier steps have finished, so a step can take their stored
            // answers into account.
            if (step.ShouldAskForConsent)
                await AskForConsent(step);
        }
    }

    private static int Accepted(string key) => Preferences.GetInt(key, Refused);
}
