namespace fennorak.modules.economy;

/// <summary>One step of a reward road.</summary>
public abstract class RewardRoadStep<Road, Step> : Model
    where Road : RewardRoad<Road, Step>
    where Step : RewardRoadStep<Road, Step>, new()
{
    public string name = "";

    /// <summary>The progression this step costs after the previous one.</summary>
    public int stepPrice;

    public bool IsRecurrentStep { get; set; }
    public int Index { get; set; }
    public string Id { get; set; } = "";
    public Road RewardRoad { get; set; } = null!;

    /// <summary>The progression at which this step unlocks.</summary>
    public int CumulatedPrice { get; set; }
    public Step? PreviousStep { get; set; }
    public Step? NextStep { get; set; }

    public int Price => stepPrice;
    public bool Unlocked => RewardRoad.RoadProgression >= CumulatedPrice;

    /// <summary>
    /// Whether the step's id is still its road's, which a road named after its season or cycle changes when that ends.
    /// A claim is saved under the id, so a step numbered in a season gone by must not pay again.
    /// </summary>
    public bool BelongsToCurrentRoad => Id == $"{RewardRoad.Id}-{Index}";

    public float ProgressToNext => GetProgressToNext(RewardRoad.RoadProgression);

    public float GetProgressToNext(int progress) =>
        NextStep is { Price: > 0 } next ? Maths.Clamp01((float)(progress - CumulatedPrice) / next.Price) : 0;

    /// <summary>A copy without neighbours. Override it to copy the rewards too.</summary>
    public virtual Step Copy() =>
        new()
        {
            Id = Id,
            Index = Index,
            RewardRoad = RewardRoad,
            name = name,
            stepPrice = stepPrice,
            CumulatedPrice = CumulatedPrice,
        };

    internal void Attach(Road road, Step? previous)
    {
        RewardRoad = road;
        Index = previous is null ? 0 : previous.Index + 1;
        Id = $"{road.Id}-{Index}";
        CumulatedPrice = (previous?.CumulatedPrice ?? 0) + Price;
        PreviousStep = previous;
        previous?.NextStep = (Step)this;
    }
}
