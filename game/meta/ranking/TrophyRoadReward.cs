/// <summary>The reward of a step of the trophy road.</summary>
public class TrophyRoadReward : RoadReward
{
    public bool isBigReward;
    public bool isAlternativeIcon;

    public bool IsBigReward => isBigReward;

    public bool IsAlternativeIcon => isAlternativeIcon;
}
