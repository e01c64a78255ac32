namespace fennorak.modules.localization;

/// <summary>The languages of the game and how one is chosen.</summary>
public class LocalizationSettings : Settings
{
    public bool saveLanguageInPreferences = true;
    public LanguageId fallbackLanguage = LanguageId.English;
    public LocalizedFont? defaultFont;
    public bool debugForceLanguage;
    public LanguageId debugLanguage = LanguageId.English;
    public List<LanguageFile> translations = [];

    public bool StoreLanguageInPreferences => saveLanguageInPreferences;
    public LanguageId FallbackLanguage => fallbackLanguage;
    public LocalizedFont? DefaultFont => defaultFont;
    public bool DebugForceLanguage => debugForceLanguage && Platform.IsDevelopmentBuild;
    public LanguageId DebugLanguage => debugLanguage;
    public IReadOnlyList<LanguageFile> Translations => translations;

    public void UpdateDebugLanguage()
    {
        if (DebugForceLanguage)
            Localization.Translation.SetLanguage(debugLanguage);
    }
}
