namespace fennorak.modules.economy;

/// <summary>Something a player can own, known to inventories and saves by its id.</summary>
public class Item : ScriptableModel
{
    public string id = "";

    public virtual string Id => id;
}
