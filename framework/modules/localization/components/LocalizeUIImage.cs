namespace fennorak.modules.localization;

/// <summary>Shows the language's picture on the image of its object.</summary>
public class LocalizeUIImage : LocalizeComponentBase
{
    public LocalizedSprite? sprite;
    public Image? image;

    protected override void OnLanguageSet()
    {
        if (!image.Exists())
            image = Owner.Get<Image>();
        if (image.Exists() && sprite.Exists() && ls.CurrentLanguage is { } language)
            image.Sprite = sprite[language];
    }
}
