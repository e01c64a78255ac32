/*
 * Builds the start gantry, the finish arch and the bunches of balloons out of painted primitives.
 * Gantry and FinishArch each open a group on the given MeshBuilder, add their shapes around the
 * middle of the deck and return the group. Paired parts are made once at positive x and then
 * mirrored. Balloons is also called from the verges, where it stands alone on a ledge.
 */
namespace Zephlings.Content;

/// <summary>The start gantry and the finish arch, each with its line on the deck.</summary>
internal static class Landmarks
{
    private const string Navy = "#1E2A6E";
    private const string White = "#FFFFFF";
    private const string Gold = "#FFC928";
    /// <summary>
    /// Distance from the centre line to a post, shared by both structures, so a change moves the
    /// posts, the beam and the arch rings together.
    /// </summary>
    private const float Leg = 6.1f;

    /// <summary>
    /// Order and count matter: the lamps index the first three colours and the balloons the first
    /// four without wrapping, while the bunting wraps round the whole list.
    /// </summary>
    private static readonly string[] Bright = ["#FF4D5E", Gold, "#4CD964", "#35A7FF", "#B36BFF"];

    public static Shape Gantry(MeshBuilder m) =>
        m.Group(() =>
        {
            const float Top = 7.2f;
            m.Paint(White).Box(9.6f, 0.08f, 0.6f, 0.03f);
            // The height of 10.2 around a centre of 2.1 takes the post from 3 below the deck up to
            // Top.
            m.Paint("#35A7FF").Box(1, Top + 3, 1, 0.25f, 2).At(Leg, Top / 2 - 1.5f, 0).Mirrored();
            m.Paint(White).Box(1.2f, 0.45f, 1.2f, 0.15f).At(Leg, 0.4f, 0).Repeated(3, Vector3.Up * 2).Mirrored();
            m.Paint("#35A7FF").Box(2 * Leg + 1.8f, 1.5f, 1.2f, 0.35f, 2).At(0, Top, 0);
            m.Paint(Navy).Box(5.4f, 1.9f, 1.5f, 0.45f, 2).At(0, Top, 0);
            for (var lamp = 0; lamp < 3; lamp++)
                m.Paint(Bright[lamp]).Ball(0.58f, 0.58f, 0.95f).Glowing(0.7f).At((lamp - 1) * 1.6f, Top, 0);
            m.Paint(Gold).Extrude(Outlines.Star(0.6f, 0.3f), 1.4f, 0.08f).Glowing(0.4f).At(4.6f, Top, 0).Mirrored();
            Bunting(m, Top - 0.8f);
            Balloons(m, new Vector3(Leg, Top + 0.7f, 0)).Mirrored();
        });

    public static Shape FinishArch(MeshBuilder m) =>
        m.Group(() =>
        {
            const int Blocks = 20;
            const float Shoulder = 2.4f;
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 12; column++)
                    Chequer(m, row + column).Plane(0.8f, 0.8f).At((column - 5.5f) * 0.8f, 0.03f, (row - 1) * 0.8f);
            }
            for (var ring = 0; ring < 2; ring++)
            {
                // Each block is pushed out to its ring's radius, then turned about the origin,
                // then lifted to the shoulder; another order would break the arch. Twenty blocks
                // take 9 degrees each, from 4.5 to 175.5. At radius 5.75 that is a step of about
                // 0.90 and at 6.55 about 1.03, so heights of 1 and 1.13 overlap slightly.
                for (var block = 0; block < Blocks; block++)
                    Chequer(m, ring + block)
                        .Box(0.8f, 1 + ring * 0.13f, 1.3f, 0.08f)
                        .Glowing(0.2f)
                        .At(Leg - 0.35f + ring * 0.8f, 0, 0)
                        .Turned(0, 0, (block + 0.5f) * 180 / Blocks)
                        .At(0, Shoulder, 0);
            }
            m.Paint("#FF4D5E").Box(1.8f, Shoulder + 3, 1.7f, 0.3f, 2).At(Leg + 0.1f, Shoulder / 2 - 1.5f, 0).Mirrored();
            m.Paint(Gold).Box(2.1f, 0.45f, 2, 0.18f).At(Leg + 0.1f, Shoulder, 0).Mirrored();
            m.Paint(Gold).Extrude(Outlines.Star(1.5f, 0.75f), 1.7f, 0.2f).Glowing(0.4f).At(0, Shoulder + Leg + 0.5f, 0);
            Balloons(m, new Vector3(Leg + 1.6f, Shoulder + 0.6f, 0)).Mirrored();
        });

    private static MeshBuilder Chequer(MeshBuilder m, int square) => m.Paint(square % 2 == 0 ? White : "#232648");

    private static void Bunting(MeshBuilder m, float height)
    {
        for (var i = -5; i <= 5; i++)
        {
            // The string sags as a parabola: 0.7 below height in the middle, but only about 0.12
            // at i = 5, where 25 / 30 cancels most of it.
            var at = new Vector3(i, height - 0.7f * (1 - i * i / 30f), 0);
            m.Paint(Bright[(i + 5) % Bright.Length])
                .Polygon(new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0, -0.8f, 0))
                .TwoSided()
                .Glowing(0.4f)
                .Swaying(0.12f)
                .At(at);
        }
    }

    public static Shape Balloons(MeshBuilder m, Vector3 knot) =>
        m.Group(() =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // Steps of 100 degrees and 0.35 in height keep the four balloons from lining
                    // up, with every string starting at the knot.
                    var at = Quaternion.Euler(0, i * 100, 0) * new Vector3(0.65f, 1.6f + 0.35f * i, 0);
                    m.Paint(White).Rod(Vector3.Zero, at, 0.02f, 3);
                    m.Paint(Bright[i]).Ball(0.52f, 0.64f, 0.52f, 10).Glowing(0.25f).At(at);
                }
            })
            .Swaying(0.2f)
            .At(knot);
}
