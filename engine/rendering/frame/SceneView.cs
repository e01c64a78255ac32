/*
 * Gathers what one view shows into draw items, matrices and quads, which last until the view is
 * next aimed. LookThrough, LookAtInterface and LookAt follow one order: Begin empties the lists
 * and resets the settings, the caller overrides some of them, renderers describe themselves back
 * into the view, and Sort orders the items. A setting made before Begin is lost, and an item added
 * after Sort is out of order. A null camera marks interface and model views, which ignore layers
 * and use fine detail.
 */
using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>What one camera sees this frame, culled and sorted for the window to draw. Reused from frame to frame.</summary>
public sealed class SceneView
{
    /// <summary>The true far plane. A camera's own far clip only culls, so that far scenery can lie beyond it.</summary>
    public const float Horizon = 3000;

    /// <summary>Metres over which a thing before a camera's subject fades from whole to gone.</summary>
    public const float FadeLength = 1.5f;

    private const float InterfaceDepth = 4000;
    private const float CoarseBelow = 0.11f;
    private const float FineAbove = 0.55f;

    /// <summary>Models in the interface are seen along +Z, so this light comes from the viewer's upper left.</summary>
    private static readonly Lighting Studio = new() { Fog = false, SunDirection = new(0.45f, -0.6f, 0.66f) };

    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> seeThrough = [];
    /// <summary>
    /// The poses of all items, end to end. Index 0 holds the identity, which merged geometry relies
    /// on.
    /// </summary>
    private readonly List<Matrix4x4> matrices = [];
    /// <summary>
    /// Shared by all calls of TrySift, which is why its result lasts only until the next one.
    /// </summary>
    private int[] sifted = [];
    private Frustum frustum;
    private Camera? camera;
    private float opacity;
    private SceneObject? subject;
    /// <summary>
    /// The depth from which things are drawn whole. Without a subject it is the lowest float, so
    /// nothing fades.
    /// </summary>
    private float wholeFrom;

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's height one metre ahead; 0 without perspective.</summary>
    public float Slope { get; private set; }
    public float FarClip { get; private set; }
    public Lighting Lighting { get; private set; } = Studio;
    public Vector3 SunDirection { get; private set; }
    public Vector3 SunColor { get; private set; }

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public QuadBatch Shadows { get; } = new();
    public QuadBatch Quads { get; } = new();

    /// <summary>Quads that fog does not dim.</summary>
    public QuadBatch Glare { get; } = new();

    internal StaticBatches? Batches => camera is null ? null : RenderWorld.Batches;

    public ReadOnlySpan<Matrix4x4> PoseOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(matrices).Slice(item.FirstMatrix, item.MatrixCount);

    /// <summary>The corners of those triangles of a large, rigid item that can be seen. They last until the next call.</summary>
    public bool TrySift(in DrawItem item, out ReadOnlySpan<int> corners)
    {
        // Set before the checks, so that a false return still hands back every corner of the slot.
        corners = item.Data.Slots[item.Slot];
        // Sifting needs an eye point, a single matrix that can be inverted, and triangles that
        // stay where that matrix puts them, which bending would change.
        if (
            Slope == 0
            || item.MatrixCount > 1
            || item.Material.Outline > 0
            || corners.Length < 3 * TriangleSieve.FewestTriangles
            || BendOf(item.Material) > 0
            || !Matrix4x4.Invert(matrices[item.FirstMatrix], out var toMesh)
        )
            return false;

        if (sifted.Length < corners.Length)
            sifted = new int[corners.Length * 2];
        // Built from mesh space straight to the picture, so the sides, like the eye point below,
        // can be tested against untransformed vertices.
        var sides = new Frustum(matrices[item.FirstMatrix] * ViewProjection);
        corners = sifted.AsSpan(
            0,
            item.Data.SieveOf(item.Slot).Sift(Vector3.Transform(Position, toMesh), sides, sifted)
        );
        return true;
    }

    public void LookThrough(Camera through)
    {
        var scene = through.OwnSceneOnly ? through.Owner.Scene ?? Scenes.Active : Scenes.Active;
        // Half the picture's size at one metre. The perspective matrix wants the full size at the
        // near plane, hence the factor near: with half.Y 0.5 and near 0.3 the height there is 0.3.
        var half = through.HalfSizeAt(1);
        var near = through.NearClip;
        var projection = through.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half.X, 2 * half.Y, near, Horizon)
            : Matrix4x4.CreatePerspectiveLeftHanded(2 * half.X * near, 2 * half.Y * near, near, Horizon);
        // Must come before the settings below, since it resets them, and before DepthOf, which
        // needs the new Position and Forward.
        Begin(through.Owner.DrawMatrix, projection, scene.Lighting);
        (camera, FarClip, Slope) = (through, through.FarClip, through.Orthographic ? 0 : half.Y);
        if (through.Subject is { ActiveInHierarchy: true } followed && followed.Exists())
            (subject, wholeFrom) = (followed, DepthOf(followed.DrawPosition) - through.Clearance);
        // Each light of the scene replaces the sun set before it, so the last one listed wins;
        // with none, the sun of the scene's lighting stays.
        foreach (var light in RenderWorld.Lights)
        {
            if (light.Owner.Scene == scene)
                SetSun(light.Owner.Forward, light.Color, light.Intensity);
        }

        foreach (var renderer in RenderWorld.Renderers)
        {
            var owner = renderer.Owner;
            // A renderer that belongs to a batch passes without the walk up its parents that
            // InInterface makes.
            if (
                Shows(owner.Layer, owner.Scene)
                && (renderer is MeshRenderer { Batched: not null } || !InInterface(owner))
            )
                renderer.Describe(this);
        }
        RenderWorld.Batches.Describe(this);
        Sort();
    }

    /// <summary>Looks along +Z at the models under an interface object, one unit to a logical pixel.</summary>
    public void LookAtInterface(SceneObject root, float alpha)
    {
        // Standing half a screen in from the origin makes X and Y equal to pixels. Depths from 0
        // to 8000 then cover models whose Z lies between -4000 and 4000.
        var eye = Matrix4x4.CreateTranslation(Display.Width / 2f, Display.Height / 2f, -InterfaceDepth);
        Begin(
            eye,
            Matrix4x4.CreateOrthographicLeftHanded(Display.Width, Display.Height, 0, 2 * InterfaceDepth),
            Studio
        );
        // Multiplies each mesh's tint in Add, so an alpha below 1 also moves solid meshes to the
        // see-through list, and 0 adds none.
        opacity = alpha;
        DescribeTree(root);
        Sort();
    }

    /// <summary>After <see cref="LookAtInterface"/>: a rectangle of the screen that holds all that is drawn.</summary>
    public Rect CoveredArea()
    {
        Bounds? covered = null;
        foreach (var items in (ReadOnlySpan<List<DrawItem>>)[solid, seeThrough])
        {
            foreach (var item in items)
            {
                foreach (var matrix in PoseOf(item))
                {
                    // A matrix whose M44 is 0 shows nothing, here as in Measure, so it must not
                    // widen the area.
                    if (matrix.M44 != 0)
                        Cover(item.Data.Bounds.Transformed(matrix));
                }
            }
        }
        foreach (var batch in (ReadOnlySpan<QuadBatch>)[Shadows, Quads])
        {
            foreach (var corner in batch.Corners)
                Cover(new Bounds(corner.Position, Vector3.Zero));
        }
        // One pixel is added on each side; with nothing covered the result is an empty rectangle.
        return covered is { } all ? Rect.FromCorners(all.Min.XY - Vector2.One, all.Max.XY + Vector2.One) : default;

        void Cover(Bounds bounds)
        {
            // The first box is joined with itself, so the area does not start out from the origin.
            bounds.Encapsulate(covered ?? bounds);
            covered = bounds;
        }
    }

    /// <summary>
    /// Photographs a model from its template. Measure aims this same view to collect the model's
    /// vertices, so the real Begin has to follow it and wipe what it gathered.
    /// </summary>
    public void LookAt(ModelShot shot, float aspect)
    {
        const float Distance = 6;
        var model = shot.Model();
        // The half turn makes the camera look along -Z, at the model's front.
        var turn = Quaternion.Euler(shot.Pitch, 180 - shot.Yaw, 0);
        var outline = Measure(model, turn);
        // The wider need of height and width decides. With an outline of 0.018 the margin is
        // 1.096, so a model 2 m high gets 2.192 m. A given height is used as it is.
        var height = shot.Height ?? MathF.Max(outline.Size.Y, outline.Size.X / aspect) * (1.06f + 2 * shot.Outline);
        var eye = Matrix4x4.CreateFromQuaternion(turn);
        // The box was measured along the camera's axes, so its centre is turned back into the
        // world before the eye steps back from it.
        eye.Translation = (shot.Focus ?? turn * outline.Center) - turn * Vector3.UnitZ * height * Distance;
        // The picture spans exactly height at the point in focus. For a height of 2 the eye is 12
        // m back and the near plane, 2 m ahead, is 1/3 m high, which grows sixfold to 2 m at the
        // focus.
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(
            height * aspect / Distance,
            height / Distance,
            height,
            height * Distance * 2
        );
        Begin(eye, lens, Studio);
        // The studio sun is given for a view along +Z, so it turns with the camera to stay at the
        // viewer's upper left.
        SunDirection = turn * SunDirection;
        DescribeTree(model);
        Sort();
    }

    internal bool Shows(int layer, Scene? scene) =>
        camera is null
        || (camera.VisibleLayers.Contains(layer) && (!camera.OwnSceneOnly || scene == camera.Owner.Scene));

    internal bool Sees(Vector3 centre, float radius) =>
        DepthOf(centre) - radius < FarClip && frustum.Touches(centre, default, radius);

    /// <summary>
    /// Tests a box. What lies wholly beyond the far clip is dropped only if its material can vanish
    /// in fog completely; the rest is left to the sides of the picture.
    /// </summary>
    internal bool Sees(Bounds bounds, Material material)
    {
        var (depth, reach) = (DepthOf(bounds.Center), Vector3.Dot(bounds.Extents, Vector3.Abs(Forward)));
        if (depth - reach > FarClip && material.MaxFog >= 1)
            return false;

        // Bending shifts things by the square of their distance, so the sides are widened by as
        // much. A bend of 0.5 with the box's far end at 40 m gives 0.5 * 1600 / 100 = 8 m.
        return frustum.Touches(
            bounds.Center,
            bounds.Extents,
            BendOf(material) * (depth + reach) * (depth + reach) / 100
        );
    }

    /// <summary>
    /// Distance along the view direction, not to the eye; negative behind the camera.
    /// </summary>
    internal float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>
    /// How much of a renderer's thing that ends at this depth is drawn. What lies wholly between the camera and its subject
    /// fades as it nears the camera, so that it never fills a corner of the picture; the subject itself always shows.
    /// </summary>
    internal float CoverOf(Renderer renderer, float farDepth)
    {
        if (farDepth >= wholeFrom || subject is null || renderer.Owner.IsChildOf(subject))
            return 1;
        // With wholeFrom at 6, a thing that ends at 5.25 is half drawn and one that ends at 4.5 is
        // gone.
        return Maths.Clamp01(1 - (wholeFrom - farDepth) / FadeLength);
    }

    internal MeshDetail DetailFor(Bounds bounds, bool mayBeFine)
    {
        if (camera is null)
            return MeshDetail.Fine;

        // The box's half diagonal against half the picture's height at its depth. The floor keeps
        // things beside or behind the eye from a zero or negative depth.
        var share = bounds.Extents.Length() / camera.HalfSizeAt(MathF.Max(DepthOf(bounds.Center), 0.01f)).Y;
        // Meshes that may be fine turn coarse at twice the share: at a DetailDistance of 1, a
        // share of 0.15 is Coarse for them and Normal for others. DetailDistance leaves the fine
        // limit alone.
        return mayBeFine && share > FineAbove ? MeshDetail.Fine
            : share * Quality.DetailDistance < CoarseBelow * (mayBeFine ? 2 : 1) ? MeshDetail.Coarse
            : MeshDetail.Normal;
    }

    internal void Add(MeshRenderer renderer, MeshData geometry, Bounds bounds, ReadOnlySpan<Matrix4x4> pose)
    {
        var tint = renderer.Tint.WithAlpha(renderer.Tint.A * opacity);
        var depth = DepthOf(bounds.Center);
        var cover = CoverOf(renderer, depth + Vector3.Dot(bounds.Extents, Vector3.Abs(Forward)));
        if (tint.A <= 0 || cover <= 0)
            return;

        for (var slot = 0; slot < geometry.Slots.Length; slot++)
        {
            var material = renderer.MaterialOf(slot);
            Add(
                new DrawItem(
                    geometry,
                    slot,
                    material,
                    tint,
                    renderer.Wash,
                    matrices.Count,
                    pose.Length,
                    depth,
                    cover,
                    renderer.Owner
                )
            );
        }
        // Appended after the loop, so that every slot's item points at the start of this one
        // shared run.
        matrices.AddRange(pose);
    }

    /// <summary>Adds geometry that is already in world space; the first matrix is always the identity.</summary>
    internal void AddMerged(MeshData geometry, Material material, float depth) =>
        Add(new DrawItem(geometry, 0, material, Color.White, default, 0, 1, depth));

    /// <summary>
    /// Empty slots are left out. A tint below full alpha makes even a solid material sort and draw
    /// as see-through.
    /// </summary>
    private void Add(in DrawItem item)
    {
        if (item.Data.Slots[item.Slot].Length > 0)
            (item.Material.IsSeeThrough || item.Tint.A < 1 ? seeThrough : solid).Add(item);
    }

    /// <summary>
    /// Resets the view to one without camera, subject, far clip or perspective. The axes are
    /// normalized, so the scale of the eye's object does not distort the picture.
    /// </summary>
    private void Begin(in Matrix4x4 eye, in Matrix4x4 projection, Lighting lighting)
    {
        var (x, y, z) = eye.Axes();
        (Position, Right, Up, Forward) = (eye.Translation, x.Normalized, y.Normalized, z.Normalized);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        frustum = new Frustum(ViewProjection);
        (camera, FarClip, Slope, Lighting, opacity) = (null, float.MaxValue, 0, lighting, 1);
        (subject, wholeFrom) = (null, float.MinValue);
        SetSun(lighting.SunDirection, lighting.SunColor, 1);
        solid.Clear();
        seeThrough.Clear();
        matrices.Clear();
        matrices.Add(Matrix4x4.Identity);
        Shadows.Clear();
        Quads.Clear();
        Glare.Clear();
    }

    private void SetSun(Vector3 direction, Color color, float intensity) =>
        (SunDirection, SunColor) = (direction.Normalized, new Vector3(color.R, color.G, color.B) * intensity);

    private void Sort()
    {
        CollectionsMarshal.AsSpan(solid).Sort(static (a, b) => SolidRank(a).CompareTo(SolidRank(b)));
        CollectionsMarshal.AsSpan(seeThrough).Sort(static (a, b) => SeeThroughRank(b).CompareTo(SeeThroughRank(a)));
    }

    // Water is dear to shade and lies under everything else, wherever its middle may be.
    private static float SolidRank(in DrawItem item) => item.Material.Shading == Shading.Water ? Horizon : item.Depth;

    /// <summary>
    /// Slots of one mesh share a depth, so the small step keeps them in slot order: at depth 5,
    /// slot 0 ranks 5 and is drawn before slot 1 at 4.999.
    /// </summary>
    private static float SeeThroughRank(in DrawItem item) => SolidRank(item) - item.Slot * 0.001f;

    /// <summary>
    /// Walks the objects themselves instead of the world's list of renderers. An inactive child
    /// hides all below it, but the root's own switch is not asked.
    /// </summary>
    private void DescribeTree(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Renderer { Enabled: true } renderer)
                renderer.Describe(this);
        }
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].ActiveSelf)
                DescribeTree(item.Children[i]);
        }
    }

    /// <summary>The box around every shown vertex of the model, along the axes of a camera turned that way.</summary>
    private Bounds Measure(SceneObject model, Quaternion turn)
    {
        Begin(Matrix4x4.Identity, Matrix4x4.CreateOrthographicLeftHanded(Horizon, Horizon, 0, Horizon), Studio);
        DescribeTree(model);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in solid.Concat(seeThrough))
        {
            var pose = PoseOf(item);
            foreach (var vertex in item.Data.Vertices)
            {
                // A rigid item has a single matrix, so the index is held to the last one in the
                // pose.
                ref readonly var bone = ref pose[Math.Min(vertex.Bone, pose.Length - 1)];
                if (bone.M44 == 0)
                    continue;
                var point = Quaternion.Conjugate(turn) * Vector3.Transform(vertex.Position, bone);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        // With no vertex shown, min stays above max; a box at the origin then keeps the picture's
        // height above zero.
        return min.X < max.X ? Bounds.FromCorners(min, max) : new Bounds(Vector3.Zero, Vector3.One);
    }

    private static float BendOf(Material material) =>
        MathF.Abs(material.GetFloat(ShaderValues.BendX)) + MathF.Abs(material.GetFloat(ShaderValues.BendY));

    /// <summary>
    /// Looks for a UiRect from the object itself upwards, and gives false once the parents run out.
    /// </summary>
    private static bool InInterface(SceneObject? item)
    {
        while (item is not (null or UiRect))
            item = item.Parent;
        return item is not null;
    }
}
