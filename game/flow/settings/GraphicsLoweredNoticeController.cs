/// <summary>The notice itself, which its animation brings in and hides again.</summary>
public sealed class GraphicsLoweredNoticeController : ScreenView<GraphicsLoweredNotice>
{
    public ClipPlayer popupAnim = null!;

    public override void Show()
    {
        base.Show();
        popupAnim.Play();
    }

    protected override void OnModelSet() => Hide();
}
