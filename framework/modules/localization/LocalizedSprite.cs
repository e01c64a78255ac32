namespace fennorak.modules.localization;

/// <summary>A picture for each language.</summary>
public class LocalizedSprite : LocalizedAsset<Sprite>;
