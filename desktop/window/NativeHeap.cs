namespace Zephlings.Desktop;

/// <summary>
/// The C library's allocator, where the software renderer and the picture library keep their pixels. By default it
/// raises its bar for giving a large block its own mapping each time such a block is freed, so that after one large
/// photograph every later picture stays in a heap that never shrinks. A fixed bar gives each one back when it goes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    public static void KeepLargeBlocksApart()
    {
        if (CLibrary.TryFind("mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
