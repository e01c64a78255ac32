namespace fennorak.modules.save;

/// <summary>Which fields survive a restart, and how they are stored.</summary>
public class SavedFields : Settings
{
    public bool loadOnInit;
    public bool encryptSave;

    /// <summary>Author a fixed value when encrypting: the default differs on every start.</summary>
    public string encryptionKey = Guid.NewGuid().ToString();
    public List<Field> fieldsToSave = [];

    public bool LoadOnInit => loadOnInit;
    public bool Encrypt => encryptSave;
    public string EncryptionKey => encryptionKey;
    public IReadOnlyList<Field> FieldsToSave => fieldsToSave;
}
