namespace fennorak.modules.localization;

/// <summary>One entry of a language file. The text may hold placeholders such as {0}.</summary>
public class Translation(string key, string value)
{
    public string key = key;
    public string localizedText = value;

    public Translation()
        : this("", "") { }

    public string LocalizationKey => key;
    public string LocalizedText => localizedText;
}
