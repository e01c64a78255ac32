/// <summary>The tickets of the current event, in its current cycle.</summary>
public class EventCurrency : TrovixCurrency
{
    public override string Id => $"{Services.Get<EventsService>().CurrentEvent.Id}-currency";
}
