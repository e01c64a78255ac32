namespace fennorak.modules.save;

/// <summary>Why a save was not written.</summary>
public enum SaveFailure
{
    /// <summary>The disk has no room for it.</summary>
    NoRoom,

    /// <summary>The system refused the write for a reason of its own, such as the folder's permissions.</summary>
    Refused,

    /// <summary>Another copy of the game took the data folder while this one ran.</summary>
    FolderTaken,

    /// <summary>Another folder, with a player's saves of its own, was put in the place of the data folder.</summary>
    FolderReplaced,

    /// <summary>A file of the record could not be read by a fault of the game's, and is kept as it is.</summary>
    FileHeld,
}
