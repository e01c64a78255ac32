namespace fennorak.modules.localization;

/// <summary>Like <see cref="LocalizeTMP"/>, but can also be pointed at a text that takes the plain font.</summary>
public class LocalizeText : LocalizeTMP
{
    public TextView? text;

    protected override void OnLanguageSet()
    {
        if (text.Exists())
            Apply(text, CurrentFonts?.font);
        else
            base.OnLanguageSet();
    }
}
