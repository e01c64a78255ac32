/*
 * Builds headgear for a Figure as chainable extension methods. Loose hats go through Hat, which
 * lifts a shape built round the origin to the top of the skull and tilts it; close-fitting ones go
 * through Hood, which wraps a dome round the skull and then adds trim; glasses, bands and the like
 * go straight to OnHead in head coordinates. Hat and Hood set HasHat on the figure, while the
 * others leave it as it is. Both end in OnHead, which hands the building step to the head and
 * passes the figure back.
 */
using static Zephlings.Content.Wardrobe;

namespace Zephlings.Content;

/// <summary>What costumes put on a head. Each fits itself to the skull and returns the figure, so they chain.</summary>
internal static class Hats
{
    private const string Glass = "#8FE3FF";

    extension(Figure f)
    {
        public Figure TopHat(string band) =>
            f.Hat(
                () =>
                {
                    f.Paint(Black).Cylinder(0.3f, 0.04f, 0.015f, 16);
                    f.Paint(Black).Cone(0.18f, 0.38f, 0.215f, 14);
                    f.Paint(band).Cone(0.19f, 0.1f, 0.198f, 14).At(0, 0.02f, 0);
                },
                sink: 0.04f,
                forward: 16
            );

        public Figure WizardHat(string color) =>
            f.Hat(
                () =>
                {
                    f.Paint(color).Cylinder(0.46f, 0.04f, 0.015f, 18);
                    // The profile pairs radius with height. The warp shifts X by 0.6 times the
                    // cube of the height, so the foot stays put and the tip, at 0.68, moves to X =
                    // -0.19. The star is placed there by hand and must follow a change of either
                    // number.
                    f.Paint(color)
                        .Lathe([new(0.28f, 0), new(0.2f, 0.18f), new(0.13f, 0.36f), new(0.07f, 0.52f), new(0, 0.68f)])
                        .Warped(p => p with { X = p.X - p.Y * p.Y * p.Y * 0.6f });
                    f.Paint(Gold).Cone(0.285f, 0.08f, 0.252f, 12).At(0, 0.02f, 0);
                    f.Star(Gold, 0.08f).At(-0.2f, 0.69f, 0).Glowing();
                },
                sink: 0.1f
            );

        public Figure PartyHat(string color) =>
            f.Hat(() =>
            {
                // Each ring starts at the radius where the last one ended: 0.21, 0.16, 0.11, 0.06,
                // then 0.01 at the top. A fifth ring would get a top radius of -0.04. Four rings
                // of 0.115 reach 0.46, just under the middle of the ball.
                for (var ring = 0; ring < 4; ring++)
                    f.Paint(ring % 2 == 0 ? color : Snow)
                        .Cone(0.21f - 0.05f * ring, 0.115f, 0.16f - 0.05f * ring, 12)
                        .At(0, 0.115f * ring, 0);
                f.Paint(Gold).Sphere(0.07f, 8).At(0, 0.48f, 0);
            });

        public Figure ChefHat() =>
            f.Hat(() =>
            {
                f.Paint(Snow).Cone(0.21f, 0.24f, 0.23f, 14);
                f.Paint(Snow).Sphere(0.16f, 9).At(0, 0.33f, 0.15f).Around(5);
                f.Paint(Snow).Sphere(0.18f, 9).At(0, 0.39f, 0);
            });

        // The size scales the group before Hat lifts it, so a large crown still rests on the head
        // at its foot. A species with a Socket wears it 0.06 higher than one without.
        public Figure Crown(float size) =>
            f.Hat(
                () =>
                    f.Group(() =>
                        {
                            f.Paint(Gold).Cone(0.22f, 0.16f, 0.25f, 12).Glossy();
                            f.Paint(Gold).Cone(0.085f, 0.2f, sides: 6).Turned(12, 0, 0).At(0, 0.14f, 0.175f).Around(6);
                            // Each bead sits on the tip of a point: 0.2 long and tilted by 12
                            // degrees, the point ends at Y = 0.14 + 0.196 and Z = 0.175 + 0.042.
                            f.Paint(Snow).Sphere(0.04f, 6).At(0, 0.34f, 0.218f).Around(6);
                            f.Paint(Red).Ball(0.05f, 0.05f, 0.03f, 6).At(0, 0.09f, 0.235f).Around(3).Glowing(0.5f);
                        })
                        .Scaled(size),
                sink: f.Species.Socket is null ? 0.03f : -0.03f
            );

        public Figure WideHat(string color, string band, float curl) =>
            f.Hat(
                () =>
                {
                    // The profile runs out under the brim, round the rim and back over the top to
                    // 0.3, where the foot of the crown, at radius 0.31, covers the inner edge. The
                    // warp depends on X alone, so the sides curl up while front and back stay
                    // level: at the rim, 0.56 out, a curl of 1 lifts by about 0.28.
                    f.Paint(color)
                        .Lathe(
                            [
                                new(0, -0.02f),
                                new(0.3f, -0.02f),
                                new(0.54f, -0.03f),
                                new(0.56f, 0),
                                new(0.53f, 0.02f),
                                new(0.3f, 0.02f),
                            ],
                            18
                        )
                        .Warped(p => p with { Y = p.Y + curl * MathF.Abs(p.X * p.X * p.X) * 1.6f });
                    f.Paint(color).Lathe([new(0.31f, 0), new(0.28f, 0.2f), new(0.2f, 0.29f), new(0, 0.3f)], 14);
                    f.Paint(band).Cone(0.32f, 0.08f, 0.308f, 14).At(0, 0.02f, 0);
                },
                sink: 0.14f
            );

        public Figure PirateHat() =>
            f.Hat(
                () =>
                {
                    Vector2[] half =
                    [
                        new(0, 0.5f),
                        new(0.16f, 0.42f),
                        new(0.28f, 0.1f),
                        new(0.5f, -0.1f),
                        new(0.42f, -0.42f),
                        new(0, -0.5f),
                    ];
                    f.Paint(Black).Dome(0.3f);
                    // Gold and black share one outline and one depth. The gold is larger but
                    // thinner, 0.07 against 0.12, so it shows as an edging while the black stands
                    // in front of it.
                    f.Paint(Gold).Extrude(Outlines.Symmetric(1, 0.42f, half), 0.07f, 0.02f).At(0, 0.17f, 0.2f);
                    f.Paint(Black).Extrude(Outlines.Symmetric(0.92f, 0.36f, half), 0.12f, 0.025f).At(0, 0.16f, 0.2f);
                    f.Fan(2, 110, Vector3.UnitZ, () => f.Paint(Snow).Capsule(0.016f, 0.24f, 5)).At(0, 0.13f, 0.262f);
                    f.Paint(Snow).Ball(0.062f, 0.058f, 0.025f, 9).At(0, 0.19f, 0.27f);
                    f.Paint(Black).Sphere(0.016f, 6).At(0.024f, 0.19f, 0.288f).Mirrored();
                },
                sink: 0.12f
            );

        public Figure BrimmedHelmet(string color, string trim) =>
            f.Hat(
                () =>
                {
                    f.Paint(color).Dome(0.35f, 14).Scaled(1, 0.85f, 1).Glossy(0.6f);
                    f.Paint(color).Cone(0.47f, 0.07f, 0.34f, 16).Scaled(1, 1, 1.08f).At(0, -0.04f, -0.02f);
                    f.Paint(trim).Torus(0.345f, 0.028f, 14).At(0, 0.05f, 0);
                    f.Star(Gold, 0.075f).Turned(-24, 0, 0).At(0, 0.16f, 0.31f);
                },
                sink: 0.15f
            );

        // A species with a Socket wears the cap 0.23 higher, as a negative sink lifts the hat
        // above the top of the skull.
        public Figure Cap(string color, string peak) =>
            f.Hat(
                () =>
                {
                    f.Paint(color).Dome(0.31f, 14).Scaled(1, 0.78f, 1);
                    f.Paint(peak).Ball(0.23f, 0.028f, 0.22f).At(0, 0.02f, 0.27f);
                    f.Paint(peak).Sphere(0.035f, 6).At(0, 0.245f, 0);
                },
                sink: f.Species.Socket is null ? 0.13f : -0.1f
            );

        public Figure Propeller()
        {
            // Hangs on the Rotor bone, so it can move apart from the head. It does not pass
            // through Hat, so HasHat is left alone and the heights are fixed numbers rather than
            // taken from the skull.
            f.On(
                Bone.Rotor,
                () =>
                {
                    f.Paint(Steel).Rod(new(0, 0.4f, 0), new(0, 0.64f, 0), 0.015f, 5);
                    f.Paint(Blue).Ball(0.13f, 0.015f, 0.05f, 8).Turned(20, 0, 0).At(0.13f, 0.63f, 0).Around(3);
                }
            );
            return f;
        }

        public Figure BobbleHat(string color) =>
            f.Hat(
                () =>
                {
                    f.Paint(color).Dome(0.37f, 14).Scaled(1, 0.95f, 1);
                    f.Paint(Gold).Torus(0.36f, 0.062f, 14);
                    f.Paint(Snow).Sphere(0.11f, 9).Lumpy(0.01f).At(0, 0.42f, 0);
                },
                sink: 0.1f
            );

        public Figure HornedHelmet() =>
            f.Hat(
                () =>
                {
                    f.Paint(Steel).Dome(0.34f, 14).Scaled(1, 0.85f, 1).Glossy();
                    f.Paint(Gold).Torus(0.335f, 0.04f, 14);
                    // The horns start inside the dome, which hides their roots, and thin from
                    // 0.085 to 0.018 at the tips.
                    f.Paint("#FFF3DA")
                        .Tube(
                            [new(0.22f, 0.13f, 0.1f), new(0.46f, 0.22f, 0.12f), new(0.5f, 0.47f, 0.12f)],
                            0.085f,
                            0.018f
                        )
                        .Mirrored();
                },
                sink: 0.14f
            );

        public Figure PlumedHelmet(string plume) =>
            f.Hood(
                Steel,
                () =>
                {
                    f.Paint("#8892AB")
                        .Torus(0.41f, 0.06f, 16, 200)
                        .Scaled(1, 1.4f, 1)
                        .Turned(-32, 0, 0)
                        .At(0, 0.04f, 0);
                    f.Paint(Gold).Sphere(0.06f, 8).At(0.46f, 0.02f, -0.02f).Mirrored();
                    f.Paint(plume)
                        .Tube(
                            [new(0, 0.42f, 0), new(0, 0.64f, -0.08f), new(0, 0.62f, -0.34f), new(0, 0.38f, -0.52f)],
                            0.06f,
                            0.12f
                        );
                }
            );

        public Figure FlyingCap() =>
            f.Hood(
                Leather,
                () =>
                {
                    f.Paint(Leather).Ball(0.07f, 0.17f, 0.13f, 9).At(0.44f, -0.1f, -0.02f).Mirrored();
                    // Ring and lens are built facing up, then aimed and moved as one. The lens is
                    // flattened to a height of 0.04, so it rises just above the ring, whose tube
                    // reaches 0.032.
                    f.Group(() =>
                        {
                            f.Paint(Gold).Torus(0.1f, 0.032f, 12);
                            f.Paint(Glass).Dome(0.1f, 10).Scaled(1, 0.4f, 1).Glossy();
                        })
                        .Aimed(new(0.25f, 0.65f, 0.75f))
                        .At(0.135f, 0.3f, 0.31f)
                        .Mirrored();
                }
            );

        // A back of 90 degrees points the dome straight backwards, which leaves the face open, and
        // the orange ring, stood upright, frames the opening.
        public Figure SpaceHelmet() =>
            f.Hood(
                Snow,
                () =>
                {
                    f.Paint("#FF7A2E")
                        .Torus(0.43f, 0.055f, 18)
                        .Turned(90, 0, 0)
                        .Scaled(1.03f, 0.96f, 1.9f)
                        .At(0, 0, 0.08f);

                    f.Paint(Steel).Rod(new(0.2f, 0.35f, -0.05f), new(0.3f, 0.68f, -0.05f), 0.014f, 5);
                    f.Paint(Red).Sphere(0.05f, 8).At(0.3f, 0.7f, -0.05f).Glowing();
                },
                back: 90
            );

        public Figure Halo() =>
            f.OnHead(() =>
                f.Paint("#FFE15A").Torus(0.25f, 0.038f).Turned(-14, 0, 0).At(0, 0.68f, -0.05f).Glowing(0.85f)
            );

        public Figure Feelers(string color) =>
            f.OnHead(() =>
            {
                f.Paint(Black)
                    .Tube(
                        [new(0.1f, 0.35f, 0.1f), new(0.13f, 0.56f, 0.13f), new(0.22f, 0.68f, 0.18f)],
                        0.018f,
                        sides: 5
                    )
                    .Mirrored();
                f.Paint(color).Sphere(0.065f, 8).At(0.23f, 0.7f, 0.19f).Mirrored();
            });

        public Figure Headband(string color) =>
            f.OnHead(() =>
            {
                f.Band(color, 0.17f, 0.29f);
                f.Paint(color).Sphere(0.06f, 8).At(0, 0.2f, -0.37f);
                // The tail is shifted by 0.2 first, so its inner end stays near the turning point,
                // and only then moved to the knot. The point given to Swaying repeats that last
                // move, so keep the two equal.
                f.Paint(color)
                    .Ball(0.22f, 0.055f, 0.025f, 8)
                    .At(0.2f, 0, 0)
                    .Turned(0, 35, -22)
                    .At(0, 0.2f, -0.38f)
                    .Mirrored()
                    .Swaying(0.06f, new(0, 0.2f, -0.38f));
            });

        public Figure Mask(string color) =>
            f.OnHead(() =>
            {
                // The patch is laid on a skull 0.003 larger than the real one, so it lies just
                // above the skin instead of in the same surface.
                f.Patch(
                        f.Skull with
                        {
                            Radii = f.Skull.Radii + new Vector3(0.003f),
                        },
                        color,
                        new(0.2f, 0.04f),
                        new(0.24f, 0.155f),
                        layer: 2,
                        tilt: 14
                    )
                    .Mirrored();
                f.Paint(Gold).Extrude(Outlines.Bolt(0.2f, 0.36f), 0.05f, 0.012f).At(0, 0.5f, 0.12f).Glowing(0.4f);
            });

        public Figure Headphones(string color) =>
            f.OnHead(() =>
            {
                f.Paint(Black).Torus(0.49f, 0.04f, 16, 180).Turned(-90, 0, 0).Scaled(1, 0.95f, 1.6f).At(0, 0, 0.06f);
                f.Paint(color).Cylinder(0.17f, 0.15f, 0.05f).Turned(0, 0, 90).At(0.5f, 0, 0.05f).Mirrored().Glossy();
            });

        public Figure Sunglasses(string frame) =>
            f.OnHead(() =>
                f.Group(() =>
                    {
                        f.Paint(frame).Extrude(Outlines.Star(0.215f, 0.135f), 0.03f, 0.008f);
                        f.Paint(Purple).Ball(0.112f, 0.112f, 0.03f).Graded(Rose, Navy).At(0, 0, 0.012f).Glossy();
                    })
                    .Turned(0, 20, 0)
                    .At(f.Species.EyeSpot + new Vector3(0.015f, 0.01f, 0.065f))
                    .Mirrored()
            );

        public Figure Snorkel(string color) =>
            f.OnHead(() =>
            {
                f.Band(Navy, -0.02f, 0.07f, degrees: 250);
                // The frame is shaped flat, reaching 0.35 sideways and 0.164 up from its centre,
                // and bent round the skull last, because Wrap works on points already in place.
                f.Paint(color)
                    .Torus(0.2f, 0.032f, 18)
                    .Turned(90, 0, 0)
                    .Scaled(1.75f, 0.82f, 1)
                    .At(0, 0.03f, 0.025f)
                    .Warped(f.Skull.Wrap);
                f.Paint(Gold)
                    .Tube(
                        [
                            new(0.14f, -0.22f, 0.33f),
                            new(0.42f, -0.17f, 0.22f),
                            new(0.51f, 0.15f, 0.08f),
                            new(0.5f, 0.56f, 0),
                        ],
                        0.04f
                    );
                f.Paint(color).Cylinder(0.058f, 0.12f, 0.015f, 8).At(0.5f, 0.58f, 0);
            });

        /// <summary>Stands a hat, built on the origin, on top of the head at a jaunty angle.</summary>
        private Figure Hat(Action build, float sink = 0.05f, float forward = -8)
        {
            f.HasHat = true;
            // The order matters: the lift comes before the turn, so the hat swings about the
            // skull's centre and stays seated instead of tipping on its own foot. A larger sink
            // lowers the hat; a positive forward leans it towards the face, a negative one towards
            // the back.
            return f.OnHead(() =>
                f.Group(build).At(0, f.Skull.Radii.Y - sink, 0).Turned(forward, 0, 5).At(f.Skull.Centre)
            );
        }

        /// <summary>Covers the top and back of the head.</summary>
        private Figure Hood(string color, Action trim, float back = 33)
        {
            f.HasHat = true;
            var radii = f.Skull.Radii + new Vector3(0.03f);
            return f.OnHead(() =>
            {
                // The unit dome is tilted before it is stretched to the skull's radii, so the
                // opening shifts but the shell still fits. Stretched first, an uneven shape would
                // be tilted out of line with the head.
                f.Paint(color).Dome(1, 20).Turned(-back, 0, 0).Scaled(radii.X, radii.Y, radii.Z).Glossy(0.3f);
                trim();
            });
        }

        /// <summary>A strip round the head between two heights, centred on the back.</summary>
        private void Band(string color, float from, float to, float degrees = 360)
        {
            var radii = f.Skull.Radii + new Vector3(0.02f);
            // Turns each height into an angle on a unit circle, which the scaling stretches to the
            // skull. Heights are thus measured along the curve: with a Y radius of 0.4, a height
            // of 0.2 ends up at 0.4 * sin(0.5) = 0.19. Only the two edges lie on the curve, so a
            // wider strip cuts further inward between them and eats into the 0.02 of clearance.
            Vector2[] profile =
            [
                .. new[] { from, to }.Select(y => new Vector2(MathF.Cos(y / radii.Y), MathF.Sin(y / radii.Y))),
            ];
            f.Paint(color).Lathe(profile, 20, degrees).Turned(0, 180, 0).Scaled(radii.X, radii.Y, radii.Z);
        }

        private Figure OnHead(Action build)
        {
            f.Head(build);
            return f;
        }
    }
}
