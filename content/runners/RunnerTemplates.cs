using fennorak.modules.haptics;

namespace Zephlings.Content;

/// <summary>The two runners. The root stays where it was placed; the body under it is what runs.</summary>
public static class RunnerTemplates
{
    public static PlayerCharacterBehaviour Human =>
        Assets.Template("Human runner", BuildHuman).Require<PlayerCharacterBehaviour>();

    public static PlayerCharacterBehaviour Opponent =>
        Assets.Template("Opponent runner", BuildOpponent).Require<PlayerCharacterBehaviour>();

    private static void BuildOpponent(SceneObject root)
    {
        var body = BuildRunner(root);
        body.Add(new CharacterAI { execute = true });
        body.Add<CharacterStuckDetection>();
    }

    private static void BuildHuman(SceneObject root)
    {
        var body = BuildRunner(root);
        var bump = body.Require<CharacterBumpBehaviour>();
        bump.haptic = Vibrations.Of(HapticProfile.LightImpact);
        bump.impulseSource = body.Add(new ImpulseSource { Amplitude = 0.25f });
        bump.impulseScale = 1 / 1000f;
        body.Add(new CharacterCamShake { impulseSource = bump.impulseSource });

        BuildCamera(root.AddChild("Camera"), body);
        root.AddChild("Waves").Add<CharacterWaves>();
        RunnerControls.Build(root);
        PowerUpHud.Warnings(root);
    }

    private static SceneObject BuildRunner(SceneObject root)
    {
        var body = root.AddChild("Body");
        body.Layer = Layers.Runner;
        body.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * 0.75f,
                Radius = 0.45f,
                Height = 1.5f,
            }
        );
        body.Add(
            new KinematicMotionBehaviour
            {
                motor = body.Add<CharacterMotor>(),
                beforeGroundingJumpGrace = 0.18f,
                afterUngroundJumpGrace = 0.16f,
                deathLayer = Layers.Death,
                waterLayer = Layers.Water,
            }
        );
        body.Add(
            new CharacterBumpBehaviour
            {
                hitFx = [RunnerParticles.Bump],
                force = new()
                {
                    type = MotionForce.ForceType.External,
                    force = 240,
                    drag = 4,
                    cancelThreshold = 30,
                },
            }
        );
        body.Add<CharacterPowerUp>();
        body.Add<CharacterGraphProjection>();
        body.Add<CharacterRaceEnd>();
        body.Add(
            new CharacterRespawn
            {
                respawnTime = 1,
                respawnEffect = StatusEffects.Respawned,
                groundLayer = LayerMask.Of(Layers.Ground),
            }
        );
        body.AddChild("Shadow").Add(new BlobShadow { Radius = 0.6f, Ground = LayerMask.Of(Layers.Ground) });
        RunnerSounds.Build(body.AddChild("Sounds"));
        RunnerParticles.Build(root.AddChild("Particles"));

        var visual = body.AddChild("Visual");
        visual.Add<EasedFacing>();
        root.Add(
            new PlayerCharacterBehaviour
            {
                defaultPlayer = new() { character = Roster.Of(Animal.Bunny), skin = Skins.Of(Animal.Bunny)[0] },
                characterParent = visual,
                characterCenter = visual.AddChild("Centre", new(0, 0.8f, 0)),
                characterFront = visual.AddChild("Front", new(0, 0.95f, 0.7f)),
                characterBehind = visual.AddChild("Behind", new(0, 0.6f, -0.8f)),
                characterUp = visual.AddChild("Up", new(0, 2.1f, 0)),
            }
        );
        return body;
    }

    /// <summary>
    /// High enough to see over the runner into a hole, and aimed past it at what comes next. What the runner has left
    /// behind fades on its way past the lens; the runner never does.
    /// </summary>
    private static void BuildCamera(SceneObject rig, SceneObject body)
    {
        var target = rig.AddChild("Target");
        var orbit = new OrbitCamera
        {
            Enabled = false,
            Follow = target,
            LookAt = target,
            Subject = body,
            LookOffset = Vector3.Up * 1.1f,
            FieldOfView = 57,
            Top = new(8.5f, 6.5f),
            // High enough over the grid, at the count, for the runners behind the player to stand clear of the stick and
            // buttons, and for the rows' names to stand apart.
            Middle = new(4.6f, 7.5f),
            Bottom = new(2.2f, 6),
            // Quick to come home once the view and the runner have both been left still for a moment: a runner stopped
            // against a step, or just put back, looks along the track again.
            XRecentering = new() { WaitTime = 0.4f, Duration = 0.6f },
            YRecentering = new() { WaitTime = 1.5f },

            // A slab overhead, a bank behind or an outcrop beside the deck would stand between the lens and the runner:
            // the lens comes in past it.
            Obstacles = LayerMask.Of(Layers.Ground, Layers.Default, Layers.Decor),

            // Any nearer, and the lens would be in the back of the head of the biggest runner, ears and all.
            NearestDistance = 2.4f,
        };
        var lens = rig.AddChild("Orbit");
        lens.Add(orbit);
        lens.Add<VCamPerformance>();
        var follow = rig.Add(
            new CharacterCamera
            {
                camTarget = target,
                targetOffset = Vector3.Up * 0.8f,
                heightWindow = 2.6f,
                heightDamping = 0.13f,
                planarDamping = 0.09f,
                camMinHeight = -2,
                horizontalSensitivity = 0.3f,
                verticalSensitivity = 0.3f,
                camControl = RunnerControls.Look,
                vCam = orbit,
            }
        );
        rig.Add(new FallView { runnerCamera = follow });
    }
}
