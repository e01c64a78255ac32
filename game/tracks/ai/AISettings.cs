/// <summary>How opponents are dressed, how strong they are, and how they drive. Distances are in metres along the route.</summary>
public class AISettings : Settings
{
    public float commonSkinAIProbability = 0.6f;
    public float rareSkinAIProbability = 0.2f;
    public float epicSkinAIProbability = 0.1f;
    public float legendarySkinAIProbability = 0.1f;
    public float vipProbability;

    public AIProfile easyProfile = new();
    public AIProfile hardProfile = new();

    public int laneCount = 4;
    public int maxAIComputationsPerFrame = 2;
    public float computationsExpirationTime = 0.5f;
    public float simulationExpirationTime = 0.5f;
    public bool includeCharacterInPath = true;

    public LayerMask terrainMask;
    public LayerMask obstaclesMask;
    public int waterLayer;
    public int deathLayer;
    public float probingStart = -10;
    public float probindEnd = 20;

    /// <summary>A step of the spline's parameter: samples lie this times the root of the waypoint spacing apart.</summary>
    public float probeSampling = 1;
    public float probeHeight = 3;
    public float probeDistance = 10;
    public AIPath.TerrainAnalysisOptions analysisOptions = new();
    public float probingContactRange = 1;
    public float probingCloseRange = 4;

    public float instructionsComputeRange = 10;
    public float instructionsComputeMargin = 2;

    /// <summary>Despite the name, the chance of running off a drop without jumping.</summary>
    public float jumpOnStepDownProbability = 0.5f;
    public float stepUpSimpleJumpAnticipation = -1;
    public float jumpMaxAnticipation = -3;
    public int jumpSimPositions = 10;
    public int jumpSimSpeeds = 10;
    public float landingMargin = 0.5f;
    public float simDuration = 3;
    public float simStep = 0.1f;
    public LayerMask jumpCastMask;

    public float avoidMaxDistance = 3;
    public float stuckRelativeSpeed = 0.2f;
    public float errorHandlingDistance = -5;
    public float maxBacktrackDistance = -3;
    public int errorCyclesToChangeLane = 10;
    public int errorCyclesToChainePath = 20;

    public float VIPProbability => vipProbability;
    public int LaneCount => laneCount;

    public AIProfile GetAIProfile(float value) => AIProfile.Interpolate(easyProfile, hardProfile, value);

    /// <summary>Draws a rarity by weight; a character without a skin of that rarity wears any of its skins.</summary>
    public Skin? GetRandomAISkin(Character character)
    {
        var rarity = RandomUtils.WeightedRandom([
            (Skin.SkinRarity.Common, commonSkinAIProbability),
            (Skin.SkinRarity.Rare, rareSkinAIProbability),
            (Skin.SkinRarity.Epic, epicSkinAIProbability),
            (Skin.SkinRarity.Legendary, legendarySkinAIProbability),
        ]);
        var matching = character.skins.FindAll(skin => skin.Rarity == rarity);
        return (matching.Count > 0 ? matching : character.skins).GetRandom();
    }
}
