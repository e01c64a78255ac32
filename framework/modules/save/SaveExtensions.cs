namespace fennorak.modules.save;

/// <summary>The file name extensions of a save and of its backup.</summary>
public static class SaveExtensions
{
    public const string SAVE_EXT = DataFolder.RecordEnd;
    public const string BKP_EXT = DataFolder.BackupEnd;
}
