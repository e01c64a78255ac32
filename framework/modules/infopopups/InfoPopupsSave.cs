namespace fennorak.module.infopopups;

/// <summary>The pop-ups' counters, as they are stored.</summary>
public class InfoPopupsSave
{
    [RecordKey]
    public List<InfoPopupSave> popupsSave = [];
}

public class InfoPopupSave
{
    public string id = "";
    public int showCount;

    /// <summary>In UTC ticks.</summary>
    public long lastShowDate;
}
