/// <summary>The state of the shop's timed offers, as it is stored.</summary>
public class ShopSave
{
    [RecordKey]
    public List<PeriodicProductSave> periodicProducts = [];

    [RecordKey]
    public List<TemporaryProductSave> temporaryProducts = [];
}

public class PeriodicProductSave
{
    /// <summary>A record whose id is null, or names no offer, is skipped.</summary>
    [NullReadsAsMissing]
    public string productId = "";

    public long cycle;
    public string? contentId;
    public bool bought;
    public bool newOffer;
}

public class TemporaryProductSave
{
    /// <summary>A record whose id is null, or names no offer, is skipped.</summary>
    [NullReadsAsMissing]
    public string productId = "";

    public DateTimeSerializable startAvailability = DateTime.MaxValue;

    /// <summary>Always false: a bought offer is recorded among the profile's claims.</summary>
    public bool bought;
    public bool newOffer;
}
