/*
 * Models the face as thin patches and lines wrapped onto the skull, the muzzle or an eye socket.
 * Eyes is run by Build for every figure, while the public methods are there for whoever adds
 * features. Positions are flat (right, up) distances that Ovoid.Wrap bends onto the surface, and
 * the layer number decides which marking covers which. Coarse meshes leave out the finer parts.
 */
namespace Zephlings.Content;

// Eyes and mouths come in versions, each on a bone of its own, and clips show one at a time.
internal sealed partial class Figure
{
    public void Cheeks(float x = 0.29f, float y = -0.115f) =>
        Head(() => Patch(Skull, Pink, new(x, y), new(0.062f, 0.04f), layer: 3).Mirrored());

    /// <summary>A snout with a nose on top and the mouth under it.</summary>
    public void Muzzle(string color, string nose, float size = 1, float length = 1)
    {
        // With length 1 the tip reaches 0.13 - 0.085 = 0.045 further forward than the skull's
        // radius; a shorter length draws it back.
        var muzzle = new Ovoid(0.165f * size, 0.118f * size, 0.13f * length).At(0, -0.145f, Skull.Radii.Z - 0.085f);
        Head(() =>
        {
            Solid(muzzle, color);
            Nose(nose, muzzle.Wrap(new(0, 0.058f * size, 0)), size);
        });
        // Mouth chooses its own bones, so it is called outside the Head group.
        Mouth(muzzle, -0.025f * size, 0.08f * size, isCleft: true);
    }

    /// <summary>
    /// The warp widens the top and narrows the bottom: at y = 0.036 the width is multiplied by
    /// 1.32, at -0.036 by 0.68. It has to come before Scaled, because the factor 9 is fitted to the
    /// unscaled height.
    /// </summary>
    public Shape Nose(string color, Vector3 at, float size = 1) =>
        Paint(color)
            .Ball(0.05f, 0.036f, 0.034f, 8)
            .Warped(p => p with { X = p.X * (1 + p.Y * 9) })
            .Scaled(size)
            .At(at)
            .Glossy(0.7f);

    /// <summary>The three mouths, at a height on a surface of the head.</summary>
    public void Mouth(Ovoid on, float y, float halfWidth, bool isCleft = false)
    {
        const float Pen = 0.015f;
        var dip = MathF.Min(halfWidth * 0.36f, 0.045f);
        On(
            Bone.Smile,
            () =>
            {
                // This arc runs from x = 0 to 1.1 times halfWidth, so it and its mirror image meet
                // in the middle to form the cleft.
                if (isCleft)
                    Line(on, Ink, Pen, Curve(y + 0.01f, halfWidth * 0.55f, dip * 1.25f, halfWidth * 0.55f)).Mirrored();
                else
                    Line(on, Ink, Pen, Curve(y, halfWidth, dip));
            }
        );
        On(Bone.Frown, () => Line(on, Ink, Pen, Curve(y - dip, halfWidth * 0.7f, -dip * 0.7f)));
        On(
            Bone.OpenMouth,
            () =>
            {
                var size = new Vector2(halfWidth * 1.02f, MathF.Min(halfWidth * 1.15f, 0.115f));
                Patch(on, "#7A1F3D", new(0, y), size, layer: 3, top: 0.12f);
                // The tongue reaches down to 0.66 + 0.29 = 0.95 of the mouth's half height, so it
                // stays inside the lower edge.
                Patch(on, "#FF7A95", new(0, y - size.Y * 0.66f), size * new Vector2(0.55f, 0.29f), layer: 4);
            }
        );
    }

    public void Whiskers(string color) =>
        Head(() =>
        {
            for (var i = 0; i < 2 && !m.IsCoarse; i++)
            {
                var root = Skull.Wrap(new(0.36f, -0.1f - 0.05f * i, 0));
                Paint(color).Tube([root, root + new Vector3(0.22f, 0.04f - 0.07f * i, 0)], 0.01f, 0.005f, 4).Mirrored();
            }
        });

    /// <summary>
    /// A positive dip hangs the middle below the ends as in a smile, and a negative one arches it.
    /// Curve(0, 0.1, 0.04) gives (-0.1, 0), (-0.055, -0.03), (0.055, -0.03) and (0.1, 0).
    /// </summary>
    private static Vector2[] Curve(float y, float halfWidth, float dip, float x = 0) =>
        [
            new(x - halfWidth, y),
            new(x - halfWidth * 0.55f, y - dip * 0.75f),
            new(x + halfWidth * 0.55f, y - dip * 0.75f),
            new(x + halfWidth, y),
        ];

    private void Eyes()
    {
        var (socket, at) = (species.Socket ?? Skull, species.Eye);
        // Shapes are placed from the head's centre although the joint sits at eye height. Scaling
        // the joint in a blink therefore squashes the eyes towards their own middle, not towards
        // the centre of the head.
        On(Bone.Eyes, Skeleton.HeadCentre, () => Group(() => OpenEye(socket, at)).Mirrored());
        On(Bone.Eyes, Skeleton.HeadCentre, () => Glints(socket, at));
        On(
            Bone.ShutEyes,
            Skeleton.HeadCentre,
            () =>
                Line(
                        socket with
                        {
                            Radii = socket.Radii + new Vector3(Layer),
                        },
                        species.Lashes,
                        0.032f,
                        Curve(at.Y - 0.015f, 0.075f, -0.07f, at.X)
                    )
                    .Mirrored()
        );
    }

    private void OpenEye(Ovoid socket, Vector2 at)
    {
        // The pupil sits 0.012 towards the nose. Glints repeats that number, so change both or the
        // highlights slide off the pupil.
        var pupil = at + new Vector2(-0.012f, -0.004f);
        if (!m.IsCoarse)
            Patch(socket, Ink, at + new Vector2(0.001f, 0.005f), new(0.106f, 0.128f), layer: 3);
        Patch(socket, White, at, new(0.096f, 0.116f), layer: 4).Glowing(0.75f);
        Patch(socket, Ink, pupil, new(0.074f, 0.094f), layer: 5);
        if (m.IsCoarse)
            return;

        Patch(socket, Ink, pupil, new(0.064f, 0.084f), layer: 6).Graded(species.Iris, Ink).Glowing(0.7f);
        Patch(socket, Ink, pupil + new Vector2(0, 0.008f), new(0.042f, 0.056f), layer: 7);
    }

    /// <summary>Both eyes catch the light on the same side, so these are not mirrored.</summary>
    private void Glints(Ovoid socket, Vector2 at)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Only the socket and pupil change sides; the highlight offsets keep their sign. With
            // at.X = 0.15 the large glints land at 0.162 and -0.114, both to the same side of
            // their pupils.
            var on = socket with { Centre = socket.Centre * new Vector3(side, 1, 1) };
            var pupil = new Vector2(side * (at.X - 0.012f), at.Y);
            Patch(on, White, pupil + new Vector2(0.024f, 0.036f), new(0.027f, 0.03f), layer: 8).Glowing();
            if (!m.IsCoarse)
                Patch(on, White, pupil + new Vector2(-0.026f, -0.04f), new(0.013f, 0.013f), layer: 8).Glowing();
        }
    }
}
