using fennorak.modules.economy;

/// <summary>The long road of leagues and rewards, walked by winning trophies.</summary>
public class TrophyRoad : RewardRoad<TrophyRoad, TrophyRoad.TrophyRoadStep>
{
    public override int RoadProgression => ProfileService.Profile.GetRoadProgression(Economy.Trophies);

    public League CurrentLeague => CurrentStep.League;

    public League GetLeague(int trophies) => GetStep(trophies).League;

    public class TrophyRoadStep : ClaimableRoadStep<TrophyRoad, TrophyRoadStep>
    {
        public League league = null!;
        public SubTier subTier;
        public TrophyRoadReward? content;

        /// <summary>Where a step lies within its tier. The step that enters the tier has none.</summary>
        public enum SubTier
        {
            None,
            A,
            B,
            C,
        }

        public League League => league;

        public string UIName => league.TierName;

        public Sprite? LeagueIcon => league.Icon;

        public bool IsLeagueUp => subTier == SubTier.None;

        public TrophyRoadReward? Reward => content;

        protected override RoadReward? StepReward => content;

        protected override string ClaimContext => Economy.Context.TROPHY_ROAD;

        protected override string ClaimAction => "Trophy Road Reward";
    }
}
