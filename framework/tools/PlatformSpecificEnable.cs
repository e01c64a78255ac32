namespace fennorak.tools.platfomspecific;

/// <summary>Shows or hides its object, once, by the platform the game runs on.</summary>
public class PlatformSpecificEnable : Component
{
    public bool defaultIsEnabled;
    public List<PlatformSpecificBool> isEnabled = [];

    protected override void WhenCreated() =>
        Owner.SetActive(isEnabled.Find(entry => entry.platform == Platform.Id)?.isOn ?? defaultIsEnabled);
}

public class PlatformSpecificBool
{
    public PlatformId platform;
    public bool isOn;
}
