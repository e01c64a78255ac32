/// <summary>An offer that ends, or whose content does.</summary>
public interface ILimitedTimeOffer : IModel
{
    TimeSpan RemainingTime { get; }
}
