namespace fennorak.modules.economy;

/// <summary>A chain of priced steps, unlocked by a growing progression, that can go on for ever past its last.</summary>
public abstract class RewardRoad<Road, Step> : ScriptableModel
    where Road : RewardRoad<Road, Step>
    where Step : RewardRoadStep<Road, Step>, new()
{
    /// <summary>
    /// The most steps a road lays past its last authored one. A season never comes near it; it keeps a balance that no
    /// play could reach from laying a step for each price it holds.
    /// </summary>
    public const int MaxRecurrentSteps = 1000;

    public string id = "";

    /// <summary>Claims are saved by position, so a shipped road's steps must never be reordered.</summary>
    public List<Step> steps = [];
    public bool hasRecurrentStep;
    public Step recurrentStepTemplate = new();

    private readonly List<Step> recurrentSteps = [];
    private IReadOnlyList<Step>? stepsRO;
    private IReadOnlyList<Step>? recurrentStepsRO;

    public virtual string Id => id;
    public abstract int RoadProgression { get; }

    /// <summary>The sum of the authored steps' prices.</summary>
    public int RoadTotalPrice { get; private set; }

    public IReadOnlyList<Step> Steps => stepsRO ??= steps.AsReadOnly();

    public IReadOnlyList<Step> RecurrentSteps
    {
        get
        {
            UpdateRecurrentSteps();
            return recurrentStepsRO ??= recurrentSteps.AsReadOnly();
        }
    }

    public IEnumerable<Step> AllSteps
    {
        get
        {
            foreach (var step in steps)
                yield return step;

            // By index, because reading the road while walking it may append steps.
            UpdateRecurrentSteps();
            for (var i = 0; i < recurrentSteps.Count; i++)
                yield return recurrentSteps[i];
        }
    }

    public float RoadNormalizedProgression =>
        RoadTotalPrice == 0 ? 0 : Maths.Clamp01((float)RoadProgression / RoadTotalPrice);

    /// <summary>The last unlocked step. Only a road whose first step is not free can have none.</summary>
    public Step CurrentStep
    {
        get
        {
            UpdateRecurrentSteps();
            return AllSteps.TakeWhile(step => step.Unlocked).LastOrDefault()!;
        }
    }

    /// <summary>Numbers and chains the steps; call it once before reading the road.</summary>
    public virtual void Init()
    {
        Step? previous = null;
        foreach (var step in steps)
        {
            step.Attach((Road)this, previous);
            previous = step;
        }

        RoadTotalPrice = previous?.CumulatedPrice ?? 0;
        UpdateRecurrentSteps();
    }

    /// <summary>The last step that a progression reaches, or the road's last when it reaches none.</summary>
    public Step GetStep(int progression) =>
        AllSteps.LastOrDefault(step => step.CumulatedPrice <= progression) ?? AllSteps.LastOrDefault()!;

    /// <summary>Forgets the steps past the last authored one, ahead of a new <see cref="Init"/>.</summary>
    protected void ClearRecurrentSteps() => recurrentSteps.Clear();

    private void UpdateRecurrentSteps()
    {
        if (!hasRecurrentStep)
        {
            recurrentSteps.Clear();
            return;
        }

        var excess = Math.Max(0, RoadProgression - RoadTotalPrice);
        var price = recurrentStepTemplate.Price;
        var wanted = Math.Min((price == 0 ? 0 : excess / price) + 1, MaxRecurrentSteps);
        while (recurrentSteps.Count < wanted)
        {
            var step = recurrentStepTemplate.Copy();
            step.Attach((Road)this, recurrentSteps.LastOrDefault() ?? steps.LastOrDefault());
            step.IsRecurrentStep = true;
            recurrentSteps.Add(step);
        }
    }
}
