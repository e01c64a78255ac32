/*
 * Decides when the privacy notice is due, shows it, and reports which regulations it covered.
 */
using fennorak.modules.regulation;

/// <summary>Asks about both regulations with one notice, whose OK grants them both.</summary>
public class ZephlingsConsentProcess : ConsentProcess
{
    public override Regulation.RegulationType ConsentAsked =>
        Regulation.RegulationType.GDPR | Regulation.RegulationType.CPRA;

    /// <summary>
    /// One false among the four is enough to ask: both asked but one out of date shows the notice
    /// again.
    /// </summary>
    public override bool ShouldAskForConsent =>
        !(
            Regulation.WasGDPRConsentAsked
            && Regulation.WasCPRAConsentAsked
            && Regulation.IsCPRAConsentUpToDate
            && Regulation.IsGDPRConsentUpToDate
        );

    public override async Task<Regulation.RegulationType> GetConsent()
    {
        await Screens.Get<PopupConsent>().ExecuteOnce();
        // No answer is read, because the notice ends only through its OK.
        return ConsentAsked;
    }
}
