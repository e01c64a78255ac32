namespace fennorak.modules.localization;

/// <summary>Shows a key's text, in the language's font, on the rich text of its object.</summary>
public class LocalizeTMP : LocalizeComponentBase
{
    /// <summary>Change the font but never the text.</summary>
    public bool fontOnly;

    [LocalizationKey]
    public string key = "";

    /// <summary>Replaces the default fonts of the localisation settings.</summary>
    public LocalizedFont? font;
    public TextView? tmpUGUI;
    public WorldText? tmp;

    protected override void OnLanguageSet()
    {
        if (!tmpUGUI.Exists() && !tmp.Exists())
            (tmpUGUI, tmp) = (Owner.Get<TextView>(), Owner.Get<WorldText>());

        var languageFont = FontsFor(font)?.tmpFont;
        if (tmpUGUI.Exists())
            Show(tmpUGUI, key, fontOnly, languageFont);
        else if (tmp.Exists())
            Show(tmp, key, fontOnly, languageFont);
    }
}
