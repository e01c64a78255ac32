/// <summary>Opens the premium pass pop-up from the shop.</summary>
public class OpenPassPopup : PromotionButtons
{
    public static Task OpenPassAsync() => Screens.Get<PopupPassScreen>().LoadAndExecute();

    public override void OpenPass() => OpenPassAsync().HandleInBackground();
}
