namespace fennorak.modules.controls;

/// <summary>The module's menu path, for authoring tools.</summary>
public static class ControlsConstants
{
    public const string CREATE_CONTROL = "fennorak/Controls";
}
