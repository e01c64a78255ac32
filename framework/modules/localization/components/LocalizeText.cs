namespace fennorak.modules.localization;

/// <summary>
/// Shows a key's text, in the language's font, on the first text it has: a plain one takes the plain font of the
/// language, a rich one its rich font.
/// </summary>
public class LocalizeText : LocalizeComponentBase
{
    [LocalizationKey]
    public string key = "";

    /// <summary>Change the font but never the text.</summary>
    public bool fontOnly;

    /// <summary>Replaces the default fonts of the localisation settings.</summary>
    public LocalizedFont? font;
    public TextView? tmpUGUI;
    public WorldText? tmp;
    public TextView? text;

    protected override void OnLanguageSet()
    {
        if (!text.Exists() && !tmpUGUI.Exists() && !tmp.Exists())
            (text, tmpUGUI, tmp) = (Owner.Get<TextView>(), Owner.Get<TextView>(), Owner.Get<WorldText>());

        var fonts = FontsFor(font);
        if (text.Exists())
            Show(text, key, fontOnly, fonts?.font);
        else if (tmpUGUI.Exists())
            Show(tmpUGUI, key, fontOnly, fonts?.tmpFont);
        else if (tmp.Exists())
            Show(tmp, key, fontOnly, fonts?.tmpFont);
    }
}
