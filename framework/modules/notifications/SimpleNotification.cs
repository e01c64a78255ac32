namespace fennorak.modules.notifications;

/// <summary>A notification whose texts are the same in every language.</summary>
public class SimpleNotification : AbstractNotification
{
    public string title = "";
    public string body = "";
    public string subtitle = "";

    public override string Title => title;

    public override string Body => body;

    public override string Subtitle => subtitle;
}
