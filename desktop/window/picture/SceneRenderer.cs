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

    private readonly MeshBuffers meshes = new();
    private readonly QuadBuffer quads = new();
    private readonly MeshData skyDome = SkyDome.Build();
    private readonly ShaderProgram skyShader = new("sky");
    private readonly ShaderProgram quadShader = new("quads");
    private readonly ShaderProgram?[,,] surfaceShaders = new ShaderProgram?[Surfaces.Length, 2, 2];
    private readonly ViewUniforms uniforms = new();

    // Made once, as the pieces are handed over each frame while warming.
    private readonly Action<int> warmUpPiece;
    private readonly Action<int> rehearsePiece;
    private ShaderProgram? current;
    private int warmed;
    private int warmedSamples;
    private int rehearsed;
    private TimeSpan longestRehearsed;
    private TimeSpan longestWarmUpPiece;
    private SceneView? rehearsing;

    public SceneRenderer() => (warmUpPiece, rehearsePiece) = (WarmUpPiece, RehearsePiece);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }
    public int Meshes => meshes.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        meshes.EndFrame();
    }

    public void Draw(SceneView view, bool withSky)
    {
        Begin(view);
        Rlgl.DisableColorBlend();
        foreach (ref readonly var item in view.Solid)
        {
            Draw(item, view);
            if (item.Material.Outline > 0 && (view.Slope == 0 || item.Depth < OutlineDistance * Quality.DetailDistance))
                Draw(item, view, isOutline: true);
        }

        // The sky goes last of the solid things, so that it is shaded only where it shows.
        Rlgl.DisableDepthMask();
        if (withSky)
            DrawSky();

        Rlgl.EnableColorBlend();
        DrawQuads(view.Shadows, isFogged: true);
        foreach (ref readonly var item in view.SeeThrough)
            DrawSeeThrough(item, view);
        DrawQuads(view.Quads, isFogged: true);
        DrawQuads(view.Glare, isFogged: false);
        End();
    }

    /// <summary>
    /// Draws a speck with the shaders that are still cold, solid and blended: drivers finish compiling only at the first
    /// draw. The fading variants are warmed rigged too, since the first runner to fade would otherwise stall the race.
    /// A cold driver takes a tenth of a second a shader, so the work is spread over frames a piece at a time: building a
    /// program, drawing with it solid, drawing with it blended. A piece is begun only if the longest so far still fits
    /// in what is left of the budget. The driver compiles for the number of samples too, so a change of it starts
    /// again. Returns whether all are warm.
    /// </summary>
    public bool WarmUp(SceneView view, TimeSpan budget, int samples)
    {
        if (samples != warmedSamples)
            (warmed, warmedSamples) = (0, samples);
        var start = Stopwatch.GetTimestamp();
        Begin(view);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        var count = WarmUpList.Length * WarmUpPieces;
        warmed = Spread(start, warmed, count, budget, ref longestWarmUpPiece, warmUpPiece);
        Rlgl.EnableColorBlend();
        Rlgl.DisableScissorTest();
        End();
        return warmed == count;
    }

    private void WarmUpPiece(int index)
    {
        var (surface, isRigged, isFading) = WarmUpList[index / WarmUpPieces];
        var shader = Use(SurfaceShader(surface, isRigged, isFading));
        if (index % WarmUpPieces == 0)
            return;

        shader.Set(Uniform.Pose, [Matrix4x4.Identity]);
        shader.Set(Uniform.Cover, Vector4.One);
        var blended = index % WarmUpPieces == 2;
        if (blended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        meshes.Draw(skyDome, 0);
    }

    /// <summary>
    /// Draws what the view holds into a speck, a few things a frame, as it would be drawn: for a loading screen to do
    /// while it covers the picture, so that the driver has compiled for each of them before the picture shows. Goes on
    /// where the last call stopped, each thing only if the longest so far still fits in the budget; true once all have
    /// been drawn.
    /// </summary>
    public bool Rehearse(SceneView view, TimeSpan budget)
    {
        var (start, counted) = (Stopwatch.GetTimestamp(), (DrawCalls, Triangles));
        // After the things, the sky and the quads: their shaders are compiled for the picture too.
        var count = view.Solid.Length + view.SeeThrough.Length + 2;
        Begin(view);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        rehearsing = view;
        rehearsed = Spread(start, rehearsed, count, budget, ref longestRehearsed, rehearsePiece);
        rehearsing = null;
        Rlgl.EnableColorBlend();
        Rlgl.DisableScissorTest();
        End();
        (DrawCalls, Triangles) = counted;
        return rehearsed >= count;
    }

    private void RehearsePiece(int index)
    {
        var view = rehearsing!;
        var solid = view.Solid;
        var seeThrough = view.SeeThrough;
        if (index == solid.Length + seeThrough.Length)
        {
            Rlgl.DisableColorBlend();
            Rlgl.DisableDepthMask();
            DrawSky();
        }
        else if (index == solid.Length + seeThrough.Length + 1)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawQuads(view.Shadows, isFogged: true);
            DrawQuads(view.Quads, isFogged: true);
            DrawQuads(view.Glare, isFogged: false);
        }
        else if (index < solid.Length)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
            ref readonly var item = ref solid[index];
            Draw(item, view);
            if (item.Material.Outline > 0)
                Draw(item, view, isOutline: true);
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawSeeThrough(seeThrough[index - solid.Length], view);
        }
    }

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

    /// <summary>The next rehearsal begins from the first thing again, for the picture may be another by then.</summary>
    public void EndRehearsal() => (rehearsed, longestRehearsed) = (0, TimeSpan.Zero);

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
        current = null;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void End()
    {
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
