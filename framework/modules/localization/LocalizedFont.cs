namespace fennorak.modules.localization;

/// <summary>The fonts of each language.</summary>
public class LocalizedFont : LocalizedAsset<LocalizedFont.Fonts>
{
    public class Fonts
    {
        /// <summary>For rich text, on a canvas or in the world.</summary>
        public Font? tmpFont;

        /// <summary>For plain text.</summary>
        public Font? font;
    }
}
