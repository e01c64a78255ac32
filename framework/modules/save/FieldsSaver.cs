namespace fennorak.modules.save;

/// <summary>Loads, saves and deletes the fields listed in <see cref="SavedFields"/>.</summary>
public class FieldsSaver : Service<SavedFields>
{
    private Saver<FieldsSave> saver = null!;

    public async Task LoadFields()
    {
        var (success, save) = await saver.Load();
        Restore(success ? save : new());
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
