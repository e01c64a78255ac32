/// <summary>Pictures the runner the player has chosen, in the skin they wear, whenever it comes on show.</summary>
public class ChosenRunnerIcon : Component
{
    public Image image = null!;

    /// <summary>The whole runner rather than its head.</summary>
    public bool wholeBody;

    protected override void WhenEnabled() => Refresh();

    public void Refresh()
    {
        if (!ProfileService.HasProfile)
            return;
        var skin = ProfileService.Profile.Skin;
        if ((wholeBody ? skin.bodyIcon : skin.headIcon) is { } picture)
            image.Sprite = picture;
    }
}
