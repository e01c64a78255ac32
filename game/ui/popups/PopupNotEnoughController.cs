/// <summary>The notice itself, which its animation brings in and hides again.</summary>
public class PopupNotEnoughController : ScreenView<PopupNotEnough>
{
    /// <summary>Its text takes the missing item's icon as {0}.</summary>
    public string key = "";
    public TextView text = null!;
    public ClipPlayer popupAnim = null!;

    public override void Show()
    {
        base.Show();
        popupAnim.Play();
    }

    protected override void OnModelSet() => Hide();
}
