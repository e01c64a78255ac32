namespace fennorak.modules.regulation;

/// <summary>One step of asking for consent, such as a dialog.</summary>
public abstract class ConsentProcess
{
    public abstract Regulation.RegulationType ConsentAsked { get; }

    public abstract bool ShouldAskForConsent { get; }

    /// <summary>Asks, and returns the regulations under which the player consented.</summary>
    public abstract Task<Regulation.RegulationType> GetConsent();
}

public abstract class GDPRConsentProcess : ConsentProcess
{
    public override Regulation.RegulationType ConsentAsked => Regulation.RegulationType.GDPR;
}

public abstract class CPRAConsentProcess : ConsentProcess
{
    public override Regulation.RegulationType ConsentAsked => Regulation.RegulationType.CPRA;
}
