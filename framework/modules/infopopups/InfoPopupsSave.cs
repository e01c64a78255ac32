namespace fennorak.module.infopopups;

/// <summary>The pop-ups' counters, as they are stored.</summary>
public class InfoPopupsSave
{
    [RecordKey]
    public List<InfoPopupSave> popupsSave = [];
}

public class InfoPopupSave
{
    /// <summary>An entry whose id is null, or names no pop-up, is ignored.</summary>
    [NullReadsAsMissing]
    public string id = "";

    public int showCount;

    /// <summary>In UTC ticks.</summary>
    public long lastShowDate;
}
