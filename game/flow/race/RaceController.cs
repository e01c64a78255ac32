/// <summary>Marks the object under which a race's track and runners are built.</summary>
public sealed class RaceController : Component;
