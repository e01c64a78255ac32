/// <summary>Opens the VIP pop-up from the shop.</summary>
public class OpenVIPPopup : PromotionButtons
{
    public static async Task OpenVIPAsync()
    {
        // The pop-up has no back action, so the key would close the paused shop underneath it.
        BackButton.Block();
        try
        {
            await Screens.Get<VIPPopup>().LoadAndExecute();
        }
        finally
        {
            BackButton.Unblock();
        }
    }

    public override void OpenPass() => OpenVIPAsync().HandleInBackground();
}
