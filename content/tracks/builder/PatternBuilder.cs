using static LevelPattern;

namespace Zephlings.Content;

/// <summary>
/// Lays a stretch from its entry onwards, in metres. It begins and ends every stretch with plain deck, gives each slab an
/// object of its own (opponents tell features apart by the slabs around them) and works out the waypoints.
/// Leave ten metres or more of ground between two things to be jumped: an opponent cannot shorten a jump.
/// </summary>
public sealed partial class PatternBuilder
{
    internal const float DeckWidth = 10;

    private const float PlainEnd = 7;
    private const float LengthUnit = 8;
    private const float DeathHeight = -6;
    private const float RailHeight = 1;

    // Along each rail, to this height above its higher end, an upright wall that only runners meet. A jump rises 2.5 m
    // and a bounce pad throws a runner 5.5 m up, and one pressed against a rail must be carried over it by neither.
    private const float GuardHeight = 7;

    // How far a guard reaches past the ends of its rail, to close the wedge between two that meet at an angle.
    private const float GuardOverlap = 0.15f;

    // How far along the deck a bridge's shoulder slants in.
    private const float ShoulderSlant = 3;

    private readonly Category category;
    private readonly Difficulty difficulty;
    private readonly Route route = new();
    private readonly bool isBranch;
    private Vector3 cursor;
    private float width = DeckWidth;

    // A bridge whose far shoulders are laid with the deck after it.
    private Leg? bridgeBehind;

    public PatternBuilder(string name, Category category, Difficulty difficulty)
    {
        (this.category, this.difficulty) = (category, difficulty);
        Root = new SceneObject(name);
        Deck(PlainEnd);
    }

    /// <summary>Starts one branch of a fork.</summary>
    private PatternBuilder(PatternBuilder trunk, Vector3 start, float width)
    {
        (category, difficulty, Root, Looks) = (trunk.category, trunk.difficulty, trunk.Root, trunk.Looks);
        (cursor, this.width, isBranch) = (start, width, true);
        trunk.route.Branches.Add(route);
    }

    internal SceneObject Root { get; }
    internal TrackModel Looks { get; } = new();

    private Leg LastLeg => route.Legs[^1];
    private bool HasRails => difficulty == Difficulty.easy;
    private Material Surface => TrackMaterials.SurfaceOf(category);

    private string SurfaceTag =>
        category switch
        {
            Category.sand => GroundTags.Sand,
            Category.rock => GroundTags.Stone,
            Category.platform => GroundTags.Wood,
            _ => GroundTags.Grass,
        };

    public PatternBuilder Deck(float length) => Slab(Advance(length, isSafe: true));

    public PatternBuilder Ramp(float length, float rise) => Slab(Advance(length, rise: rise));

    public PatternBuilder Bend(float length, float sideways) => Slab(Advance(length, sideways, isSafe: true));

    public PatternBuilder Taper(float length, float toWidth) => Slab(Advance(length, toWidth: toWidth, isSafe: true));

    /// <summary>A sheer rise of at most 1.5 m, or a drop of at most 4.</summary>
    public PatternBuilder Step(float rise)
    {
        if (rise > 0)
            Looks.MarkLedge(cursor + Vector3.Up * rise);
        else
            MarkEdge(cursor, -1);
        cursor.Y += rise;
        return this;
    }

    /// <summary>At most 4 m long.</summary>
    public PatternBuilder Hole(float length)
    {
        MarkEdge(cursor, -1);
        Advance(length, isGap: true);
        MarkEdge(cursor, 1);
        return this;
    }

    /// <summary>A hole with a floor, which costs time but not a life.</summary>
    public PatternBuilder Trench(float length, float depth = 1.2f)
    {
        Hole(length);
        var floor = Lowered(LastLeg, depth);
        AddGround(floor, GroundTags.Sand);
        Looks.Slab(floor, TrackMaterials.Sand);

        // Its fence stands on its floor, as a stream's does on its bed, so that one who climbs out at the side is held.
        return Railed(floor);
    }

    /// <summary>A log wall across the deck, to be jumped.</summary>
    public PatternBuilder Fence(float height)
    {
        var leg = Advance(1.2f);
        AddGround(Lowered(leg, -height), GroundTags.Wood);
        Looks.Slab(leg, Surface);
        Looks.Draw(Material.Default, m => TrackProps.LogWall(m, leg.FromWidth, height).At(leg.Middle));
        return Railed(leg);
    }

    /// <summary>Planks over the drop, as narrow as 3.6 m.</summary>
    public PatternBuilder Bridge(float length, float bridgeWidth)
    {
        var before = LastLeg;
        var leg = Advance(length, legWidth: bridgeWidth);
        AddGround(leg, GroundTags.Wood, thickness: 0.6f);
        Looks.Bridge(leg);
        if (HasRails)
            EntryShoulders(before, leg);

        return Railed(leg);
    }

    /// <summary>Two ways of the same length side by side. The detour lies further out, so its route is the longer one.</summary>
    public PatternBuilder Fork(
        Func<PatternBuilder, PatternBuilder> shortCut,
        Func<PatternBuilder, PatternBuilder> detour
    )
    {
        const float Apron = 12;
        const float BranchWidth = 5.5f;
        const float ForkWidth = 16;
        var entry = cursor;
        var branches = new[] { (Lay: shortCut, Side: -4.2f), (Lay: detour, Side: 5.2f) }
            .Select(way =>
            {
                var branch = new PatternBuilder(this, entry, BranchWidth);
                branch.Advance(Apron, way.Side, isSafe: true);
                way.Lay(branch).Advance(Apron, -way.Side, isSafe: true);
                return branch;
            })
            .ToList();

        cursor = branches[0].cursor;
        if (Vector3.Distance(cursor, branches[1].cursor) > 0.01f)
            throw new InvalidOperationException($"The branches of \"{Root.name}\" do not meet.");
        Slab(new Leg(cursor - Vector3.Forward * Apron, cursor, ForkWidth, width));
        Looks.Distance = entry.Z;
        Slab(new Leg(entry, entry + Vector3.Forward * Apron, width, ForkWidth));
        Looks.Draw(Material.Default, m => TrackProps.Signpost(m).At(entry + new Vector3(0.5f, 0, Apron - 0.4f)));
        Looks.Screen(entry + new Vector3(0.5f, 1.6f, Apron - 0.4f), new(4.6f, 3.2f, 0.8f));
        return this;
    }

    /// <summary>Ends the stretch with plain deck, to a whole number of waypoint pairs.</summary>
    public LevelPattern Build()
    {
        if (cursor.XY.Length() > 0.01f || width != DeckWidth)
            throw new InvalidOperationException(
                $"\"{Root.name}\" must end level with its entry, in line with it and as wide."
            );
        var length = MathF.Ceiling((cursor.Z + PlainEnd - 0.01f) / LengthUnit) * LengthUnit;
        cursor = Vector3.Forward * cursor.Z;
        Deck(length - cursor.Z);

        var pattern = Root.Add(new LevelPatternBehaviour { length = length });
        route.LayWaypoints(pattern);
        AddZone("Death", Layers.Death, new(0, DeathHeight - 10, length / 2), new(300, 20, length + 80))
            .Add<DeathZone>();
        AddCatch(length);
        Looks.AddTo(Root);
        return Asset.Create<LevelPattern>(kind =>
        {
            (kind.name, kind.category, kind.difficulty) = (Root.name, category, difficulty);
            kind.patterns = [pattern];
        });
    }

    /// <summary>
    /// A rail that runners cannot pass, between two points of the deck, however they jump. What is thrown meets the rail
    /// alone, and the camera sees past the guard above it.
    /// </summary>
    internal void AddRail(Vector3 from, Vector3 to)
    {
        var rail = Root.AddChild("Rail", (from + to) / 2);
        rail.Forward = to - from;
        rail.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (RailHeight / 2),
                Size = new(0.3f, RailHeight, Vector3.Distance(from, to)),
            }
        );

        // Upright, so that two guards that meet over a crest leave no gap between them.
        var (foot, top) = (Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y) + GuardHeight);
        var level = (to - from) with { Y = 0 };
        var guard = Root.AddChild("Guard", ((from + to) / 2) with { Y = (foot + top) / 2 });
        (guard.Forward, guard.Layer) = (level, Layers.Catch);
        guard.Add(new BoxCollider { Size = new(0.3f, top - foot, level.Length() + 2 * GuardOverlap) });
        Looks.Rail(from, to);
    }

    private static Leg Lowered(Leg leg, float depth) =>
        leg with
        {
            From = leg.From + Vector3.Down * depth,
            To = leg.To + Vector3.Down * depth,
        };

    private static void Label(SceneObject target, Label label) => target.Add(new GOLabels { labelIds = [label.Id] });

    private static void MakeGround(SceneObject ground, string tag, Func<Collider> shape)
    {
        (ground.Layer, ground.Tag) = (Layers.Ground, tag);
        ground.Add(shape());

        // Traps stick to what is labelled for them, but opponents take nothing with a label for ground: hence a twin.
        var twin = ground.AddChild("Snap target");
        twin.Layer = Layers.Decor;
        twin.Add(shape());
        Label(twin, GameLabels.SnapTarget);
    }

    private Leg Advance(
        float length,
        float sideways = 0,
        float rise = 0,
        float? toWidth = null,
        float? legWidth = null,
        bool isSafe = false,
        bool isGap = false,
        bool isThrown = false
    )
    {
        var leg = new Leg(
            cursor,
            cursor + new Vector3(sideways, rise, length),
            legWidth ?? width,
            legWidth ?? toWidth ?? width,
            isSafe,
            isGap,
            isThrown
        );
        route.Legs.Add(leg);
        Looks.Distance = leg.Middle.Z;
        (cursor, width) = (leg.To, toWidth ?? width);
        return leg;
    }

    private PatternBuilder Slab(Leg leg)
    {
        AddGround(leg, SurfaceTag);
        Looks.Slab(leg, Surface);
        Looks.Kerbs(leg, category);
        if (!isBranch)
            Looks.Ledges(leg, category);
        return Railed(leg);
    }

    private PatternBuilder Railed(Leg leg)
    {
        if (HasRails)
        {
            if (bridgeBehind is { } bridge && bridge.To.Z == leg.From.Z)
            {
                ExitShoulders(bridge, leg);
                bridgeBehind = null;
            }
            AddRail(leg.At(leg.From.Z, -1), leg.At(leg.To.Z, -1));
            AddRail(leg.At(leg.From.Z, 1), leg.At(leg.To.Z, 1));
        }
        return this;
    }

    /// <summary>
    /// Closes the corners where the deck is wider than a bridge, slanting in over the deck from its edge to the bridge's,
    /// so that a runner held against the fence is led onto the bridge while it still has ground under it, rather than
    /// stopped dead in the corner or on the brink beside the bridge. The far end's slant waits for the deck after it.
    /// </summary>
    private void EntryShoulders(Leg before, Leg bridge)
    {
        var from = Math.Max(before.From.Z, bridge.From.Z - ShoulderSlant);
        foreach (var side in new[] { -1, 1 })
            AddRail(before.At(from, side), bridge.At(bridge.From.Z, side));
        bridgeBehind = bridge;
    }

    private void ExitShoulders(Leg bridge, Leg after)
    {
        var to = Math.Min(after.To.Z, bridge.To.Z + ShoulderSlant);
        foreach (var side in new[] { -1, 1 })
            AddRail(bridge.At(bridge.To.Z, side), after.At(to, side));
    }

    private void AddGround(Leg leg, string tag, float thickness = 14) =>
        MakeGround(Root.AddChild("Slab", leg.Middle), tag, () => ShapeOf(leg, thickness));

    private static Collider ShapeOf(Leg leg, float thickness)
    {
        if (leg.IsStraight)
            return new BoxCollider
            {
                Center = Vector3.Down * (thickness / 2),
                Size = new(leg.FromWidth, thickness, leg.Length),
            };
        Vector3[] top = [leg.At(leg.From.Z, -1), leg.At(leg.From.Z, 1), leg.At(leg.To.Z, -1), leg.At(leg.To.Z, 1)];
        var corners = top.Concat(top.Select(corner => corner + Vector3.Down * thickness));
        return new MeshCollider { Convex = true, Vertices = [.. corners.Select(corner => corner - leg.Middle)] };
    }

    /// <summary>
    /// The water's surface, solid to runners alone. One that falls is out of the race as it meets the death zone above,
    /// and lands here to wait for its return, rather than sink where neither the camera nor its player can see it.
    /// </summary>
    private void AddCatch(float length)
    {
        const float Thickness = 1;
        var surface = Root.AddChild("Catch", new(0, Valley.WaterLevel - Thickness / 2, length / 2));
        (surface.Layer, surface.Tag) = (Layers.Catch, GroundTags.Water);
        surface.Add(new BoxCollider { Size = new(300, Thickness, length + 80) });
    }

    private SceneObject AddZone(string name, int layer, Vector3 center, Vector3 size)
    {
        var zone = Root.AddChild(name, center);
        zone.Layer = layer;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }

    /// <summary>Paints a warning along an edge, on the slab after it (1) or before it (-1).</summary>
    private void MarkEdge(Vector3 edge, int side) => Looks.MarkEdge(edge, side);
}
