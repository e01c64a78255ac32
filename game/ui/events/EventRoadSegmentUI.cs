/// <summary>A step of the event road. The first shows no threshold: the start mark stands there.</summary>
public class EventRoadSegmentUI : RoadStepUI<ZephlingsEvent, ZephlingsEvent.EventRoadStep>
{
    public TextView stepOffPoints = null!;
    public TextView stepOnPoints = null!;
    public EventRoadRewardUI rewardLarge = null!;
    public EventRoadRewardUI rewardStandard = null!;

    public override void Refresh()
    {
        DrawStep(model.ProgressToNext, hasOwnLook: model.PreviousStep is null);
        stepOnPoints.Text = stepOffPoints.Text = $"{model.CumulatedPrice}";
        DrawReward(rewardLarge, model.HasReward && model.bigStep);
        DrawReward(rewardStandard, model.HasReward && !model.bigStep);
    }
}
