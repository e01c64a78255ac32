namespace fennorak.modules.localization;

/// <summary>The module's menu paths, for authoring tools.</summary>
public static class LocalizationConstants
{
    public const string MENU_ITEM_LOCA = "Fennorak/Localization";
    public const string CREATE_ASSET_LOCA = "fennorak/Localization";
}
