public partial class AIPath
{
    private static readonly RaycastTest StepRay = new();

    private delegate TerrainSegment? JoinRule(TerrainSegment a, TerrainSegment b, TerrainAnalysisOptions options);

    /// <summary>Reads the probed ground as a list of features, followed by the stretches of water.</summary>
    public void AnalyzeTerrain(int seed)
    {
        // A single point has no stretch to classify; terrainElements is left as it was.
        if (points.Count <= 1)
            return;

        using var seeded = RandomUtils.Seeded(seed);
        var options = aiSettings.analysisOptions;
        var (features, waters) = ComputeTerrainSegments(aiSettings.terrainMask, options);
        // Merging comes first, so that composing sees whole steps and cliffs instead of fragments.
        // Slopes are needed for pits and are dropped only in post-processing. Water is added last,
        // so it neither joins with features nor counts as a neighbour in their distances.
        terrainElements = PostProcessTerrainSegments(
            CombineComplexTerrainSegments(CombineTerrainSegments(features, options), options)
        );
        terrainElements.AddRange(waters);
    }

    /// <summary>
    /// Names the stretch between two neighbouring points, or gives null for plain ground. The tests
    /// run in order: a bumper wins over all else, then ground on one side only makes a cliff, and
    /// two points without ground give nothing.
    /// </summary>
    private static TerrainSegment? Classify(
        AIPathPoint p,
        AIPathPoint q,
        LayerMask mask,
        TerrainAnalysisOptions options
    )
    {
        if (p.HasHitLabel(ObstacleLabels.LABEL_BUMPER))
            return new Bumper(p, q);
        if (p.isGround != q.isGround)
            return new Cliff(p, q);
        if (!p.isGround)
            return null;

        var way = q.groundPoint - p.groundPoint;
        var height = Math.Abs(way.Y);
        // Only rises are tested here. A drop goes on to the step test whatever its depth.
        if (way.Y > options.maxStepHeight)
            return new Cliff(p, q);
        // The face is always probed from the lower point, so a drop is turned round and handled as
        // a rise from q.
        if (height > options.minStepHeight && HasSteepFace(way.Y > 0 ? p : q, way.Y > 0 ? way : -way, mask, options))
            return new Step(p, q);

        // Height over the length of the stretch is the sine of its angle. A rise of 1 over 2
        // horizontal metres has a length of 2.24, so 0.447 or about 27 degrees, which lies between
        // 10 and 40.
        var isSlope =
            height > 0
            && height > way.Length() * MathF.Sin(options.minSlopeAngle * Maths.DegToRad)
            && height < way.Length() * MathF.Sin(options.maxSlopeAngle * Maths.DegToRad);
        return isSlope ? new Slope(p, q) : null;
    }

    /// <summary>Casts at half height from the foot of a rise. Finding no face at all also counts as a step.</summary>
    private static bool HasSteepFace(AIPathPoint foot, Vector3 rise, LayerMask mask, TerrainAnalysisOptions options)
    {
        // For a rise of 1 the ray runs level, half a metre above the foot. A wall's normal is 90
        // degrees from up and counts as steep; a 30 degree ramp's is 30, below the default limit
        // of 45.
        StepRay.origin = foot.groundPoint + Vector3.Up * (rise.Y / 2);
        StepRay.direction = rise with { Y = 0 };
        StepRay.distance = StepRay.direction.Length();
        StepRay.mask = mask;
        StepRay.Execute();
        return !StepRay.HasHit || Vector3.Angle(StepRay.Hit.Normal, Vector3.Up) > options.minStepAngle;
    }

    private static List<TerrainSegment> CombineTerrainSegments(
        List<TerrainSegment> list,
        TerrainAnalysisOptions options
    ) => JoinNeighbours(list, options, Merge);

    private static List<TerrainSegment> CombineComplexTerrainSegments(
        List<TerrainSegment> list,
        TerrainAnalysisOptions options
    ) => JoinNeighbours(list, options, Compose);

    /// <summary>Replaces the first pair that the rule joins, again and again until it joins none.</summary>
    private static List<TerrainSegment> JoinNeighbours(
        List<TerrainSegment> list,
        TerrainAnalysisOptions options,
        JoinRule rule
    )
    {
        var i = 0;
        while (i + 1 < list.Count)
        {
            // The rule may change and return one of its arguments or build a new segment; null
            // means the pair stays apart.
            if (rule(list[i], list[i + 1], options) is not { } joined)
            {
                i++;
                continue;
            }
            list[i] = joined;
            list.RemoveAt(i + 1);
            // Stepping back lets the joined segment be tried against its left neighbour. The loop
            // still ends, because each join shortens the list.
            i = Math.Max(0, i - 1);
        }
        return list;
    }

    /// <summary>
    /// Joins fragments of one feature that lie close together. The survivor is often a or b itself,
    /// altered in place.
    /// </summary>
    private static TerrainSegment? Merge(TerrainSegment a, TerrainSegment b, TerrainAnalysisOptions options)
    {
        // With the default of 1, segments ending at 10 and starting at 10.8 may merge, but not if
        // the second starts at 11.
        if (b.Progression - a.EndProgression >= options.maxCombineDist)
            return null;

        var sameWay = a.Height > 0 == b.Height > 0;
        switch (a, b)
        {
            // This has to stand before the general step case. Two rises of 2.5 make 5, over the
            // limit of 4, and become a cliff; 1 and 1.5 just make a longer step.
            case (Step, Step) when sameWay && Math.Abs(a.Height + b.Height) > options.maxStepHeight:
                return new Cliff(a.startPoint, b.endPoint);
            // A cliff absorbs a neighbouring step in either direction. Here the cliff comes
            // second, so it survives with its start moved back.
            case (Step, Cliff):
                b.startPoint = a.startPoint;
                return b;
            case (Cliff, Step) or (Bumper, Bumper):
            // The condition covers this label only; the pairs on the line above join whichever way
            // they lead.
            case (Step, Step) or (Cliff, Cliff) or (Slope, Slope) when sameWay:
                a.endPoint = b.endPoint;
                return a;
            default:
                return null;
        }
    }

    /// <summary>
    /// Builds compound features from merged ones. Each case reads in the direction of travel, so up
    /// then down is a fence, and down then up is a gap.
    /// </summary>
    private static TerrainSegment? Compose(TerrainSegment a, TerrainSegment b, TerrainAnalysisOptions options)
    {
        var gap = b.Progression - a.EndProgression;
        var close = gap < options.maxCombineDist;
        switch (a, b)
        {
            case (Step { Up: true }, Step { Down: true }) when gap < options.maxFenceLength:
                return new Fence(a.startPoint, b.endPoint, a.Height, b.Height);
            case (Step { Down: true }, Step { Up: true }) when gap < options.maxGapLength:
                return new Gap(a.startPoint, b.endPoint, a.Height, b.Height);
            // A slope leading down to a wall forms a pit. A hole after a slope qualifies only if
            // its height also exceeds maxStepHeight, and a height that is not finite never does.
            case (Slope { Down: true }, Cliff { Up: true }) when close && float.IsFinite(b.Height):
            case (Slope { Down: true }, Hole)
                when close && float.IsFinite(b.Height) && b.Height > options.maxStepHeight:
                return new Pit(a.startPoint, b.endPoint, (Slope)a);
            // No distance limit applies: a cliff down pairs with the next feature if that is a
            // cliff up, however far off.
            case (Cliff { Down: true } down, Cliff { Up: true } up):
                return new Hole(down, up);
            // The two lengths are added without the gap between them, and the sum must stay below
            // maxFenceLength.
            case (Fence first, Fence second) when close && a.Length + b.Length < options.maxFenceLength:
                first.EnlargeFence(second);
                return first;
            // The first hole keeps its own end: the second is simply dropped.
            case (Hole, Hole) or (Bumper, Cliff { Up: true } or Step { Up: true }) when close:
                // A bumper likewise swallows a rise right behind it, since the launch is its
                // answer.
                return a;
            default:
                return null;
        }
    }

    private (List<TerrainSegment> Features, List<WaterObstacle> Waters) ComputeTerrainSegments(
        LayerMask groundMask,
        TerrainAnalysisOptions options
    )
    {
        List<TerrainSegment> features = [];
        List<WaterObstacle> waters = [];

        // Water that reaches the end of the path is not reported until the path has moved past its far bank.
        WaterObstacle? water = null;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (p, q) = (points[i], points[i + 1]);
            if (Classify(p, q, groundMask, options) is { } feature)
                features.Add(feature);

            // One wet end is enough. With points 3 to 5 wet, the pairs from (2, 3) to (5, 6)
            // count, so the water starts at point 2 and ends at point 5, and the pair (6, 7)
            // closes it.
            if ((p.isStableGround && p.isInWater) || (q.isStableGround && q.isInWater))
            {
                (water ??= new WaterObstacle(p, p)).endPoint = p;
            }
            else if (water != null)
            {
                waters.Add(water);
                water = null;
            }
        }
        return (features, waters);
    }

    private List<TerrainSegment> PostProcessTerrainSegments(List<TerrainSegment> list)
    {
        // Slopes go before the distances are computed, so the neighbours measured against are the
        // features that remain.
        list.RemoveAll(segment => segment is Slope);
        for (var i = 0; i < list.Count; i++)
        {
            // The outermost segments measure to the ends of the path. distanceBefore points
            // backwards: a neighbour ending at 12 before a start at 15 gives -3. distanceAfter is
            // positive: an end at 17 before a start at 20 gives 3.
            var before = i > 0 ? list[i - 1].EndProgression : initialProgression;
            var after = i + 1 < list.Count ? list[i + 1].Progression : endProgression;
            list[i].distanceBefore = before - list[i].Progression;
            list[i].distanceAfter = after - list[i].EndProgression;
        }
        return list;
    }

    /// <summary>The thresholds that tell one feature from another, in metres and degrees.</summary>
    public class TerrainAnalysisOptions
    {
        public float minStepHeight = 0.5f;
        public float minStepAngle = 45;
        /// <summary>
        /// Used in three places: as the highest rise that is still a step, as the limit for merged
        /// steps, and as the height a hole must exceed to become a pit.
        /// </summary>
        public float maxStepHeight = 4;
        /// <summary>
        /// Limits both the gap between the two steps of a fence and the summed length of two joined
        /// fences.
        /// </summary>
        public float maxFenceLength = 2;
        public float maxGapLength = 5;
        public float minSlopeAngle = 10;
        public float maxSlopeAngle = 40;
        /// <summary>
        /// Both joining passes use this, so raising it merges like fragments and composes features
        /// over longer gaps.
        /// </summary>
        public float maxCombineDist = 1;
    }
}
