using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Paints one whole frame: the cameras, the interface with its models, and the bars beside the picture.</summary>
internal sealed partial class FramePainter : IModelPass, IDisposable
{
    private const int Samples = 4;

    /// <summary>Warming shaders shares a frame with whatever is loading, so it takes about this much of a frame.</summary>
    private static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(40);

    private static readonly TimeSpan PreparingTime = TimeSpan.FromMilliseconds(6);

    private readonly SceneRenderer renderer = new();
    private readonly SceneView view = new();
    private readonly List<Camera> cameras = [];
    private readonly GizmoLines? gizmos;
    private readonly UiRenderer ui;
    private RenderTarget? multisampled;
    private Letterbox box;

    /// <summary>Whether the shaders were warmed for a multisampled picture or the window's own; null before either.</summary>
    private bool? warmedInto;

    /// <summary>
    /// Whether what the camera sees has been drawn into a new multisampled picture out of sight. Until then the
    /// picture is drawn straight into the window, as before it was asked for, since the driver compiles every shader
    /// again for it and, at once, that would hold a frame for a third of a second.
    /// </summary>
    private bool multisampledIsWarm;

    public FramePainter(bool showGizmos)
    {
        ui = new UiRenderer(this);
        gizmos = showGizmos ? new GizmoLines() : null;
    }

    public WindowStats Stats =>
        new(renderer.DrawCalls + ui.DrawCalls, renderer.Triangles, ui.Textures + 1, renderer.Meshes);

    public void Paint(Letterbox letterbox)
    {
        box = letterbox;
        renderer.BeginFrame();
        RenderWorld.PrepareMeshes(PreparingTime);
        ui.Prepare(box);
        PaintCameras();
        UseWholeWindow();
        ui.Draw(box);
        PaintBars();
        Rlgl.DrawRenderBatchActive();
    }

    public void DrawModels(SceneObject root, Rect? clip, float alpha)
    {
        view.LookAtInterface(root, alpha);
        var (covered, allowed) = (view.CoveredArea(), clip ?? Display.Area);
        var min = Vector2.Round(Vector2.Max(covered.Min, allowed.Min) * box.Scale);
        var size = Vector2.Round(Vector2.Min(covered.Max, allowed.Max) * box.Scale) - min;
        if (size.X <= 0 || size.Y <= 0)
            return;

        Rlgl.DrawRenderBatchActive();
        var (x, y, width, height) = (box.X + (int)min.X, Bottom + (int)min.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);

        // To be anti-aliased, the models are drawn over a multisampled copy of what lies behind them.
        var target = multisampledIsWarm ? AntiAliasingTarget() : null;
        if (target is not null)
            Copy(0, target.Id, x, y, width, height);
        UseLetterbox();
        Gl.Clear(Gl.DepthBuffer);
        renderer.Draw(view, withSky: false);
        if (target is not null)
            Copy(target.Id, 0, x, y, width, height);
        UseWholeWindow();
    }

    public byte[] Photograph(ModelShot shot, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        var pixels = Photographer.Take(shot, width, height, view, renderer);
        UseWholeWindow();
        return pixels;
    }

    public void Dispose()
    {
        ui.Dispose();
        renderer.Dispose();
        multisampled?.Dispose();
    }

    private int Bottom => box.WindowHeight - box.Y - box.Height;

    private void PaintCameras()
    {
        RenderWorld.ListVisibleCameras(cameras);
        multisampledIsWarm |= cameras.Count == 0 && !ui.CoversScreen;
        var covered = ui.CoversScreen && cameras.Count > 0;
        // A multisampled picture that has just been asked for is warmed first, the same way, while the window shows.
        var warming = AntiAliasingTarget() is not null && !multisampledIsWarm && !covered && cameras.Count > 0;
        var target = cameras.Count > 0 && !ui.CoversScreen && !warming ? AntiAliasingTarget() : null;
        Rlgl.EnableFramebuffer(target?.Id ?? 0);
        UseLetterbox();
        // Behind a loading screen the frames are there to be used: what the camera sees is drawn out of sight, a few
        // things a frame, and then the shaders are warmed unasked.
        if (!covered && !warming)
            renderer.EndRehearsal();
        if (warming)
        {
            if (Rehearse(target))
            {
                multisampledIsWarm = true;
                renderer.EndRehearsal();
            }
        }
        else if (covered ? Rehearse(target) : ShaderWarmUp.IsRequested && cameras.Count > 0)
            WarmUp(target);
        if (ui.CoversScreen)
            cameras.Clear();

        PackedColor background = cameras.Count > 0 ? cameras[0].Background ?? Color.Black : Color.Black;
        Rlgl.ClearColor(background.R, background.G, background.B, 255);
        Gl.Clear(Gl.ColorBuffer);
        foreach (var camera in cameras)
        {
            Gl.Clear(Gl.DepthBuffer);
            view.LookThrough(camera);
            renderer.Draw(view, withSky: camera.Background is null);
            CountPixels(camera, target is null ? 1 : Samples);
        }
        PaintGizmos();

        if (target is not null)
            Copy(target.Id, 0, box.X, Bottom, box.Width, box.Height);
    }

    /// <summary>True once all that the first camera sees has been drawn out of sight.</summary>
    private bool Rehearse(RenderTarget? target)
    {
        var into = AntiAliasingTarget();
        Rlgl.EnableFramebuffer(into?.Id ?? 0);
        view.LookThrough(cameras[0]);
        var done = renderer.Rehearse(view, WarmUpBudget);
        Rlgl.EnableFramebuffer(target?.Id ?? 0);
        return done;
    }

    /// <summary>
    /// Into the picture that the cameras will be drawn in, even behind a loading screen: the driver compiles for the
    /// kind of picture as well as for the shader, so a profile that changes it is warmed again.
    /// </summary>
    private void WarmUp(RenderTarget? target)
    {
        var into = AntiAliasingTarget();
        if (warmedInto == (into is not null))
            return;

        Rlgl.EnableFramebuffer(into?.Id ?? 0);
        view.LookThrough(cameras[0]);
        if (renderer.WarmUp(view, WarmUpBudget, into is null ? 0 : Samples))
            warmedInto = into is not null;
        Rlgl.EnableFramebuffer(target?.Id ?? 0);
    }

    private static void Copy(uint from, uint to, int x, int y, int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.CopyColor(x, y, width, height);
    }

    private RenderTarget? AntiAliasingTarget()
    {
        if (!Quality.AntiAliasing || multisampled?.Width != box.WindowWidth || multisampled.Height != box.WindowHeight)
        {
            multisampled?.Dispose();
            multisampled = Quality.AntiAliasing ? new RenderTarget(box.WindowWidth, box.WindowHeight, Samples) : null;
            // Behind a loading screen it is warmed before it shows; otherwise it waits until it is.
            multisampledIsWarm = multisampled is null || ui.CoversScreen;
        }
        return multisampled;
    }

    private void PaintGizmos()
    {
        if (gizmos is null)
            return;

        Gizmos.Sink = gizmos;
        Gizmos.DrawAll();
        if (cameras.Count > 0)
            gizmos.Draw(view);
        gizmos.ForgetExpired();
    }

    private void PaintBars()
    {
        var black = Raylib_cs.Color.Black;
        Raylib.DrawRectangle(0, 0, box.X, box.WindowHeight, black);
        Raylib.DrawRectangle(box.X + box.Width, 0, box.WindowWidth, box.WindowHeight, black);
        Raylib.DrawRectangle(0, 0, box.WindowWidth, box.Y, black);
        Raylib.DrawRectangle(0, box.Y + box.Height, box.WindowWidth, box.WindowHeight, black);
    }

    private void UseLetterbox() => Rlgl.Viewport(box.X, Bottom, box.Width, box.Height);

    private void UseWholeWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, box.WindowWidth, box.WindowHeight);
    }
}
