namespace fennorak.modules.save;

/// <summary>Announces every save that was not written, and why, so that a game can tell its player.</summary>
public static class SaveFailures
{
    static SaveFailures() => Statics.OnReset(() => Happened = null);

    public static event Action<SaveFailure>? Happened;

    internal static void Announce(SaveFailure cause) => Happened?.Invoke(cause);

    /// <summary>Why a write that the system refused failed: for want of room, or for some other reason of its own.</summary>
    internal static SaveFailure CauseOf(Exception error, string path) =>
        error is FolderTakenException ? SaveFailure.FolderTaken
        : error is FolderReplacedException ? SaveFailure.FolderReplaced
        : IsNoRoom(error) || !DataFolder.HasRoom(path, RoomToSave) ? SaveFailure.NoRoom
        : SaveFailure.Refused;

    // A disk with less than this free cannot be counted on to take a record.
    private const long RoomToSave = 1 << 20;

    // The system's own numbers for a full disk: the C library's, and the two of Windows.
    private static bool IsNoRoom(Exception error) => (error.HResult & 0xFFFF) is 28 or 39 or 112;
}
