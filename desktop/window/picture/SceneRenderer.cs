using System.Diagnostics;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Draws a <see cref="SceneView"/> into the bound framebuffer and viewport.</summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const float OutlineDistance = 20;

    /// <summary>Building a program, then drawing with it solid and blended, each of which the driver compiles for.</summary>
    private const int WarmUpPieces = 3;

    private static readonly Surface[] Surfaces = Enum.GetValues<Surface>();

    private static readonly (Surface, bool IsRigged, bool IsFading)[] WarmUpList =
    [
        .. Surfaces.SelectMany(surface =>
            new[] { (surface, false, false), (surface, false, true), (surface, true, true) }
        ),
    ];

    /// <summary>The passes after the solid things: the sky, the shadows, the see-through things, the quads, the glare.</summary>
    private const int PassesBesideThings = 4;

    private readonly MeshBuffers meshes = new();
    private readonly QuadBuffer quads = new();
    private readonly MeshData skyDome = SkyDome.Build();
    private readonly ShaderProgram skyShader = new("sky");
    private readonly ShaderProgram quadShader = new("quads");
    private readonly ShaderProgram?[,,] surfaceShaders = new ShaderProgram?[Surfaces.Length, 2, 2];
    private readonly ViewUniforms uniforms = new();

    /// <summary>For each kind of picture, by its samples, how far the driver has been made ready to draw into it.</summary>
    private readonly Dictionary<int, Readiness> kinds = [];

    // Made once, as the pieces are handed over each frame while warming.
    private readonly Action<int> warmUpPiece;
    private readonly Action<int> rehearsePiece;
    private ShaderProgram? current;
    private Stage stage;
    private (SceneView? View, bool WithSky, int Samples, int Next) rehearsal;
    private TimeSpan longestRehearsed;
    private TimeSpan longestWarmUpPiece;

    public SceneRenderer() => (warmUpPiece, rehearsePiece) = (WarmUpPiece, RehearsePiece);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }
    public int Meshes => meshes.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        meshes.EndFrame();
    }

    /// <summary>Whether what a camera sees has been drawn out of sight into this kind of picture.</summary>
    public bool IsRehearsed(int samples) => ReadinessOf(samples).IsRehearsed;

    /// <summary>Whether every shader has been warmed for this kind of picture.</summary>
    public bool IsWarmedUp(int samples) => ReadinessOf(samples).Warmed == WarmUpList.Length * WarmUpPieces;

    public void Draw(SceneView view, bool withSky)
    {
        Begin(view);
        var count = PassCount(view);
        for (var pass = 0; pass < count; pass++)
            DrawPass(view, pass, withSky);
        End();
    }

    /// <summary>
    /// Draws what the view holds into a speck, a few passes a frame, as <see cref="Draw"/> would: for a loading screen
    /// to do while it covers the picture, and for a new kind of picture before it shows, so that the driver has
    /// compiled for each of them first. Goes on where the last call stopped, each pass only if the longest so far still
    /// fits in the budget; true once all have been drawn, and from then on this kind of picture counts as rehearsed.
    /// </summary>
    public bool Rehearse(SceneView view, TimeSpan budget, int samples, bool withSky)
    {
        if (rehearsal.Samples != samples)
            EndRehearsal();
        var (start, counted) = (Stopwatch.GetTimestamp(), (DrawCalls, Triangles));
        var count = PassCount(view);
        Begin(view);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        rehearsal = (view, withSky, samples, rehearsal.Next);
        var next = Spread(start, rehearsal.Next, count, budget, ref longestRehearsed, rehearsePiece);
        rehearsal = (null, false, samples, next);
        Rlgl.DisableScissorTest();
        End();
        (DrawCalls, Triangles) = counted;
        var done = next >= count;
        ReadinessOf(samples).IsRehearsed |= done;
        return done;
    }

    /// <summary>The next rehearsal begins from the first pass again, for the picture may be another by then.</summary>
    public void EndRehearsal() => (rehearsal, longestRehearsed) = (default, TimeSpan.Zero);

    /// <summary>
    /// Draws a speck with the shaders that are still cold, solid and blended: drivers finish compiling only at the first
    /// draw. The fading variants are warmed rigged too, since the first runner to fade would otherwise stall the race.
    /// A cold driver takes a tenth of a second a shader, so the work is spread over frames a piece at a time: building a
    /// program, drawing with it solid, drawing with it blended. A piece is begun only if the longest so far still fits
    /// in what is left of the budget. The driver compiles for the number of samples too, so each kind of picture is
    /// warmed on its own. Returns whether all are warm.
    /// </summary>
    public bool WarmUp(SceneView view, TimeSpan budget, int samples)
    {
        var readiness = ReadinessOf(samples);
        var count = WarmUpList.Length * WarmUpPieces;
        if (readiness.Warmed == count)
            return true;

        var start = Stopwatch.GetTimestamp();
        Begin(view);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        readiness.Warmed = Spread(start, readiness.Warmed, count, budget, ref longestWarmUpPiece, warmUpPiece);
        Rlgl.DisableScissorTest();
        End();
        return readiness.Warmed == count;
    }

    private Readiness ReadinessOf(int samples)
    {
        if (!kinds.TryGetValue(samples, out var readiness))
            kinds[samples] = readiness = new Readiness();
        return readiness;
    }

    private void WarmUpPiece(int index)
    {
        var (surface, isRigged, isFading) = WarmUpList[index / WarmUpPieces];
        var shader = Use(SurfaceShader(surface, isRigged, isFading));
        if (index % WarmUpPieces == 0)
            return;

        shader.Set(Uniform.Pose, [Matrix4x4.Identity]);
        shader.Set(Uniform.Cover, Vector4.One);
        Enter(index % WarmUpPieces == 2 ? Stage.Blended : Stage.Solid);
        meshes.Draw(skyDome, 0);
    }

    private void RehearsePiece(int pass) => DrawPass(rehearsal.View!, pass, rehearsal.WithSky);

    /// <summary>
    /// Carries out pieces of work from <paramref name="next"/> on, at least one, and another only while the longest so
    /// far still fits in what is left of the budget since <paramref name="start"/>. Returns the next piece to do.
    /// </summary>
    private static int Spread(long start, int next, int count, TimeSpan budget, ref TimeSpan longest, Action<int> piece)
    {
        while (next < count)
        {
            var begun = Stopwatch.GetTimestamp();
            piece(next++);
            var took = Stopwatch.GetElapsedTime(begun);
            longest = took > longest ? took : longest;
            if (Stopwatch.GetElapsedTime(start) + longest >= budget)
                break;
        }
        return next;
    }

    private static int PassCount(SceneView view) => view.Solid.Length + view.SeeThrough.Length + PassesBesideThings;

    /// <summary>
    /// One pass of a picture, in the order that they are drawn: each solid thing, nearest first, with its outline; the
    /// sky, last of the solid things so that it is shaded only where it shows; the shadows; each see-through thing,
    /// farthest first; the quads; and the glare, which fog does not dim.
    /// </summary>
    private void DrawPass(SceneView view, int pass, bool withSky)
    {
        var solid = view.Solid;
        if (pass < solid.Length)
        {
            Enter(Stage.Solid);
            ref readonly var item = ref solid[pass];
            Draw(item, view);
            if (item.Material.Outline > 0 && (view.Slope == 0 || item.Depth < OutlineDistance * Quality.DetailDistance))
                Draw(item, view, isOutline: true);
            return;
        }

        pass -= solid.Length;
        if (pass == 0)
        {
            Enter(Stage.Sky);
            if (withSky)
                DrawSky();
            return;
        }

        Enter(Stage.Blended);
        var seeThrough = view.SeeThrough;
        if (pass == 1)
            DrawQuads(view.Shadows, isFogged: true);
        else if (pass - 2 < seeThrough.Length)
            DrawSeeThrough(seeThrough[pass - 2], view);
        else if (pass - 2 == seeThrough.Length)
            DrawQuads(view.Quads, isFogged: true);
        else
            DrawQuads(view.Glare, isFogged: false);
    }

    /// <summary>Sets blending and the depth mask for a stage, only when the stage changes.</summary>
    private void Enter(Stage next)
    {
        if (next == stage)
            return;
        stage = next;
        if (next == Stage.Blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (next == Stage.Solid)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public void Dispose()
    {
        meshes.Dispose();
        quads.Dispose();
        skyShader.Dispose();
        quadShader.Dispose();
        foreach (var shader in surfaceShaders)
            shader?.Dispose();
    }

    private void Begin(SceneView view)
    {
        uniforms.Take(view);
        (current, stage) = (null, Stage.None);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void End()
    {
        Rlgl.EnableColorBlend();
        Gl.SetFrontFace(clockwise: false);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawSeeThrough(in DrawItem item, SceneView view)
    {
        // A faded model shows only its nearest surface, not the parts that are sunk into each other.
        if (!item.Material.IsSeeThrough)
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.EnableDepthMask();
            Draw(item, view);
            Rlgl.DisableDepthMask();
            Rlgl.ColorMask(true, true, true, true);
        }
        Draw(item, view);
    }

    private void Draw(in DrawItem item, SceneView view, bool isOutline = false)
    {
        var isSifted = view.TrySift(item, out var corners);
        if (corners.IsEmpty)
            return;

        var material = item.Material;
        var pose = view.PoseOf(item);
        var shader = Use(
            SurfaceShader(
                isOutline ? Surface.Outline : SurfaceOf(material),
                isRigged: pose.Length > 1,
                isFading: item.Cover < 1
            )
        );
        var glow = material.Shading == Shading.Unlit ? 1 : material.Glow;
        var (stripes, bands) = (material.Pattern == SurfacePattern.Stripes, material.Pattern == SurfacePattern.Bands);
        shader.Set(Uniform.Pose, pose);
        shader.Set(Uniform.Color, material.Color * item.Tint);
        shader.Set(Uniform.SecondColor, material.SecondColor * item.Tint);
        shader.Set(Uniform.Wash, item.Wash);
        shader.Set(Uniform.Cover, new Vector4(item.Cover, 0, 0, 0));
        shader.Set(Uniform.Finish, new Vector4(material.Rim, glow, material.MaxFog, material.Additive ? 0 : 1));
        shader.Set(
            Uniform.Pattern,
            new Vector4(1 / material.PatternSize, stripes ? 1 : 0, bands ? 1 : 0, material.Outline)
        );
        shader.Set(
            Uniform.Bend,
            uniforms.Bend(
                material.GetFloat(ShaderValues.BendX),
                material.GetFloat(ShaderValues.BendY),
                isClipped: material.MaxFog >= 1
            )
        );

        // The world is left-handed, so a front face runs clockwise on screen, unless its object is mirrored.
        Gl.SetFrontFace(clockwise: pose[0].GetDeterminant() >= 0 != isOutline);
        if (isSifted)
            meshes.Draw(item.Data, corners);
        else
            meshes.Draw(item.Data, item.Slot);
        Count(corners.Length / 3);
    }

    private void DrawSky()
    {
        Use(skyShader).Set(Uniform.Color, uniforms.CloudColor);
        Rlgl.DisableBackfaceCulling();
        meshes.Draw(skyDome, 0);
        Rlgl.EnableBackfaceCulling();
        Count(skyDome.Slots[0].Length / 3);
    }

    private void DrawQuads(QuadBatch batch, bool isFogged)
    {
        if (batch.Corners.IsEmpty)
            return;

        var bend = uniforms.Bend(
            ShaderGlobals.GetFloat(ShaderValues.BendX),
            ShaderGlobals.GetFloat(ShaderValues.BendY),
            isClipped: true
        );
        Use(quadShader).Set(Uniform.Finish, new Vector4(0, 0, isFogged ? 1 : 0, 0));
        quadShader.Set(Uniform.Bend, isFogged ? bend : default);
        Rlgl.DisableBackfaceCulling();
        quads.Draw(batch.Corners);
        Rlgl.EnableBackfaceCulling();
        Count(batch.Corners.Length / 2);
    }

    private void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    private ShaderProgram Use(ShaderProgram shader)
    {
        if (shader != current)
        {
            shader.Use();
            uniforms.SendTo(shader);
        }
        return current = shader;
    }

    // Only what is fading pays for the screen door: a shader that may drop pixels costs every pixel on software GL.
    private ShaderProgram SurfaceShader(Surface surface, bool isRigged, bool isFading = false) =>
        surfaceShaders[(int)surface, isRigged ? 1 : 0, isFading ? 1 : 0] ??= new(
            "surface",
            surface.ToString().ToUpperInvariant(),
            isRigged ? "RIGGED" : "RIGID",
            isFading ? "FADING" : "WHOLE"
        );

    private static Surface SurfaceOf(Material material) =>
        material switch
        {
            { Shading: Shading.Water } => Surface.Water,
            { Pattern: SurfacePattern.Patches } => Surface.Patches,
            { Pattern: not SurfacePattern.None } => Surface.Checker,
            { Shading: Shading.Lit, Rim: > 0 } => Surface.Toon,
            _ => Surface.Plain,
        };

    /// <summary>The blending and depth writing that a pass draws with.</summary>
    private enum Stage
    {
        None,
        Solid,
        Sky,
        Blended,
    }

    /// <summary>How many pieces of the warm-up are done for a kind of picture, and whether a camera's view was rehearsed in it.</summary>
    private sealed class Readiness
    {
        public int Warmed;
        public bool IsRehearsed;
    }

    /// <summary>The variants of the surface shader, each switched on by its name in capitals.</summary>
    private enum Surface
    {
        Plain,
        Toon,
        Checker,
        Patches,
        Water,
        Outline,
    }
}
