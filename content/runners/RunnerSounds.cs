/*
 * Equips a runner's sound object with a falling cry and with jump, bump, step and landing sounds.
 * RunnerTemplates calls Build with a child of the moving body, so the speakers travel with the
 * runner, and On pairs a ground tag with its two sounds.
 */
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>What a runner sounds like, heard from where it is.</summary>
internal static class RunnerSounds
{
    public static void Build(SceneObject host)
    {
        host.Add(new FallCry { sound = Sounds.Fall, source = host.AddSpeaker() });
        // Every source gets its own speaker, six with the cry's, so a step need not share one with
        // a jump, a landing or the other foot. The default step is the stone one, but the default
        // landing is not LandStone.
        host.Add(
            new CharacterSounds
            {
                jump = Sounds.Jump,
                bump = Sounds.Bump,
                defaultStep = Sounds.StepStone,
                defaultGround = Sounds.Land,
                waterStep = Sounds.StepWater,
                waterGound = Sounds.Splash,
                steps =
                [
                    On(GroundTags.Grass, Sounds.StepGrass, Sounds.LandGrass),
                    On(GroundTags.Sand, Sounds.StepSand, Sounds.LandSand),
                    On(GroundTags.Snow, Sounds.StepSnow, Sounds.LandSnow),
                    On(GroundTags.Wood, Sounds.StepWood, Sounds.LandWood),
                    On(GroundTags.Stone, Sounds.StepStone, Sounds.LandStone),
                    On(GroundTags.Mud, Sounds.StepMud, Sounds.LandMud),
                ],
                jumpSource = host.AddSpeaker(),
                bumpSource = host.AddSpeaker(),
                leftStep = host.AddSpeaker(),
                rightStep = host.AddSpeaker(),
                groundingSource = host.AddSpeaker(),
            }
        );
    }

    private static CharacterSounds.StepSound On(string tag, Sound step, Sound landing) =>
        new()
        {
            tag = tag,
            step = step,
            ground = landing,
        };
}
