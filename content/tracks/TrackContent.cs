/*
 * Sets up which layers meet, then registers the opponents' settings and the level rotation with
 * the game. The opponents' layers must match those that PatternBuilder puts its ground, zones and
 * obstacles on.
 */
namespace Zephlings.Content;

/// <summary>The levels and the opponents' settings.</summary>
public static class TrackContent
{
    public static AISettings Opponents =>
        Assets.Define<AISettings>(
            "AI settings",
            ai =>
            {
                ai.vipProbability = 0.1f;
                ai.easyProfile = new AIProfile
                {
                    name = "Easy",
                    startMaxDelay = 0.8f,
                    pathDifficulty = 0,
                    pathOptimization = 0,
                    powerUpUseDelay = 5,
                    speedFactor = new(0.78f, 0.97f),
                    speedDistance = new(-30, 10),
                };
                // Its speed range straddles 1, from 0.99 to 1.14, where the easy one stays below
                // it.
                ai.hardProfile = new AIProfile
                {
                    name = "Hard",
                    startMaxDelay = 0.1f,
                    pathDifficulty = 1,
                    pathOptimization = 4,
                    powerUpUseDelay = 1,
                    speedFactor = new(0.99f, 1.14f),
                    speedDistance = new(-20, 30),
                };

                // Bumper is included because a bounce pad's flight zone lies on that layer, and
                // opponents must find its label there to leave the gap alone.
                ai.terrainMask = LayerMask.Of(Layers.Ground, Layers.Death, Layers.Water, Layers.Bumper);
                ai.jumpCastMask = LayerMask.Of(Layers.Ground, Layers.Death);
                ai.obstaclesMask = LayerMask.Of(Layers.Obstacle);
                // These two take a plain layer number, not a mask as above.
                ai.waterLayer = Layers.Water;
                ai.deathLayer = Layers.Death;

                // Half a metre between samples, with waypoints four metres apart.
                ai.probeSampling = 0.25f;

                // At a change of slope a lane can dip more than two metres under the deck.
                ai.probeHeight = 5;
            }
        );

    public static void Install()
    {
        LayerMatrix.Install();
        // Passed as functions, so neither property is read on these lines.
        GameContent.AddSettings(() => Opponents);
        GameContent.AddSettings(() => LevelCatalog.Rotation);
    }
}
