/// <summary>A source that is asked again whenever its badge is shown, and so neither announces changes nor tracks visits.</summary>
public interface IPolledNotificationSource : INotificationSource
{
    event Action? INotificationSource.OnNotificationUpdated
    {
        add { }
        remove { }
    }

    void INotificationSource.SetNotificationSourceOpened() { }
}
