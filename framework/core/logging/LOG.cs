/*
 * Names that callers pass as the logger's label argument. The value, not the constant's name, is
 * printed and matched exactly against the configured labels, so LOCALIZATION is configured as
 * "LOCA".
 */
namespace fennorak;

/// <summary>The labels under which the framework logs.</summary>
public static class LOG
{
    public const string CORE = "CORE";
    public const string ASM = "ASM";
    public const string AI = "AI";
    public const string BUILD_PIPELINE = "BUILD PIPELINE";
    public const string SCREEN_TEST = "SCREEN TESTER";
    public const string FENNOTIME = "FENNOTIME";
    public const string GS_IMPORTER = "GS IMPORTER";
    public const string LOCALIZATION = "LOCA";
    public const string SAFE_AREA = "SAFE AREA";
    public const string TOUCH_CONTROLS = "TOUCH CONTROLS";
    public const string STATE_MACHINE = "STATE MACHINE";
    public const string HAPTICS = "HAPTICS";
}
