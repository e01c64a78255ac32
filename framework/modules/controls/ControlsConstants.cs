/*
 * Builds the gesture paths from one root, so changing CREATE_CONTROL moves them together;
 * CREATE_TAP, for one, becomes "fennorak/Controls/Tap Control". Being constants, they are copied
 * into assemblies that use them, which need rebuilding after a change.
 */
namespace fennorak.modules.controls;

/// <summary>The module's menu paths, for authoring tools.</summary>
public static class ControlsConstants
{
    public const string CREATE_CONTROL = "fennorak/Controls";
    public const string CREATE_JOYSTICK = CREATE_CONTROL + "/Virtual Joystick";
    public const string CREATE_TAP = CREATE_CONTROL + "/Tap Control";
    public const string CREATE_LONG_PRESS = CREATE_CONTROL + "/Long Press";
    public const string CREATE_SWIPE = CREATE_CONTROL + "/Swipe";
    public const string CREATE_SLIDE = CREATE_CONTROL + "/Slide";
    public const string CREATE_DRAG = CREATE_CONTROL + "/Drag";
    public const string CREATE_PINCH = CREATE_CONTROL + "/Pinch";
    public const string CREATE_MOUSE_WHEEL = CREATE_CONTROL + "/Mouse Wheel";
}
