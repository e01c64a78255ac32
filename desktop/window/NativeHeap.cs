namespace Zephlings.Desktop;

/// <summary>
/// The C library's allocator, where the software renderer and the picture library keep their pixels. Freed blocks in
/// the middle of its heap stay with the process until they are trimmed, so when large pictures or many meshes go, the
/// free pages are handed back once, at the end of that frame. The allocator is left to choose which blocks get
/// mappings of their own: a low fixed bar for that made every large block that the renderer takes and frees in each
/// frame a fresh mapping, which cost a thousand page faults a frame on the high profile.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Trimming walks the whole heap, so it waits until at least this much has gone.</summary>
    private const long TrimAfterBytes = 16 << 20;

    private static readonly delegate* unmanaged<nuint, int> trim = CLibrary.TryFind("malloc_trim", out var found)
        ? (delegate* unmanaged<nuint, int>)found
        : null;

    /// <summary>How many heaps the C library may keep for the threads between them.</summary>
    private const int Arenas = 2;

    /// <summary>The allocator's setting for the most heaps it keeps.</summary>
    private const int MaxArenas = -8;

    private static readonly delegate* unmanaged<int, int, int> setOption = CLibrary.TryFind("mallopt", out var option)
        ? (delegate* unmanaged<int, int, int>)option
        : null;

    private static long gone;

    /// <summary>
    /// The software renderer draws from a thread a core, and by default each thread that allocates gets a heap of its
    /// own that keeps what it freed, which cost about forty megabytes at the peak. Before the window opens, so before
    /// the driver starts its threads, they are made to share a few.
    /// </summary>
    public static void ShareArenas()
    {
        if (setOption != null)
            setOption(MaxArenas, Arenas);
    }

    /// <summary>Notes that a block of about this many bytes was let go.</summary>
    public static void Went(long bytes) => gone += bytes;

    /// <summary>Gives the free pages back if enough has gone since last time.</summary>
    public static void GiveBackIfDue()
    {
        if (gone < TrimAfterBytes)
            return;
        gone = 0;
        if (trim != null)
            trim(0);
    }
}
