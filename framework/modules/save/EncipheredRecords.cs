namespace fennorak.modules.save;

/// <summary>
/// The enciphered records of this run, by name, and how to tell whether a copy of one opens under this device. A
/// folder put in the place of the data folder whose copies open is the player's own; one where none of them opens is
/// another player's.
/// </summary>
internal static class EncipheredRecords
{
    private static readonly Dictionary<string, Func<byte[], bool>> opens = [];

    static EncipheredRecords() => DataFolder.TellRecordsBy(OpenIn);

    /// <summary>Notes a record's file, main or backup, once it has been opened or written here.</summary>
    internal static void Know(string filepath, Func<byte[], bool> opensHere)
    {
        opens[Path.GetFileNameWithoutExtension(filepath)] = opensHere;
    }

    private static bool? OpenIn(string folder)
    {
        bool? opened = null;
        foreach (var (name, open) in opens.ToList())
        foreach (var end in new[] { SaveExtensions.SAVE_EXT, SaveExtensions.BKP_EXT })
        {
            var path = Path.Join(folder, name + end);
            if (DataFolder.Unreadable(path, FileSaver<object>.MaxRecordBytes) is not null || !File.Exists(path))
                continue;
            try
            {
                if (open(DataFolder.ReadCapped(path, FileSaver<object>.MaxRecordBytes)))
                    return true;
            }
            catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
            {
                continue;
            }
            opened = false;
        }
        return opened;
    }
}
