using System.Diagnostics;

namespace Zephlings.Engine;

/// <summary>Everything that is switched on and takes part in the picture.</summary>
public static class RenderWorld
{
    /// <summary>Of meshes let go as a scene went, more than this asks for a full collection.</summary>
    private const long CollectAfterBytes = 16 << 20;

    private static int unprepared;
    private static bool sceneWentDown;
    private static readonly HashSet<Mesh> meshesInUse = [];

    static RenderWorld() =>
        Statics.OnReset(() =>
        {
            Cameras.Clear();
            Lights.Clear();
            Renderers.Clear();
            Batches.Clear();
            unprepared = 0;
            sceneWentDown = false;
            MeshData.BytesRetired = 0;
        });

    internal static List<Camera> Cameras { get; } = [];

    internal static List<Light> Lights { get; } = [];

    internal static List<Renderer> Renderers { get; } = [];

    internal static StaticBatches Batches { get; } = new();

    /// <summary>How many merges of static scenery have been made since the world began.</summary>
    public static int Merges => Batches.Merges;

    /// <summary>Lists the cameras that show on the screen, in drawing order, without those that another paints over.</summary>
    public static void ListVisibleCameras(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
                continue;
            var place = into.Count;
            while (place > 0 && into[place - 1].Order > camera.Order)
                place--;
            into.Insert(place, camera);
        }
        into.RemoveRange(0, Math.Max(0, into.FindLastIndex(camera => camera.Background is not { A: 0 })));
    }

    /// <summary>
    /// Spends about that long on building the meshes of new renderers, then on merging the static ones that have
    /// joined a batch. A scene that loads behind a covering screen is then ready when it is shown, instead of stalling
    /// its first frame or building what comes into view later.
    /// </summary>
    public static void PrepareMeshes(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (unprepared < Renderers.Count && Stopwatch.GetElapsedTime(start) < budget)
            (Renderers[unprepared++] as MeshRenderer)?.Prepare();
        Batches.MergeWaiting(start, budget);
    }

    /// <summary>The meshes of a scene that has gone are let go at the end of the frame, unless something still shows them.</summary>
    internal static void SceneWentDown() => sceneWentDown = true;

    /// <summary>
    /// Lets go of the meshes of the scenes gone. Their triangles and the scenery merged from them are large arrays,
    /// which only a full collection frees, and the collector would wait for one until the next scene had merged its
    /// own scenery beside them; so when much has gone, one is started at once, alongside the frames that follow.
    /// </summary>
    internal static void ForgetMeshesOfScenesGone()
    {
        if (!sceneWentDown)
            return;
        sceneWentDown = false;
        foreach (var renderer in Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
                meshesInUse.Add(mesh);
        }
        Mesh.ForgetAllBut(meshesInUse);
        meshesInUse.Clear();
        if (MeshData.BytesRetired < CollectAfterBytes)
            return;
        MeshData.BytesRetired = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    internal static void Add(Renderer renderer)
    {
        renderer.PlaceInWorld = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        var place = renderer.PlaceInWorld;
        renderer.PlaceInWorld = -1;
        if (place < 0 || place >= Renderers.Count || Renderers[place] != renderer)
            return;

        unprepared = Math.Min(unprepared, place);
        var last = Renderers[^1];
        Renderers.RemoveAt(Renderers.Count - 1);
        if (last != renderer)
            (Renderers[place], last.PlaceInWorld) = (last, place);
    }
}
