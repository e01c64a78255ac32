namespace fennorak.modules.save;

/// <summary>Loads, saves and deletes the fields listed in <see cref="SavedFields"/>.</summary>
public class FieldsSaver : Service<SavedFields>
{
    private Saver<FieldsSave> saver = null!;

    public async Task LoadFields()
    {
        ResetFields();
        var (success, save) = await saver.Load();
        if (success)
            save.Deserialize(settings.FieldsToSave);
    }

    public async Task SaveFields()
    {
        var save = new FieldsSave();
        save.Serialize(settings.FieldsToSave);
        await saver.Save(save);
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
