namespace Zephlings.Content;

public sealed partial class PatternBuilder
{
    /// <summary>A row of boxes across the deck, just before where it has got to.</summary>
    public PatternBuilder PowerUpBoxes()
    {
        var count = width < 8 ? 2 : 4;
        var z = cursor.Z - Math.Min(4, LastLeg.Length / 2);
        for (var i = 0; i < count; i++)
            Place(RaceProps.PowerUpBox, LastLeg.At(z) + Vector3.Right * ((i - (count - 1) / 2f) * 2));
        return this;
    }

    /// <summary>Coins along the last leg; over a short one, in the arc of a jump.</summary>
    public PatternBuilder Coins()
    {
        var leg = LastLeg;
        var arc = leg.Length < 5 ? 1.7f : 0;
        for (var i = -2; i <= 2; i++)
            Place(TrackEffects.Coin, leg.At(leg.Middle.Z + i * 1.4f) + Vector3.Up * (0.9f + arc * (1 - i * i / 6f)));
        return this;
    }

    /// <summary>A shallow stream, slow to wade and quicker to hop through.</summary>
    public PatternBuilder Water(float length)
    {
        const float Depth = 0.42f;
        var leg = Advance(length);
        AddGround(Lowered(leg, Depth), GroundTags.Water);
        var water = AddZone(
            "Water",
            Layers.Water,
            leg.Middle + Vector3.Down * (Depth / 2 + 0.08f),
            new(width, Depth, length)
        );
        water.Tag = GroundTags.Water;
        water.Add(new FuildBehaviour { surface = Depth / 2, density = 1 });
        AddZone("Wading", Layers.Zone, water.LocalPosition, new(width, Depth, length))
            .Add(new StatusEffectTrigger { applyOnStay = true, effect = StatusEffects.Wading });
        Looks.Stream(leg, Depth);

        // Its fence stands on the stream's bed, or a runner wading against it slips under it and is caught as it climbs out.
        return Railed(Lowered(leg, Depth));
    }

    public PatternBuilder Mud(float offset) => Patch("Mud", offset, StatusEffects.Mud, TrackProps.MudPatch);

    public PatternBuilder Embers(float offset)
    {
        Patch("Embers", offset, StatusEffects.Fire, TrackProps.EmberBed);
        Root.AddChild("Flames", LastLeg.Middle + Vector3.Right * offset).Add(TrackEffects.Flames());
        return this;
    }

    public PatternBuilder BoostPad()
    {
        var at = Plinth(4);
        AddZone("Boost pad", Layers.Zone, at, new(3, 0.6f, 3.4f))
            .Add(new StatusEffectTrigger { applyOnEnter = true, effect = StatusEffects.Boost });
        Looks.Draw(Material.Default, m => TrackProps.BoostPad(m).At(at));
        return this;
    }

    /// <summary>Fans that blow across the last leg at so many metres a second, to the right when positive.</summary>
    public PatternBuilder Wind(float speed)
    {
        var leg = LastLeg;
        var wind = AddZone("Wind", Layers.Zone, leg.Middle + Vector3.Up * 2, new(leg.FromWidth + 2, 4, leg.Length - 2));
        wind.Add(new DirectionalForce { applyOnStay = true, motionForce = Drift(speed, Vector3.Right) });
        wind.Add(TrackEffects.Gusts(Math.Sign(speed), leg.FromWidth, leg.Length - 2));
        foreach (var along in new[] { -0.22f, 0.22f })
        {
            var at = leg.Middle + new Vector3(-Math.Sign(speed) * (leg.FromWidth / 2 + 2), 0, along * leg.Length);
            Place(TrackEffects.Fan, at).Forward = Vector3.Right * speed;
            Looks.Pedestal(at);
        }
        return Unsafe();
    }

    /// <summary>A swirl of sand that drags runners towards its middle.</summary>
    public PatternBuilder Whirl(float offset)
    {
        const float Radius = 2.5f;
        var whirl = Place(TrackEffects.Swirl, Plinth(8) + Vector3.Right * offset);
        whirl.Layer = Layers.Zone;
        whirl.Add(new SphereCollider { IsTrigger = true });
        whirl.Add(
            new RadialForce
            {
                applyOnStay = true,
                radius = Radius,
                motionForce = Drift(4.5f, Vector3.Zero),
            }
        );
        return this;
    }

    /// <summary>A push that lasts one step, so that applying it at every step gives a steady speed.</summary>
    private static MotionForce Drift(float speed, Vector3 direction) =>
        new()
        {
            type = MotionForce.ForceType.External,
            direction = direction,
            force = speed / Clock.PhysicsStep,
            cancelThreshold = float.PositiveInfinity,
        };

    private PatternBuilder Patch(string name, float offset, StatusEffect effect, Func<MeshBuilder, Shape> look)
    {
        var at = Plinth(5) + Vector3.Right * offset;
        AddZone(name, Layers.Zone, at, new(2.8f, 0.4f, 2.8f))
            .Add(new StatusEffectTrigger { applyOnEnter = true, effect = effect });
        Looks.Draw(Material.Default, m => look(m).At(at));
        return this;
    }

    private SceneObject Place(SceneObject template, Vector3 at) =>
        EngineObject.Instantiate(template, at, Quaternion.Identity, Root);
}
