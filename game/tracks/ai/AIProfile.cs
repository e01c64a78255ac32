/// <summary>The strength of one opponent.</summary>
public class AIProfile : Model
{
    public string name = "";
    public float startMaxDelay = 0.3f;

    /// <summary>Which route to take at forks: 1 is the shortest, 0 the longest.</summary>
    public float pathDifficulty = 0.5f;

    /// <summary>Passes of corner cutting.</summary>
    public int pathOptimization = 10;
    public float powerUpUseDelay = 2;

    /// <summary>The speed multiplier when far ahead of the human (X) and when far behind (Y).</summary>
    public Vector2 speedFactor = new(0.9f, 1.1f);

    /// <summary>What counts as far behind (X) and far ahead (Y), in metres.</summary>
    public Vector2 speedDistance = new(-20, 20);

    public int StartLaneIndex { get; set; }
    public string Name => name;
    public float StartMaxDelay => startMaxDelay;
    public float PathDifficulty => pathDifficulty;
    public int PathOptimization => pathOptimization;
    public float PowerUpUseDelay => powerUpUseDelay;
    public float MinSpeedFactor => speedFactor.X;
    public float MaxSpeedFactor => speedFactor.Y;
    public float MaxDelay => speedDistance.X;
    public float MaxAdvance => speedDistance.Y;

    public static AIProfile Interpolate(AIProfile easyProfile, AIProfile hardProfile, float value) =>
        new()
        {
            name = $"Profile {value:f2}",
            startMaxDelay = Maths.Lerp(easyProfile.startMaxDelay, hardProfile.startMaxDelay, value),
            pathDifficulty = Maths.Lerp(easyProfile.pathDifficulty, hardProfile.pathDifficulty, value),
            pathOptimization = Maths.RoundToInt(
                Maths.Lerp(easyProfile.pathOptimization, hardProfile.pathOptimization, value)
            ),
            powerUpUseDelay = Maths.Lerp(easyProfile.powerUpUseDelay, hardProfile.powerUpUseDelay, value),
            speedFactor = Vector2.LerpClamped(easyProfile.speedFactor, hardProfile.speedFactor, value),
            speedDistance = Vector2.LerpClamped(easyProfile.speedDistance, hardProfile.speedDistance, value),
        };

    /// <summary>The speed multiplier at a lead over the human, which keeps the field together.</summary>
    public float SpeedFactorAt(float lead) =>
        Maths.Lerp(MinSpeedFactor, MaxSpeedFactor, Maths.InverseLerp(MaxAdvance, MaxDelay, lead));
}
