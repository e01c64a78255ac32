namespace fennorak.modules.save;

/// <summary>Keeps one record per save name. Without a name, the record's full type name is used.</summary>
public abstract class Saver<T>
    where T : class, new()
{
    public const string LOG = "SAVER";

    /// <summary>True when the record was written.</summary>
    public abstract Task<bool> Save(T data);

    public abstract Task<bool> Save(string? saveName, T data);

    public abstract bool SaveExists();

    public abstract bool SaveExists(string? saveName);

    /// <summary>The saved record, or a default one when nothing could be read.</summary>
    public abstract Task<(bool success, T data)> Load();

    public abstract Task<(bool success, T data)> Load(string? saveName);

    public abstract Task Delete();

    public abstract Task Delete(string? saveName);
}
