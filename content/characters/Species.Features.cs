/*
 * Adds to a figure the parts that tell one animal from another, each method serving one entry of
 * the species table as its `Features`. A method hangs shapes on the head, ears, body or a bone,
 * and shared helpers at the end make the common ears, stripes and tails. Shape calls chain in
 * order, so a turn after a move swings the part about its root, while a turn before it spins the
 * part in place. Several methods leave out details that clothes would cover, so the figure's
 * shirt, shoes and hat must be settled before they run.
 */
using static Zephlings.Content.Figure;

namespace Zephlings.Content;

// The ears, snouts and tails that each animal is known by. Players mostly see backs, so those get markings too.
internal sealed partial record Species
{
    private static void Bunny(Figure f)
    {
        // The warp works along the upright ear, before the turn. The ear runs from y = -0.05 to
        // 0.63: its width factor grows from about 0.77 to 1.24, and the tip shifts about 0.06
        // along X, so it broadens and curves upwards. Fur and pink lining share one group so that
        // they bend together.
        f.Ears(() =>
            f.Group(() =>
                {
                    var ear = new Ovoid(0.115f, 0.34f, 0.065f).At(0, 0.29f, 0);
                    f.Solid(ear, f.Species.Fur, 16);
                    f.Paint(Pink).Ball(0.068f, 0.25f, 0.04f, 13).At(0, 0.31f, 0.038f);
                })
                .Warped(p => p with { X = p.X * (0.8f + p.Y * 0.7f) + p.Y * p.Y * 0.16f })
                .Turned(-6, 0, -7)
        );
        f.Muzzle(White, "#FF7A9C", length: 0.85f);

        f.Cheeks();
        f.On(Bone.Tail, () => f.Paint("#FFD9E1").Sphere(0.125f, 10).Lumpy(0.012f).At(0, 0.02f, -0.08f));
    }

    private static void Cat(Figure f)
    {
        const string Stripe = "#62649E";
        f.Ears(() => PointedEar(f, f.Species.Fur, Pink, 0.165f, 0.33f).Turned(0, 0, -22));
        f.Muzzle("#F6F1FF", "#FF7A9C", size: 0.95f, length: 0.8f);
        f.Whiskers(White);
        f.Cheeks();
        f.Head(() =>
        {
            f.Patch(f.Skull, Stripe, new(0, 0.3f), new(0.036f, 0.11f));
            f.Patch(f.Skull, Stripe, new(0.12f, 0.31f), new(0.03f, 0.08f)).Mirrored();
            BackStripes(f, f.Skull, Stripe, 0.15f);
        });
        Tail(f, "#F6F1FF", 0.055f, 0.068f, new(0, 0.02f, -0.2f), new(0.08f, 0.22f, -0.34f), new(0.2f, 0.46f, -0.3f));
    }

    private static void Dog(Figure f)
    {
        const string Brown = "#9A5B32";
        f.Ears(() =>
            f.Paint(Brown)
                .Ball(0.085f, 0.27f, 0.15f)
                .Warped(p => p with { Z = p.Z * (1 - p.Y * 1.2f) })
                .At(0.04f, -0.2f, 0)
                .Turned(0, -18, 26)
        );
        f.Muzzle("#FFF3DC", Ink, size: 1.2f, length: 1.45f);
        f.Head(() =>
        {
            f.Patch(f.Skull, Brown, new(-0.21f, 0.04f), new(0.15f, 0.17f), tilt: -15);
            f.Patch(f.Skull, "#FFF3DC", new(0, 0.12f), new(0.05f, 0.26f), layer: 2);
            // A patch's first number is a distance round the skull, not an X coordinate. This
            // skull is 0.46 wide from the middle, so 1.1 is about 137 degrees round from the face,
            // and 1.62 lies just past the middle of the back, which is at 1.45.
            f.Patch(f.Skull, Brown, new(1.1f, 0.2f), new(0.24f, 0.15f));
            f.Patch(f.Skull, Brown, new(1.62f, 0), new(0.07f, 0.06f));
        });
        // The tongue hangs on the smile's bone, so it goes away with the smile when a clip swaps
        // in the open mouth or the frown.
        f.On(
            Bone.Smile,
            () => f.Paint("#FF7A95").Ball(0.045f, 0.06f, 0.02f, 8).Turned(-15, 0, 0).At(0, -0.255f, 0.475f)
        );
        // Collar and tag sit where a shirt would be, so only a bare dog wears them.
        if (f.Shirt is null)
        {
            f.Body(() => f.Paint("#FF4D5E").Torus(0.215f, 0.04f, 12).At(0, 0.215f, 0));
            f.Body(() => f.Paint("#FFC928").Ball(0.05f, 0.05f, 0.02f, 8).At(0, 0.15f, 0.26f).Glossy());
        }
        Tail(f, Brown, 0.07f, 0.04f, new(0, 0.06f, -0.16f), new(0, 0.26f, -0.24f));
    }

    private static void Turtle(Figure f)
    {
        // These radii must match the scale given to the dome below, since the plates are laid on
        // this ovoid and not on the dome itself. Its outline is nearly round, 0.38 by 0.39, so
        // plates can be turned about Z and still lie close to the surface. The group is built
        // facing forwards, then turned to the back.
        var shell = new Ovoid(0.38f, 0.39f, 0.3f);
        f.Body(() =>
            f.Group(() =>
                {
                    f.Paint("#A8622F").Dome(1, 16).Turned(90, 0, 0).Scaled(0.38f, 0.39f, 0.3f);
                    f.Paint("#FFE9A0").Torus(0.37f, 0.05f, 14).Turned(90, 0, 0);
                    f.Patch(shell, "#E59A45", default, new(0.13f, 0.13f), layer: 2);
                    f.Patch(shell, "#E59A45", new(0, 0.3f), new(0.15f, 0.12f), layer: 2).Around(6, Vector3.UnitZ);
                })
                .Turned(0, 180, 0)
                .At(0, 0.06f, -0.14f)
        );
        if (f.Shirt is null)
            f.Body(() =>
                f.Line(Torso, "#D9B45C", 0.016f, new(-0.17f, 0.04f), new(0, 0.03f), new(0.17f, 0.04f))
                    .Repeated(2, new(0, -0.11f, -0.004f))
            );
        f.Head(() =>
        {
            f.Patch(f.Skull, "#4E9A4A", new(0.03f, -0.09f), new(0.011f, 0.014f)).Mirrored();
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(0.22f, 0.34f), (-0.1f, 0.38f), (1.2f, 0.2f), (-1.15f, 0.1f), (1.45f, 0.32f)]
            )
                f.Patch(f.Skull, "#6FBE5E", new(x, y), new(0.085f, 0.055f));
        });
        f.Mouth(f.Skull, -0.15f, 0.115f);
        f.Cheeks();
        f.On(Bone.Tail, () => f.Paint(f.Species.Fur).Cone(0.07f, 0.2f).Turned(-105, 0, 0).At(0, -0.2f, 0));
    }

    private static void Frog(Figure f)
    {
        f.Head(() =>
        {
            // Needs `Socket` from the species table and throws without it. Only the frog's entry
            // sets one.
            f.Solid(f.Species.Socket!.Value, f.Species.Fur, 14).Mirrored();
            f.Patch(f.Skull, "#8FE58A", new(0, -0.25f), new(0.56f, 0.24f));
            f.Patch(f.Skull, "#1F8A49", new(0.04f, 0.05f), new(0.012f, 0.014f)).Mirrored();
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(1.35f, 0.14f), (1.72f, -0.02f), (1.95f, 0.17f)])
                f.Patch(f.Skull, "#25A557", new(x, y), new(0.1f, 0.07f));
        });
        f.Mouth(f.Skull, -0.04f, 0.2f);
        f.Cheeks(0.37f, 0);
        // Bare feet show toes; shoes replace them.
        if (f.Shoes is null)
            f.Legs(() => f.Fan(3, 32, Vector3.UnitY, () => f.Paint("#FFA63D").Sphere(0.055f, 7).At(0, 0.05f, 0.22f)));
    }

    private static void Bear(Figure f)
    {
        f.Ears(() => RoundEar(f, f.Species.Fur, "#F0CB96", 0.15f).At(0.03f, 0.05f, 0));
        f.Muzzle("#F0CB96", Ink, size: 1.2f, length: 1.15f);
        f.Cheeks(0.32f);
        f.On(Bone.Tail, () => f.Paint("#F0CB96").Sphere(0.09f, 9).At(0, 0, -0.05f));
    }

    private static void Tiger(Figure f)
    {
        const string Stripe = "#54291F";
        f.Ears(() => RoundEar(f, Stripe, "#FFE2C4", 0.125f).At(0.02f, 0.05f, 0));
        f.Muzzle("#FFF6E6", "#E8506E", size: 1.1f);
        f.Head(() =>
        {
            CheekTufts(f, "#FFF6E6");
            f.Patch(f.Skull, Stripe, new(0, 0.29f), new(0.028f, 0.13f));
            f.Patch(f.Skull, Stripe, new(0, 0.24f), new(0.11f, 0.022f));
            f.Patch(f.Skull, Stripe, new(0, 0.33f), new(0.17f, 0.024f));
            f.Patch(f.Skull, Stripe, new(0.5f, 0.1f), new(0.15f, 0.028f), tilt: 8).Mirrored();
            f.Patch(f.Skull, Stripe, new(0.5f, -0.01f), new(0.15f, 0.028f)).Mirrored();
            BackStripes(f, f.Skull, Stripe, 0.32f);
        });
        // Stripes go on a bare torso only. The Boxer costume passes null as the first part of its
        // suit, so that it can keep them.
        if (f.Shirt is null)
            f.Body(() => BackStripes(f, Torso, Stripe, 0.3f));
        RingedTail(f, Stripe, t => 0.062f, t => new(0.2f * t * t, 0.5f * t * t, -0.75f * t + 0.3f * t * t));
    }

    private static void Raccoon(Figure f)
    {
        const string Mask = "#48445C";
        f.Ears(() => PointedEar(f, Mask, "#EDEBF2", 0.15f, 0.26f).Turned(0, 0, -30));
        f.Head(() =>
        {
            CheekTufts(f, "#EDEBF2");
            f.Patch(f.Skull, White, new(0.22f, 0.05f), new(0.21f, 0.175f), tilt: -18).Mirrored();
            // The mask overlaps the white patch and takes the second layer to lie over it. Before
            // the tilt, white reaches up to 0.225 and the mask to 0.15, which leaves a pale brow.
            // Their inner edges stop at 0.01 and 0.005 from the middle, so the mirrored halves
            // almost meet.
            f.Patch(f.Skull, Mask, new(0.235f, 0), new(0.23f, 0.15f), layer: 2, tilt: -18).Mirrored();
        });
        f.Muzzle(White, Ink, size: 0.9f, length: 1.35f);
        // The radius starts at 0.05, swells to 0.165 a little past halfway (t = 0.59) and narrows
        // to about 0.10 at the end, for a bushy tail.
        RingedTail(
            f,
            Mask,
            t => 0.05f + 0.115f * float.SinPi(t * 0.85f),
            t => new(0.1f * t * t, 0.34f * t * t, -0.55f * t)
        );
    }

    private static void Sheep(Figure f)
    {
        var wool = f.Species.Fur;
        f.Head(() =>
        {
            f.Paint(wool).Ball(0.43f, 0.38f, 0.33f).At(0, 0.03f, -0.14f);
            f.Fan(7, 36, Vector3.UnitZ, () => f.Paint(wool).Sphere(0.16f, 8).At(0, 0.36f, -0.1f));
            f.Paint(wool).Sphere(0.17f, 8).At(0, 0.2f, -0.34f).Around(4, Vector3.UnitZ);
            // The woolly fringe would poke through a hat.
            if (!f.HasHat)
                f.Fan(3, 27, Vector3.UnitZ, () => f.Paint(wool).Sphere(0.135f, 8).At(0, 0.31f, 0.18f));
            f.Nose("#E0708C", f.Skull.Wrap(new(0, -0.09f, 0)), 0.85f);
        });
        f.Ears(() =>
            f.Group(() =>
                {
                    f.Paint("#F5CFAE").Ball(0.17f, 0.08f, 0.05f, 9).At(0.14f, 0, 0);
                    f.Paint(Pink).Ball(0.11f, 0.045f, 0.03f, 8).At(0.16f, 0, 0.028f);
                })
                .Turned(0, -12, -20)
        );
        f.Mouth(f.Skull, -0.16f, 0.07f, isCleft: true);
        f.Cheeks(0.27f);
        if (f.Shirt is null)
            f.Body(() => f.Paint(wool).Sphere(0.15f, 8).At(0, -0.07f, 0.2f).Around(7));
        f.On(Bone.Tail, () => f.Paint(wool).Sphere(0.1f, 8).At(0, 0.08f, -0.14f));
    }

    private static void Pig(Figure f)
    {
        // The warp folds the tip forward. At the tip, y = 0.3, so Z gains 0.18 and the height
        // drops to 0.255, while points near the root hardly move. Both sums read the old point, so
        // their order does not matter.
        f.Ears(() =>
            PointedEar(f, "#FF94AC", "#E8708F", 0.16f, 0.3f)
                .Warped(p => p with { Z = p.Z + p.Y * p.Y * 2f, Y = p.Y - p.Y * p.Y * 0.5f })
                .Turned(0, 0, -38)
                .At(0.03f, 0.01f, 0)
        );
        f.Head(() =>
        {
            // Turned to face forwards before scaling, so that 0.74 lowers the disc into an oval.
            // Scaled first, it would lose thickness instead.
            f.Paint("#FF8AA6")
                .Cylinder(0.13f, 0.18f, 0.03f, 14)
                .Turned(90, 0, 0)
                .Scaled(1, 0.74f, 1)
                .At(0, -0.1f, 0.41f);
            f.Paint("#A83E62").Ball(0.022f, 0.036f, 0.012f, 8).At(0.046f, -0.1f, 0.498f).Mirrored();
        });
        f.Mouth(f.Skull, -0.235f, 0.09f);
        f.Head(() => f.Patch(f.Skull, "#FF8AA6", new(0.31f, -0.12f), new(0.07f, 0.045f)).Mirrored());
        // A corkscrew of radius 0.07 that starts exactly at the bone, since i = 0 gives zero. The
        // last point, i = 7, has turned 9.8 radians, about one and a half turns, and lies 0.21
        // behind.
        Vector3[] curl =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => new Vector3(0.07f * MathF.Sin(i * 1.4f), 0.07f - 0.07f * MathF.Cos(i * 1.4f), -0.03f * i)),
        ];
        f.On(Bone.Tail, () => f.Paint("#FF8AA6").Tube(curl, 0.028f, sides: 5));
    }

    private static void Monkey(Figure f)
    {
        const string Skin = "#FFD7A8";
        var muzzle = new Ovoid(0.25f, 0.15f, 0.16f).At(0, -0.16f, 0.27f);
        f.Ears(() => RoundEar(f, f.Species.Fur, Skin, 0.165f).At(0.11f, 0, 0));
        f.Head(() =>
        {
            // The patch is wider than its distance from the middle, 0.185 against 0.16, so the two
            // mirrored halves overlap and read as one face.
            f.Patch(f.Skull, Skin, new(0.16f, 0.02f), new(0.185f, 0.21f)).Mirrored();
            f.Solid(muzzle, Skin, 14);
            f.Patch(muzzle, "#8A4E36", new(0.03f, 0.065f), new(0.013f, 0.017f)).Mirrored();
            if (!f.HasHat)
                f.Fan(3, 32, Vector3.UnitZ, () => f.Paint(f.Species.Fur).Cone(0.055f, 0.19f, sides: 6))
                    .At(0, 0.35f, 0.05f);
        });
        f.Mouth(muzzle, 0, 0.14f);
        Tail(
            f,
            f.Species.Fur,
            0.045f,
            0.045f,
            new(0, -0.02f, -0.22f),
            new(0.14f, 0.14f, -0.42f),
            new(0.28f, 0.4f, -0.42f),
            new(0.16f, 0.54f, -0.36f),
            new(0.05f, 0.42f, -0.36f),
            new(0.14f, 0.35f, -0.38f)
        );
    }

    private static void Rooster(Figure f)
    {
        const string Red = "#FF3F52";
        f.Head(() =>
        {
            if (!f.HasHat)
                f.Fan(4, 27, Vector3.UnitX, () => f.Paint(Red).Ball(0.075f, 0.21f, 0.1f, 9).At(0, 0.29f, 0))
                    .Turned(0, 38, 0)
                    .At(0, 0.17f, 0);
            // The profile stands along Y. Turning it by 98 degrees points it forwards and 8
            // degrees downwards, and the scale that follows flattens its height.
            f.Paint("#FFB020")
                .Lathe([new(0.12f, 0), new(0.09f, 0.1f), new(0.03f, 0.2f), new(0, 0.22f)], 10)
                .Turned(98, 0, 0)
                .Scaled(1, 0.68f, 1)
                .At(0, -0.09f, 0.35f)
                .Glossy(0.5f);
            f.Paint(Red).Ball(0.045f, 0.085f, 0.045f, 8).At(0.035f, -0.26f, 0.36f).Mirrored();
        });
        // The lower beak belongs to the open mouth's bone, so it shows when a clip swaps that in
        // for the smile.
        f.On(
            Bone.OpenMouth,
            () => f.Paint("#F08A12").Cone(0.085f, 0.17f).Turned(125, 0, 0).Scaled(1, 0.7f, 1).At(0, -0.16f, 0.36f)
        );
        f.Cheeks(0.28f);
        if (f.Shirt is null)
            f.Arms(() =>
                f.Fan(
                    3,
                    24,
                    Vector3.UnitX,
                    () => f.Paint("#F08A3C").Ball(0.05f, 0.19f, 0.075f, 8).At(0.045f, -0.21f, 0)
                )
            );
        f.On(
            Bone.Tail,
            () =>
            {
                string[] plumes = ["#35A7FF", "#17B897", "#FF6A3D", "#17B897", "#35A7FF"];
                // Each feather is bent backwards first, by 0.15 at its tip, then fanned, then the
                // fan is tipped back. The 2 is the middle index of five plumes, giving angles from
                // -54 to 54; a different number of plumes needs a new middle.
                for (var i = 0; i < plumes.Length; i++)
                    f.Paint(plumes[i])
                        .Ball(0.075f, 0.26f, 0.045f, 8)
                        .At(0, 0.24f, 0)
                        .Warped(p => p with { Z = p.Z - p.Y * p.Y * 0.6f })
                        .Turned(0, 0, (i - 2) * 27)
                        .Turned(-30, 0, 0);
            }
        );
    }

    private static void Elephant(Figure f)
    {
        f.Ears(() =>
            RoundEar(f, f.Species.Fur, "#FFC2D1", 0.27f).Scaled(1, 1.15f, 0.5f).At(0.22f, -0.02f, 0).Turned(0, 14, 6)
        );
        f.Head(() =>
        {
            f.Paint(f.Species.Fur)
                .Tube(
                    [new(0, -0.08f, 0.32f), new(0, -0.22f, 0.5f), new(0, -0.27f, 0.68f), new(0, -0.1f, 0.8f)],
                    0.115f,
                    0.062f,
                    10
                );
            f.Paint("#FFFBEF")
                .Tube([new(0.15f, -0.19f, 0.3f), new(0.19f, -0.26f, 0.41f), new(0.21f, -0.22f, 0.5f)], 0.04f, 0.016f, 6)
                .Mirrored();
            if (!f.HasHat)
                f.Fan(3, 30, Vector3.UnitZ, () => f.Paint("#5F83BF").Cone(0.022f, 0.15f, sides: 5)).At(0, 0.38f, 0.04f);
        });
        f.Mouth(f.Skull, -0.3f, 0.09f);
        f.Cheeks(0.33f, -0.1f);
        Tail(f, "#5F83BF", 0.028f, 0.028f, new(0, 0, -0.12f), new(0, -0.12f, -0.2f));
    }

    /// <summary>
    /// The lining is smaller but set forward, so it stands out of the ear: its front is at 0.34 +
    /// 0.3 = 0.64 of the radius, against 0.55 for the fur. For the bear's 0.15 that is 0.096
    /// against 0.083.
    /// </summary>
    private static Shape RoundEar(Figure f, string outside, string inside, float radius) =>
        f.Group(() =>
        {
            f.Paint(outside).Ball(radius, radius, radius * 0.55f);
            f.Paint(inside).Ball(radius * 0.64f, radius * 0.64f, radius * 0.3f, 10).At(0, 0, radius * 0.34f);
        });

    private static Shape PointedEar(Figure f, string outside, string inside, float radius, float height) =>
        f.Group(() =>
        {
            // Radius and height pairs in units of the ear's own size, shared by fur and lining so
            // that both keep one outline at different scales.
            Vector2[] profile = [new(1, -0.15f), new(0.88f, 0.25f), new(0.55f, 0.65f), new(0.17f, 0.96f), new(0, 1)];
            f.Paint(outside).Lathe(profile, 10).Scaled(radius, height, radius * 0.55f);
            f.Paint(inside)
                .Lathe(profile, 8)
                .Scaled(radius * 0.62f, height * 0.76f, radius * 0.3f)
                .At(0, 0.015f, radius * 0.33f);
        });

    /// <summary>
    /// The pair of cones is turned to point outwards and 14 degrees down on the right side, then
    /// mirrored to the left.
    /// </summary>
    private static void CheekTufts(Figure f, string color) =>
        f.Fan(2, 34, Vector3.UnitZ, () => f.Paint(color).Cone(0.1f, 0.24f, sides: 8))
            .Turned(0, 0, -104)
            .At(0.35f, -0.12f, 0.08f)
            .Mirrored();

    private static void BackStripes(Figure f, Ovoid on, string color, float halfWidth)
    {
        // Half the way round an ovoid is pi times its X radius, which puts the stripes in the
        // middle of the back. Heights are -0.19, 0.15 and 0.49 of the Y radius, so they fit a
        // skull or a torso alike.
        for (var row = -1; row <= 1; row++)
            f.Patch(on, color, new(MathF.PI * on.Radii.X, (row * 0.34f + 0.15f) * on.Radii.Y), new(halfWidth, 0.03f));
    }

    /// <summary>A tail in the fur's colour, with a tip.</summary>
    private static void Tail(Figure f, string tip, float radius, float endRadius, params Vector3[] path) =>
        f.On(
            Bone.Tail,
            () =>
            {
                // The tube starts at the bone itself, so the path lists only the points after it.
                // It needs at least one, because the tip goes on the last.
                f.Paint(f.Species.Fur).Tube([Vector3.Zero, .. path], radius, endRadius, 7);
                f.Paint(tip).Sphere(endRadius + 0.018f, 8).At(path[^1]);
            }
        );

    private static void RingedTail(Figure f, string rings, Func<float, float> radius, Func<float, Vector3> path) =>
        f.On(
            Bone.Tail,
            () =>
            {
                const int Bands = 6;
                // Bands alternate from fur at the root to a ring colour at the tip, as the sixth
                // has an odd index. Each is a straight piece between two samples of the path, so
                // neighbouring samples must differ for it to have a direction.
                for (var band = 0; band < Bands; band++)
                {
                    var (from, to) = ((float)band / Bands, (band + 1f) / Bands);
                    var along = path(to) - path(from);
                    // The extra 0.012 here and the -0.012 at the base push neighbouring bands into
                    // each other, which hides gaps where the tail bends. The base is also 0.9 as
                    // wide as the end of the band before, so it tucks inside.
                    var reach = along.Length() + 0.012f;
                    Vector2[] profile =
                        band < Bands - 1
                            ? [new(radius(from) * 0.9f, -0.012f), new(radius(to), reach)]
                            :
                            [
                                new(radius(from) * 0.9f, -0.012f),
                                new(radius(to), reach * 0.8f),
                                new(radius(to) * 0.6f, reach * 1.1f),
                                new(0, reach * 1.2f),
                            ];
                    f.Paint(band % 2 == 0 ? f.Species.Fur : rings).Lathe(profile, 10).Aimed(along).At(path(from));
                }
            }
        );
}
