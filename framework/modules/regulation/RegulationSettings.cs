namespace fennorak.modules.regulation;

/// <summary>
/// Whom the app is for, and how it asks for consent. Raising a version makes every player be asked again.
/// </summary>
public class RegulationSettings : Settings
{
    public bool isChildDirected;
    public bool isMixedAudience;
    public int gdprConsentVersion = 1;
    public int cpraConsentVersion = 1;
    public List<ConsentProcess> consentProcesses = [];
}
