/// <summary>A reward that can be owned only once.</summary>
public interface IUniqueItem
{
    bool ItemAlreadyOwned { get; }
}
