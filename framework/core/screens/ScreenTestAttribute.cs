namespace fennorak.core;

/// <summary>Marks a method that tries one screen on its own, and says what that screen needs around it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenTestAttribute(Type? targetScreen, Screens.Test.Setup testSetup, params Type[] components)
    : Attribute
{
    public readonly Type? targetScreen = targetScreen;
    public readonly Screens.Test.Setup testSetup = testSetup;
    public readonly Type[] components = components;

    public ScreenTestAttribute()
        : this(Screens.Test.Setup.None) { }

    public ScreenTestAttribute(Screens.Test.Setup testSetup, params Type[] components)
        : this(null, testSetup, components) { }
}
