namespace fennorak.module.infopopups;

/// <summary>Every pop-up. Of two with the same priority, the earlier goes first.</summary>
public class InfoPopupsSettings : Settings
{
    public List<InfoPopup> popups = [];

    internal List<InfoPopup> Popups => popups;
}
