namespace Zephlings.Content;

/// <summary>Builds one runner's mesh: the shared body, then whatever its species and outfit add to each joint.</summary>
internal sealed partial class Figure(MeshBuilder m, Species species)
{
    public const string Ink = "#2A1E3C";
    public const string Pink = "#FF9DB4";
    public const string White = "#FFFFFF";

    /// <summary>The height between one layer of markings and the next.</summary>
    private const float Layer = 0.005f;

    public static readonly Ovoid Torso = new(0.3f, 0.32f, 0.265f);

    public Species Species => species;
    public Ovoid Skull => species.Skull;

    // An outfit sets these before the body is built.
    public string? Shirt { get; set; }
    public string? Trousers { get; set; }
    public string? Shoes { get; set; }
    public string? Gloves { get; set; }
    public bool HasHat { get; set; }

    public void Build(Outfit outfit)
    {
        outfit.Dress(this);
        Body(Trunk);
        Limbs();
        Head(() => Solid(Skull, species.Face ?? species.Fur, sides: 20).Grounded(0.06f));
        Eyes();
        species.Features(this);
    }

    public MeshBuilder Paint(string hex) => m.Paint(hex);

    public Shape Group(Action build) => m.Group(build);

    /// <summary>Builds around the middle of the head.</summary>
    public void Head(Action build) => On(Bone.Head, Skeleton.HeadCentre, build);

    /// <summary>Builds around the middle of the body.</summary>
    public void Body(Action build) => On(Bone.Body, Skeleton.BodyCentre, build);

    /// <summary>Builds around a joint.</summary>
    public void On(Bone bone, Action build) => On(bone, Skeleton.JointOf(bone, species), build);

    /// <summary>Builds the right ear around its root, and mirrors it.</summary>
    public void Ears(Action build) => Pair(Bone.EarL, Bone.EarR, build);

    public void Arms(Action build) => Pair(Bone.ArmL, Bone.ArmR, () => m.Group(build).Turned(0, 0, 34));

    /// <summary>Builds the right leg around the ground under it, and mirrors it.</summary>
    public void Legs(Action build) => Pair(Bone.LegL, Bone.LegR, () => m.Group(build).At(0, -0.32f, 0));

    public Shape Solid(Ovoid form, string color, int sides = 12) =>
        m.Paint(color).Ball(form.Radii.X, form.Radii.Y, form.Radii.Z, sides).At(form.Centre);

    /// <summary>Copies of a shape, spread evenly about an axis to both sides of where it was built.</summary>
    public Shape Fan(int count, float degreesApart, Vector3 axis, Action build) =>
        m.Group(() =>
        {
            for (var i = 0; i < count; i++)
                m.Group(build).Turned(Quaternion.AngleAxis((i - (count - 1) / 2f) * degreesApart, axis));
        });

    /// <summary>An oval marking, given by its half width and half height. Higher layers cover lower ones.</summary>
    /// <param name="top">Flattens the upper half.</param>
    public Shape Patch(Ovoid on, string color, Vector2 at, Vector2 size, int layer = 1, float tilt = 0, float top = 1)
    {
        var longest = MathF.Max(size.X, size.Y);
        var rings = (int)MathF.Ceiling(longest / on.Radii.Y * (m.Detail == MeshDetail.Fine ? 5 : 3.2f));
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1).Select(ring => new Vector2(1 - (float)ring / rings, 0))];
        return m.Paint(color)
            .Lathe(
                profile,
                longest < 0.04f ? 8
                    : longest < 0.13f ? 13
                    : 16
            )
            .Turned(90, 0, 0)
            .Warped(p => new Vector3(p.X * size.X, p.Y * size.Y * (p.Y > 0 ? top : 1), p.Z))
            .Turned(0, 0, tilt)
            .At(at.X, at.Y, Layer * (layer + (m.IsCoarse ? 1 : 0)))
            .Warped(on.Wrap);
    }

    /// <summary>A drawn line through places on a surface. It is left out at a distance.</summary>
    public Shape Line(Ovoid on, string color, float width, params Vector2[] through) =>
        m.Group(() =>
        {
            if (!m.IsCoarse)
                m.Paint(color)
                    .Tube([.. through.Select(at => on.Wrap(new Vector3(at, 2 * Layer)))], width / 2, sides: 4);
        });

    private void On(Bone bone, Vector3 origin, Action build) =>
        m.Group(() =>
            {
                m.Bone((int)bone);
                build();
            })
            .At(origin - Skeleton.JointOf(bone, species));

    private void Pair(Bone left, Bone right, Action build)
    {
        On(right, build);
        On(left, () => m.Group(build).Scaled(-1, 1, 1));
    }

    private void Trunk()
    {
        Solid(Torso, Shirt ?? species.Fur, sides: 14).Grounded(0.1f);
        if (Shirt is null && species.Belly is not null)
            Patch(Torso, species.Belly, new(0, -0.02f), new(0.2f, 0.22f));
        if ((Shirt ?? Trousers) is not null)
            Paint(Trousers ?? species.Limbs ?? species.Fur).Dome(1, 14).Scaled(0.312f, -0.29f, 0.277f).At(0, -0.05f, 0);
    }

    private void Limbs()
    {
        var limbs = species.Limbs ?? species.Fur;
        Arms(() =>
        {
            Paint(Shirt ?? limbs).Tube([new(0, 0, 0), new(0, -0.2f, 0)], 0.075f, 0.08f);
            Paint(Gloves ?? species.Paws ?? limbs).Sphere(0.095f, 9).At(0, -0.25f, 0);
        });
        Legs(() =>
        {
            Paint(Trousers ?? limbs).Tube([new(-0.01f, 0.34f, 0), new(0, 0.14f, 0)], 0.135f, 0.092f);
            Paint(Shoes ?? species.Paws ?? limbs)
                .Ball(0.12f, 0.095f, 0.17f, 10)
                .At(0.005f, 0.07f, 0.045f)
                .Warped(p => p with { Y = MathF.Max(p.Y, 0.15f * p.Y + 0.01f) });
        });
    }
}
