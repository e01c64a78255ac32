/*
 * Builds the garments and gear worn below the head, as extension methods on Figure. Each paints
 * simple shapes, turns and moves them into place, and hands that building step to the figure's
 * body, legs, arms or cape bone; OnBody does so for the body and passes the figure back for
 * chaining. Positive Z is the front and negative Z the back. Suit and Flippers also set colours on
 * the figure itself, so their order of calls matters.
 */
using static Zephlings.Content.Wardrobe;

namespace Zephlings.Content;

/// <summary>What costumes put on a body. Each returns the figure, so they chain.</summary>
internal static class Clothes
{
    extension(Figure f)
    {
        // Writes all four colours at once, so a part left out becomes null even if it had a colour
        // before; call it before Flippers, which sets Shoes.
        public Figure Suit(string? shirt, string? trousers = null, string? shoes = null, string? gloves = null)
        {
            (f.Shirt, f.Trousers, f.Shoes, f.Gloves) = (shirt, trousers, shoes, gloves);
            return f;
        }

        // Above the body's middle the belt tightens: y = 0.1 gives a radius of 0.318 - 0.015 =
        // 0.303, while a y at or below zero keeps 0.318.
        public Figure Belt(string color, float y = -0.04f) =>
            f.OnBody(() =>
                f.Paint(color)
                    .Cylinder(0.318f - MathF.Max(y, 0) * 0.15f, 0.075f, 0.012f, 14)
                    .Scaled(1, 1, 0.89f)
                    .At(0, y, 0)
            );

        public Figure Badge(string color) =>
            f.OnBody(() => f.Star(color, 0.085f).Turned(-16, 0, 0).At(0, 0.09f, 0.26f));

        public Figure BowTie(string color) =>
            f.OnBody(() =>
            {
                f.Paint(color)
                    .Cone(0.075f, 0.14f, 0.02f, 8)
                    .Turned(0, 0, 90)
                    .Scaled(1, 1, 0.5f)
                    .At(0.14f, 0.16f, 0.26f)
                    .Mirrored();
                f.Paint(color).Sphere(0.04f, 7).At(0, 0.16f, 0.27f);
            });

        public Figure Ruff(string color) =>
            f.OnBody(() => f.Paint(color).Ball(0.1f, 0.06f, 0.11f, 7).At(0, 0.22f, 0.25f).Around(9));

        public Figure Tutu(string color) =>
            f.OnBody(() => f.Paint(color).Ball(0.12f, 0.04f, 0.18f, 7).Turned(10, 0, 0).At(0, -0.1f, 0.36f).Around(12));

        public Figure Scarf(string color)
        {
            // The box is lowered by 0.2 before it is turned, so the tail swings from a point near
            // its top; the second move takes that point to the neck.
            f.On(
                Bone.Cape,
                () =>
                    f.Paint(color)
                        .Box(0.13f, 0.46f, 0.04f, 0.018f)
                        .At(0, -0.2f, 0)
                        .Turned(32, 0, 24)
                        .At(0.06f, -0.03f, -0.07f)
                        .Swaying(0.05f)
                        .Mirrored()
            );
            return f.OnBody(() => f.Paint(color).Torus(0.225f, 0.07f, 14).At(0, 0.22f, 0));
        }

        public Figure Cape(string color)
        {
            f.On(Bone.Cape, () => f.Paint(color).Surface(8, 4, Drape).Grounded(0.15f).Swaying(0.04f).TwoSided());
            return f.OnBody(() => f.Paint(color).Torus(0.21f, 0.042f, 12).At(0, 0.235f, 0));
        }

        public Figure Wings(string color) =>
            f.OnBody(() =>
                f.Fan(3, 30, Vector3.UnitZ, () => f.Paint(color).Ball(0.27f, 0.095f, 0.03f, 9).At(0.3f, 0, 0))
                    .Turned(0, 24, 14)
                    .Swaying(0.07f)
                    .At(0.05f, 0.08f, -0.24f)
                    .Mirrored()
                    .Glowing(0.4f)
            );

        public Figure Backpack(string color) =>
            f.OnBody(() =>
            {
                f.Paint(color).Box(0.42f, 0.36f, 0.22f, 0.07f, 2).At(0, 0.08f, -0.32f);
                f.Paint(Gold).Box(0.26f, 0.14f, 0.08f, 0.03f).At(0, 0.03f, -0.44f);
                f.Paint(color).Torus(0.24f, 0.028f, 12).Turned(0, 0, 90).At(0.15f, 0.04f, 0).Mirrored();
            });

        public Figure Tanks(string color) =>
            f.OnBody(() =>
                f.Group(() =>
                    {
                        f.Paint(color).Capsule(0.115f, 0.46f).Glossy();
                        f.Paint(Gold).Cylinder(0.122f, 0.06f, sides: 10).At(0, 0.05f, 0);
                        f.Paint(Black).Cone(0.095f, 0.1f, 0.05f, 8).At(0, -0.29f, 0);
                    })
                    .At(0.15f, 0.06f, -0.33f)
                    .Mirrored()
            );

        /// <summary>A toy one, slung across the back.</summary>
        public Figure Sword() =>
            f.OnBody(() =>
                f.Group(() =>
                    {
                        f.Paint(Steel).Extrude(Outlines.Leaf(0.11f, 0.66f), 0.04f, 0.015f).Glossy();
                        f.Paint(Gold).Box(0.22f, 0.05f, 0.07f, 0.02f).At(0, 0.3f, 0);
                        f.Paint(Red).Capsule(0.035f, 0.22f, 7).At(0, 0.42f, 0);
                    })
                    .Turned(0, 0, -62)
                    .At(0.1f, 0.08f, -0.3f)
            );

        // Built lying flat with the gold boss on top; the turn of -85 degrees then points the boss
        // backwards.
        public Figure RoundShield(string color) =>
            f.OnBody(() =>
                f.Group(() =>
                    {
                        f.Paint(color).Cylinder(0.27f, 0.05f, sides: 14);
                        f.Paint(Steel).Torus(0.27f, 0.03f, 14);
                        f.Paint(Gold).Dome(0.09f, 9).At(0, 0.02f, 0).Glossy();
                    })
                    .Turned(-85, 0, 0)
                    .At(0, 0.04f, -0.31f)
            );

        public Figure SwimRing(string color) =>
            f.OnBody(() =>
            {
                // Six arcs of 60 degrees close the ring; the count must stay even, or two arcs of
                // one colour would meet at the join.
                for (var part = 0; part < 6; part++)
                    f.Paint(part % 2 == 0 ? color : Snow)
                        .Torus(0.37f, 0.105f, 16, 60)
                        .Turned(0, 60 * part, 0)
                        .At(0, -0.1f, 0)
                        .Glossy();
            });

        public Figure Flippers(string color)
        {
            f.Shoes = color;
            // The warp comes first, while the ball is still centred: X is scaled by 0.56 at the
            // heel, where Z = -0.22, and by 1.44 at the toe, where Z = 0.22.
            f.Legs(() =>
                f.Paint(color)
                    .Ball(0.13f, 0.03f, 0.22f, 10)
                    .Warped(p => p with { X = p.X * (1 + p.Z * 2) })
                    .Turned(0, 10, 0)
                    .At(0.03f, 0.035f, 0.22f)
            );
            return f;
        }

        public Figure BoxingGloves(string color)
        {
            f.Arms(() =>
            {
                f.Paint(color).Sphere(0.16f, 10).At(0, -0.32f, 0.02f).Glossy();
                f.Paint(Snow).Cylinder(0.105f, 0.07f, 0.015f, 9).At(0, -0.17f, 0);
            });
            return f;
        }

        public Shape Star(string color, float radius) =>
            f.Paint(color).Extrude(Outlines.Star(radius, radius * 0.5f), radius * 0.4f, radius * 0.12f);

        private Figure OnBody(Action build)
        {
            f.Body(build);
            return f;
        }
    }

    /// <summary>
    /// Maps across and down, each from 0 to 1, to a point on the cape. The square root throws the
    /// cloth back quickly near the neck: a quarter of the way down, that term has already reached
    /// half its depth.
    /// </summary>
    private static Vector3 Drape(float across, float down)
    {
        var side = across * 2 - 1;
        // Folds grow from nothing at the neck to 0.025 at the hem. Over eight even strips across,
        // side moves by 0.25 and the cosine flips between 1 and -1 from edge to edge; over four it
        // would be 1 at each edge and the folds would vanish.
        var fold = 0.025f * down * float.CosPi(side * 4);
        return new(
            side * (0.2f + 0.24f * down),
            -0.62f * down,
            0.12f * side * side - 0.05f - 0.24f * MathF.Sqrt(down) + fold
        );
    }
}
