using fennorak.modules.localization;

/// <summary>Shows one tip, drawn when the object is created.</summary>
public class RandomTip : Component
{
    public LocalizedString defaultText = new();
    public List<LocalizedString> tips = [];
    public TextView text = null!;

    protected override void WhenCreated() => text.Text = tips.GetRandom() ?? defaultText;
}
