namespace fennorak.tools.platfomspecific;

/// <summary>Colours its object's image, once, by the platform the game runs on.</summary>
public class PlatformSpecificImageColor : Component
{
    public Color defaultColor;
    public List<PlatformSpecificColor> colors = [];

    protected override void WhenCreated() =>
        Owner.Get<Image>()?.Color = colors.Find(entry => entry.platform == Platform.Id)?.color ?? defaultColor;
}

public class PlatformSpecificColor
{
    public PlatformId platform;
    public Color color;
}
