namespace fennorak.modules.localization;

/// <summary>An authored text: a key to translate, or a literal.</summary>
public class LocalizedString
{
    public bool translate = true;

    [LocalizationKey]
    public string key = "";
    public string alternativeValue = "";

    public string Key => key;
    public string Value => translate ? Localization.Translation[key] : alternativeValue;

    public static implicit operator string(LocalizedString text) => text.Value;

    public string GetValue(params object?[] values) =>
        translate ? Localization.Translation.Get(key, values) : alternativeValue;

    public override string ToString() => Value;
}
