namespace Zephlings.Content;

/// <summary>Balls that fly and balls that roll, and the pieces that all spawned power-ups are made of.</summary>
internal static class Projectiles
{
    private const float RollerRadius = 0.7f;

    /// <summary>Flies in a low arc and bursts on the first thing it meets.</summary>
    public static SceneObject Ball(Element element) =>
        Assets.Template(
            $"{element.Name} ball",
            ball =>
            {
                ball.Launched(new(0, 2.4f, 30), gravity: 6, aimed: true).Lasting(3).Sounding(element.Throw);
                ball.AddProp(PowerUpMeshes.Ball(element), spin: new(720, 90, 0));
                ball.Trailing(element, width: 0.45f).Shadowed(0.4f);
                var sting = ball.Sting(new SphereCollider { Radius = 0.5f }, element.Effect, Bursts.Splat(element));
                sting.collisionLayers = LayerMask.Of(Layers.Runner, Layers.Ground, Layers.Obstacle);
            }
        );

    /// <summary>Rolls down the track through every runner in its way.</summary>
    public static SceneObject Roller(Element element) =>
        Assets.Template(
            $"Spiked {element.Name}",
            ball =>
            {
                ball.Launched(new(0, 1, 21), gravity: 24, aimed: true).Solid(RollerRadius).Sounding(Sounds.ThrowSpiked);
                ball.AddProp(PowerUpMeshes.Spiked(element), spin: new(900, 0, 0)).Passing(3.2f);
                ball.Trailing(element, width: 0.8f).Shadowed(0.9f);
                ball.Sting(new SphereCollider { Radius = 0.95f }, element.Effect, Bursts.Splat(element)).destroyOnHit =
                    false;
            }
        );

    /// <summary>Makes the object a body that leaves the caster at this velocity, and keeps it upright.</summary>
    public static SceneObject Launched(this SceneObject item, Vector3 velocity, float gravity, bool aimed = false)
    {
        item.Add(
            new PhysicProjectile
            {
                rgbd = item.Add(
                    new Body
                    {
                        UseGravity = false,
                        FreezeRotation = true,
                        Friction = 0,
                    }
                ),
                initialVel = velocity,
                useGravity = true,
                gravity = gravity,
                aimAssist = aimed,
                aimAssistMaxAngle = 55,
            }
        );
        return item;
    }

    /// <summary>Lets it rest on the ground and bounce off obstacles, while runners pass through it.</summary>
    public static SceneObject Solid(this SceneObject item, float radius, float lift = 0)
    {
        item.Layer = Layers.Debris;
        item.Add(new SphereCollider { Radius = radius, Center = Vector3.Up * lift });
        return item;
    }

    /// <summary>Adds the zone that hurts. It uses the object up, and leaves <paramref name="burst"/> behind.</summary>
    public static PowerUpEffect Sting(this SceneObject item, Collider shape, StatusEffect effect, SceneObject? burst)
    {
        var zone = item.AddZone("Sting", shape);
        return zone.Add(
            new PowerUpEffect
            {
                collisionLayers = LayerMask.Of(Layers.Runner),
                statusEffect = effect,
                hitFx = burst is null ? [] : [zone.Spawning(burst)],
                destroyOnHit = true,
                destroyTarget = item,
            }
        );
    }

    public static SceneObject AddZone(this SceneObject item, string name, Collider shape)
    {
        var zone = item.AddChild(name);
        zone.Layer = Layers.Projectile;
        zone.Add(shape).IsTrigger = true;
        return zone;
    }

    public static SceneObject Lasting(this SceneObject item, float seconds)
    {
        item.Add(new DestroyTimer { autoStart = true, timer = seconds });
        return item;
    }

    /// <summary>Grows a model in, and shrinks it away just before it takes its parent with it.</summary>
    public static void Passing(this SceneObject model, float seconds)
    {
        const float Shrinking = 0.25f;
        var item = model.Parent!;
        var holder = item.AddChild("Holder");
        model.SetParent(holder, keepWorldPose: false);
        model.PoppingIn();
        item.Lasting(seconds)
            .Add(
                new ScaleDownFX
                {
                    targets = [holder],
                    delay = seconds - Shrinking,
                    duration = Shrinking,
                    ease = Ease.InBack,
                }
            );
    }

    public static SceneObject Shadowed(this SceneObject item, float radius)
    {
        item.AddChild("Shadow").Add(new BlobShadow { Radius = radius, Ground = LayerMask.Of(Layers.Ground) });
        return item;
    }

    private static SceneObject Trailing(this SceneObject item, Element element, float width)
    {
        item.Add(
            new TrailRenderer
            {
                Width = width,
                Lifetime = 0.18f,
                Color = element.Light.WithAlpha(0.7f),
            }
        );
        item.Shedding(element.Bits, element.Dark, element.Gravity, width / 2).Rate = 40;
        if (element == Element.Fire)
            item.Burning(radius: width * 0.8f, size: width * 1.6f);
        return item;
    }
}
