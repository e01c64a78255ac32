/// <summary>
/// Places heads along a bar near where their runners are, but far enough apart that no head is more than half hidden
/// by its neighbours, whatever the order they are drawn in.
/// </summary>
public static class HeadSpread
{
    /// <summary>
    /// Centres closer than this share of the two radii added together would let a head between two others be more than
    /// half covered.
    /// </summary>
    public const float Separation = 0.75f;

    /// <summary>
    /// Writes into <paramref name="placed"/> the centres for heads wanted at <paramref name="wanted"/> with those radii,
    /// kept between 0 and <paramref name="length"/>. <paramref name="order"/> is scratch space of the same size.
    /// </summary>
    public static void Spread(
        ReadOnlySpan<float> wanted,
        ReadOnlySpan<float> radii,
        float length,
        Span<float> placed,
        Span<int> order
    )
    {
        var count = wanted.Length;
        for (var i = 0; i < count; i++)
            order[i] = i;

        // An insertion sort: six heads, already in order from the last frame, allocating nothing.
        for (var i = 1; i < count; i++)
        {
            var index = order[i];
            var j = i - 1;
            for (; j >= 0 && wanted[order[j]] > wanted[index]; j--)
                order[j + 1] = order[j];
            order[j + 1] = index;
        }

        // Pushed right from the start and pushed left from the end; each keeps every gap, and so does their mean.
        Span<float> fromStart = stackalloc float[count];
        Span<float> fromEnd = stackalloc float[count];
        for (var k = 0; k < count; k++)
        {
            var low = k == 0 ? 0 : fromStart[k - 1] + Gap(radii, order[k - 1], order[k]);
            fromStart[k] = MathF.Max(wanted[order[k]], low);
        }
        for (var k = count - 1; k >= 0; k--)
        {
            var high = k == count - 1 ? length : fromEnd[k + 1] - Gap(radii, order[k], order[k + 1]);
            fromEnd[k] = MathF.Min(wanted[order[k]], high);
        }
        for (var k = 0; k < count; k++)
            fromStart[k] = MathF.Min(fromStart[k], length - TailLength(radii, order, k));
        for (var k = count - 1; k >= 0; k--)
            fromEnd[k] = MathF.Max(fromEnd[k], HeadLength(radii, order, k));
        for (var k = 0; k < count; k++)
            placed[order[k]] = (fromStart[k] + fromEnd[k]) / 2;
    }

    /// <summary>The share of a disc hidden under the discs drawn after it, found by sampling a grid over it.</summary>
    public static float CoveredShare(ReadOnlySpan<(Vector2 Centre, float Radius)> discs, int index)
    {
        const int Samples = 15;
        var (centre, radius) = discs[index];
        var (inside, covered) = (0, 0);
        for (var x = 0; x < Samples; x++)
        for (var y = 0; y < Samples; y++)
        {
            var offset = new Vector2(x + 0.5f, y + 0.5f) / Samples * 2 - Vector2.One;
            if (offset.LengthSquared() > 1)
                continue;
            inside++;
            var point = centre + offset * radius;
            for (var above = index + 1; above < discs.Length; above++)
            {
                if (Vector2.DistanceSquared(point, discs[above].Centre) <= discs[above].Radius * discs[above].Radius)
                {
                    covered++;
                    break;
                }
            }
        }
        return inside == 0 ? 0 : (float)covered / inside;
    }

    private static float Gap(ReadOnlySpan<float> radii, int a, int b) => Separation * (radii[a] + radii[b]);

    private static float TailLength(ReadOnlySpan<float> radii, ReadOnlySpan<int> order, int k)
    {
        var sum = 0f;
        for (var j = k; j < radii.Length - 1; j++)
            sum += Gap(radii, order[j], order[j + 1]);
        return sum;
    }

    private static float HeadLength(ReadOnlySpan<float> radii, ReadOnlySpan<int> order, int k)
    {
        var sum = 0f;
        for (var j = 1; j <= k; j++)
            sum += Gap(radii, order[j - 1], order[j]);
        return sum;
    }
}
