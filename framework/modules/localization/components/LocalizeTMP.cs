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

    protected LocalizedFont.Fonts? CurrentFonts =>
        ls.CurrentLanguage is { } language ? (font ?? ls.DefaultFont)?[language] : null;

    protected override void OnLanguageSet()
    {
        if (!tmpUGUI.Exists() && !tmp.Exists())
        {
            tmpUGUI = Owner.Get<TextView>();
            tmp = Owner.Get<WorldText>();
        }

        if (tmpUGUI.Exists())
        {
            Apply(tmpUGUI, CurrentFonts?.tmpFont);
        }
        else if (tmp.Exists())
        {
            if (!fontOnly)
                tmp.Text = ls[key];
            tmp.Font = CurrentFonts?.tmpFont ?? tmp.Font;
        }
    }

    protected void Apply(TextView view, Font? languageFont)
    {
        if (!fontOnly)
            view.Text = ls[key];
        view.Font = languageFont ?? view.Font;
    }
}
