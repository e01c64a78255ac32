using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>
/// Paints one whole frame: the cameras, the interface with its models and photographs, and the bars beside the picture.
/// The picture is made sure of once, at the top of the frame: drawn through a multisampled picture when the profile
/// asks for one and the driver has been made ready for it, else straight into the window.
/// </summary>
internal sealed partial class FramePainter : IDisposable
{
    private const int Samples = 4;

    /// <summary>Warming shaders shares a frame with whatever is loading, so it takes about this much of a frame.</summary>
    private static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(40);

    private static readonly TimeSpan PreparingTime = TimeSpan.FromMilliseconds(6);

    private readonly SceneRenderer renderer = new();

    /// <summary>What the cameras see.</summary>
    private readonly SceneView view = new();

    /// <summary>The models of the interface and its photographs, which never disturb what the cameras saw.</summary>
    private readonly SceneView modelView = new();
    private readonly List<Camera> cameras = [];
    private readonly GizmoLines? gizmos;
    private readonly UiRenderer ui = new();
    private RenderTarget? multisampled;

    /// <summary>The multisampled picture while it is in use this frame; null while frames go straight to the window.</summary>
    private RenderTarget? picture;
    private Letterbox box;

    public FramePainter(bool showGizmos) => gizmos = showGizmos ? new GizmoLines() : null;

    public WindowStats Stats =>
        new(
            renderer.DrawCalls + ui.DrawCalls,
            renderer.Triangles,
            ui.Textures + 1,
            renderer.Meshes,
            RenderWorld.Merges,
            ui.Frame.PicturesDrawn
        );

    public void Paint(Letterbox letterbox)
    {
        box = letterbox;
        RenderWorld.ListVisibleCameras(cameras);
        MakeSureOfPicture();
        renderer.BeginFrame();
        RenderWorld.PrepareMeshes(PreparingTime);
        ui.Build(box);
        TakePhotos();
        ReadyOutOfSight();
        PaintCameras();
        UseWholeWindow();
        if (ReadsBack)
            ReadBackdrop();
        PaintInterface();
        PaintBars();
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        ui.Dispose();
        renderer.Dispose();
        multisampled?.Dispose();
    }

    private int Bottom => box.WindowHeight - box.Y - box.Height;

    /// <summary>
    /// Makes or lets go of the multisampled picture as the profile and the window's size ask, and chooses whether it is
    /// used this frame. Multisampling is not used until what the camera sees has been drawn into a multisampled picture
    /// out of sight, since the driver compiles every shader again for that kind of picture and, at once, that would hold
    /// a frame for a third of a second. That holds with no camera too: the interface's models would be the first to draw
    /// into it, each batch copied in and out besides, and a loading screen's frames would go on that instead of on the
    /// rehearsal. The driver compiles for the kind of picture, not for each one, so readiness is kept by the number of
    /// samples alone: one made again at the window's new size is used at once.
    /// </summary>
    private void MakeSureOfPicture()
    {
        if (!Quality.AntiAliasing || multisampled?.Width != box.WindowWidth || multisampled.Height != box.WindowHeight)
        {
            multisampled?.Dispose();
            multisampled = Quality.AntiAliasing ? new RenderTarget(box.WindowWidth, box.WindowHeight, Samples) : null;
        }
        picture = multisampled is not null && renderer.IsRehearsed(Samples) ? multisampled : null;
    }

    /// <summary>
    /// Behind a loading screen the frames are there to be used: what the camera sees is drawn out of sight, a few
    /// things a frame, and then the shaders are warmed unasked. A multisampled picture that is not ready yet is
    /// rehearsed in the same way while the window shows. All of it goes into the kind of picture that the cameras will
    /// draw in, as the driver compiles for the kind of picture as well as for the shader.
    /// </summary>
    private void ReadyOutOfSight()
    {
        var covered = ui.Frame.CoversScreen;
        var samples = multisampled is null ? 0 : Samples;
        var rehearsing = cameras.Count > 0 && (covered || picture != multisampled);
        if (!rehearsing)
            renderer.EndRehearsal();
        if (cameras.Count == 0 || !(rehearsing || ShaderWarmUp.IsRequested && !renderer.IsWarmedUp(samples)))
            return;

        Rlgl.EnableFramebuffer(multisampled?.Id ?? 0);
        UseLetterbox();
        view.LookThrough(cameras[0]);
        if (!rehearsing || renderer.Rehearse(view, WarmUpBudget, samples, cameras[0].Background is null) && covered)
            renderer.WarmUp(view, WarmUpBudget, samples);
        UseWholeWindow();
    }

    private void PaintCameras()
    {
        if (ui.Frame.CoversScreen)
            cameras.Clear();

        Rlgl.EnableFramebuffer(picture?.Id ?? 0);
        UseLetterbox();
        PackedColor background = cameras.Count > 0 ? cameras[0].Background ?? Color.Black : Color.Black;
        Rlgl.ClearColor(background.R, background.G, background.B, 255);
        Gl.Clear(Gl.ColorBuffer);
        foreach (var camera in cameras)
        {
            Gl.Clear(Gl.DepthBuffer);
            view.LookThrough(camera);
            renderer.Draw(view, withSky: camera.Background is null);
            CountPixels(camera, picture is null ? 1 : Samples);
        }
        PaintGizmos();

        if (picture is not null)
            Copy(picture.Id, 0, box.X, Bottom, box.Width, box.Height);
    }

    /// <summary>The photographs that the interface asked for, taken before any of it is drawn.</summary>
    private void TakePhotos()
    {
        if (ui.Frame.Photos.Count == 0)
            return;

        Rlgl.DrawRenderBatchActive();
        foreach (var photo in ui.Frame.Photos)
            ui.Frame.Develop(photo, Photographer.Take(photo.Shot, photo.Width, photo.Height, modelView, renderer));
        UseWholeWindow();
    }

    private void PaintInterface()
    {
        var batches = ui.Frame.Batches;
        for (var index = 0; index < batches.Count; index++)
        {
            if (batches[index].Page is not null)
                ui.DrawQuads(index, box);
            else
                PaintModels(index);
        }
    }

    /// <summary>
    /// Draws the renderers under an interface object, within its batch's clip, and tells the frame what they were held
    /// to.
    /// </summary>
    private void PaintModels(int index)
    {
        var batch = ui.Frame.Batches[index];
        modelView.LookAtInterface(batch.Models!, batch.Alpha);
        var (covered, allowed) = (modelView.CoveredArea(), batch.Clip);
        var min = Vector2.Round(Vector2.Max(covered.Min, allowed.Min) * box.Scale);
        var size = Vector2.Round(Vector2.Min(covered.Max, allowed.Max) * box.Scale) - min;
        if (size.X <= 0 || size.Y <= 0)
            return;

        Rlgl.DrawRenderBatchActive();
        var (x, y, width, height) = (box.X + (int)min.X, Bottom + (int)min.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);

        // To be anti-aliased, the models are drawn over a multisampled copy of what lies behind them.
        if (picture is not null)
            Copy(0, picture.Id, x, y, width, height);
        UseLetterbox();
        Gl.Clear(Gl.DepthBuffer);
        renderer.Draw(modelView, withSky: false);
        if (ReadsBack)
            ui.Frame.DrewWithin(index, box.ClipInForce());
        if (picture is not null)
            Copy(picture.Id, 0, x, y, width, height);
        UseWholeWindow();
    }

    private static void Copy(uint from, uint to, int x, int y, int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.CopyColor(x, y, width, height);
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
