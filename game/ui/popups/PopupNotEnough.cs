using fennorak.modules.localization;

/// <summary>A passing notice that something to pay with is short. Each showing restarts it, and none waits.</summary>
public class PopupNotEnough : PrefabBehaviourScreen<PopupNotEnoughController>
{
    /// <summary>Shows the notice in this very frame, with the text sprite of what is missing.</summary>
    public static void Show(string icon)
    {
        var popup = Screens.Get<PopupNotEnough>();
        popup.Load();
        popup.Setup(icon);
        popup.Execute();
    }

    [ScreenTest]
    public static async Task Test()
    {
        Show("<sprite=4>");
        await Wait.Seconds(1);
        foreach (var _ in 5.Iterate())
        {
            Show("<sprite=5>");
            await Wait.Seconds(0.2f);
        }
        await Wait.Seconds(2);
    }

    public void Setup(string content) => Instance.text.Text = Localization.Translation.Get(Instance.key, content);

    protected override Task PostLoad()
    {
        Instance.SetModel(this);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask()
    {
        Instance.popupAnim.Rewind();
        Instance.Show();
        return Task.CompletedTask;
    }
}
