namespace Zephlings.Desktop;

// Counting the samples that pass the depth test, for asking what showed of a thing in a picture.
internal static unsafe partial class Gl
{
    public const uint LessOrEqual = 0x203;
    public const uint Always = 0x207;

    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;

    private static readonly nint depthFunc = Find("glDepthFunc");
    private static readonly nint genQueries = Find("glGenQueries");
    private static readonly nint beginQuery = Find("glBeginQuery");
    private static readonly nint endQuery = Find("glEndQuery");
    private static readonly nint getQueryObject = Find("glGetQueryObjectuiv");

    public static void DepthFunc(uint test) => ((delegate* unmanaged<uint, void>)depthFunc)(test);

    public static uint NewQuery()
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)genQueries)(1, &id);
        return id;
    }

    public static void BeginCountingSamples(uint query) =>
        ((delegate* unmanaged<uint, uint, void>)beginQuery)(SamplesPassed, query);

    /// <summary>Waits for the draws since <see cref="BeginCountingSamples"/> and returns how many samples passed.</summary>
    public static uint EndCountingSamples(uint query)
    {
        ((delegate* unmanaged<uint, void>)endQuery)(SamplesPassed);
        uint passed;
        ((delegate* unmanaged<uint, uint, uint*, void>)getQueryObject)(query, QueryResult, &passed);
        return passed;
    }
}
