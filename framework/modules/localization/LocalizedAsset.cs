namespace fennorak.modules.localization;

/// <summary>A value for each language, with a default for the others.</summary>
public abstract class LocalizedAsset<T> : Zephlings.Engine.Asset
    where T : class
{
    public T? defaultAsset;
    public List<Asset> assets = [];

    private Dictionary<LanguageId, T?>? assetsDict;

    public T? this[LanguageId language]
    {
        get
        {
            assetsDict ??= assets
                .GroupBy(entry => entry.language)
                .ToDictionary(same => same.Key, same => same.Last().asset);
            return assetsDict.GetValueOrDefault(language, defaultAsset);
        }
    }

    public class Asset
    {
        public LanguageId language;
        public T? asset;
    }
}
