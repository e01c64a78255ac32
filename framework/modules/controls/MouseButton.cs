namespace fennorak.modules.controls;

/// <summary>A filter on mouse buttons. Each value but <see cref="Any"/> is that button's pointer id.</summary>
public enum MouseButton
{
    Any = 0,
    LeftClick = -1,
    RightClick = -2,
    MiddleClick = -3,
    Button4 = -4,
    Button5 = -5,
    Button6 = -6,
    Button7 = -7,
    Button8 = -8,
    Button9 = -9,
}
