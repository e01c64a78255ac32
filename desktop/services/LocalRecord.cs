using fennorak.modules.save;

namespace Zephlings.Desktop;

/// <summary>A record that a stand-in keeps in the data folder, with the same backup as the game's own saves.</summary>
internal sealed class LocalRecord<T>(string saveName)
    where T : class, new()
{
    private readonly JsonFileSaver<T> saver = new();
    private T? data;

    // File savers finish before they return, so there is nothing to wait for.
    public T Data => data ??= saver.Load(saveName).Result is (true, var saved) ? saved : new T();

    public bool Save() => saver.Save(saveName, Data).Result;
}
