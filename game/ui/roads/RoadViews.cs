using fennorak.modules.economy;
using fennorak.modules.localization;
using trovix.localization;

/// <summary>What the pass, the trophy road and the event road draw alike.</summary>
public static class RoadViews
{
    /// <summary>A step's width plus the list's spacing must come to this, or the marker drifts off the steps.</summary>
    public const float StepWidth = 256;

    /// <summary>How far the road has come since this step, out of what the next one costs.</summary>
    public static string ProgressText<Road, Step>(this RewardRoadStep<Road, Step> step)
        where Road : RewardRoad<Road, Step>
        where Step : RewardRoadStep<Road, Step>, new() =>
        step.NextStep is { } next
            ? $"{step.RewardRoad.RoadProgression - step.CumulatedPrice}/{next.stepPrice}"
            : Localization.Translation[LK.UI_Completed];

    /// <summary>Stands the marker where the road has got to, and writes the balance that took it there.</summary>
    public static void PlaceMarker<Road, Step>(
        this RewardRoad<Road, Step> road,
        UiRect marker,
        TextView counter,
        DisplayableItem currency
    )
        where Road : RewardRoad<Road, Step>
        where Step : RewardRoadStep<Road, Step>, new()
    {
        counter.Text = $"{currency.TmpIcon} {road.RoadProgression}";
        var steps = road.CurrentStep is { } current ? current.Index + current.ProgressToNext : 0;
        marker.LocalPosition = new Vector3(steps * StepWidth, 0, 0);
    }

    /// <summary>The scroll view on or under a road's list.</summary>
    public static ScrollView FindScrollView(this Component list) =>
        list.Owner.GetInChildren<ScrollView>(includeInactive: true)
        ?? throw new InvalidOperationException($"The road {list.name} has no scroll view.");
}
