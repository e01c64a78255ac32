/// <summary>A runner's head on the progress bar.</summary>
public sealed class PlayerPoint : ModelBehaviour<Player>
{
    public Image headImage = null!;

    protected override void OnModelSet() => headImage.ShowHeadOf(model);
}
