/// <summary>One stat as a bar, with what the next level would add showing behind it.</summary>
public class StatUI : Component
{
    public Image statProgression = null!;
    public Image statUpgrade = null!;

    public void Setup(float value, bool isUpgradable, float upgradeValue)
    {
        statProgression.FillAmount = value;
        statUpgrade.FillAmount = isUpgradable ? upgradeValue : 0;
    }
}
