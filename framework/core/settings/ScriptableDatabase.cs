namespace fennorak.core;

/// <summary>An asset that lists other assets.</summary>
public abstract class ScriptableDatabase<S> : Asset
    where S : Asset
{
    public List<S> entries = [];

    /// <summary>Brings the list in line with the resources, keeping the order of the entries that remain.</summary>
    public void LoadScriptables()
    {
        var loaded = LoadScriptablesFromResources();
        entries.AddRange([.. loaded.Except(entries)]);
        entries.RemoveAll(entry => !entry.Exists() || !loaded.Contains(entry));
    }

    protected abstract List<S> LoadScriptablesFromResources();
}
