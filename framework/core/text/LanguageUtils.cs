namespace fennorak.core;

/// <summary>Language codes for the engine's languages.</summary>
public static class LanguageUtils
{
    // In the order of LanguageId.
    private static readonly string[] codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id "
        + "it ja ko lv lt nn pl pt ro ru sr sk sl es sv th tr uk vi zh_CN zh_TW"
    ).Split(' ');

    /// <summary>Empty for an unknown language.</summary>
    public static string ToISO6391(this LanguageId language) => codes.ElementAtOrDefault((int)language) ?? "";
}
