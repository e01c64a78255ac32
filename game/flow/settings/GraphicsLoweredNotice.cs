/// <summary>A passing notice that the graphics have been turned down, so that races run smoothly.</summary>
public sealed class GraphicsLoweredNotice : PrefabBehaviourScreen<GraphicsLoweredNoticeController>
{
    public static void Show()
    {
        var notice = Screens.Get<GraphicsLoweredNotice>();
        notice.Load();
        notice.Execute();
    }

    [ScreenTest]
    public static async Task Test()
    {
        Show();
        await Wait.Seconds(5);
    }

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
