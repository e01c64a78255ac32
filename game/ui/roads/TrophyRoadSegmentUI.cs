/// <summary>A step of the trophy road: its threshold, the league it opens, and its reward.</summary>
public class TrophyRoadSegmentUI : RoadStepUI<TrophyRoad, TrophyRoad.TrophyRoadStep>
{
    /// <summary>The look of a step that opens a league, reached or not.</summary>
    public SceneObject stepLeague = null!;
    public TextView stepLeagueText = null!;
    public Image stepLeagueIcon = null!;
    public TextView stepLeagueTrophies = null!;
    public TextView stepOffTrophies = null!;
    public TextView stepOnTrophies = null!;
    public TrophyRoadRewardUI rewardLarge = null!;
    public TrophyRoadRewardUI rewardStandard = null!;

    public override void Refresh()
    {
        DrawStep(model.ProgressToNext, hasOwnLook: model.IsLeagueUp);
        stepLeagueTrophies.Text = stepOnTrophies.Text = stepOffTrophies.Text = $"{model.CumulatedPrice}";
        stepLeague.SetActive(model.IsLeagueUp);
        if (model.IsLeagueUp)
            (stepLeagueIcon.Sprite, stepLeagueText.Text) = (model.LeagueIcon, model.UIName);

        DrawReward(rewardLarge, model is { HasReward: true, content.isBigReward: true });
        DrawReward(rewardStandard, model is { HasReward: true, content.isBigReward: false });
    }
}
