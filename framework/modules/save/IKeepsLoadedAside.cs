namespace fennorak.modules.save;

/// <summary>A saver that can keep aside the file that its last load read, should its owner find it unfit.</summary>
public interface IKeepsLoadedAside
{
    /// <summary>
    /// Says that the record last loaded under the name was read whole but holds what its owner cannot take up: the
    /// file it came from is kept aside, so that the next save neither writes over it nor moves it over a good backup.
    /// </summary>
    void KeepAsideLoaded(string? saveName, string reason);
}
