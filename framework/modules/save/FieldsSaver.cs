namespace fennorak.modules.save;

/// <summary>Loads, saves and deletes the fields listed in <see cref="SavedFields"/>.</summary>
public class FieldsSaver : Service<SavedFields>
{
    private Saver<FieldsSave> saver = null!;

    /// <summary>
    /// Loads the fields from their file. Given a good copy that another record keeps, the copy is what they take, and
    /// a file of theirs that is lost or damaged is written again from it.
    /// </summary>
    public async Task LoadFields(FieldsSave? copy = null)
    {
        if (saver is FileSaver<FieldsSave> file)
            file.HasCopyElsewhere = copy is not null;
        var (success, save) = await saver.Load();
        Restore(copy ?? (success ? save : new()));
        if (copy is not null && !success)
            await SaveFields();
    }

    public async Task SaveFields() => await saver.Save(Snapshot());

    /// <summary>The listed fields' values, as a save writes them, for a record that must keep them with its own.</summary>
    public FieldsSave Snapshot()
    {
        var save = new FieldsSave();
        save.Serialize(settings.FieldsToSave);
        return save;
    }

    /// <summary>Gives the listed fields the values of a snapshot, as a load does.</summary>
    public void Restore(FieldsSave save)
    {
        ResetFields();
        save.Deserialize(settings.FieldsToSave);
    }

    public async Task DeleteFields()
    {
        ResetFields();
        await saver.Delete();
    }

    protected override async Task DoInit()
    {
        saver = settings.Encrypt
            ? new EncryptedJsonFileSaver<FieldsSave> { Password = settings.EncryptionKey }
            : new JsonFileSaver<FieldsSave>();
        if (settings.LoadOnInit)
            await LoadFields();
    }

    private void ResetFields()
    {
        foreach (var field in settings.FieldsToSave.Where(field => field.Exists()))
            field.Reset();
    }
}
