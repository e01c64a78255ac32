using fennorak.modules.save;

namespace Zephlings.Desktop;

/// <summary>
/// A record that a stand-in keeps in the data folder, with the same backup as the game's own saves. It is read as the
/// stand-in is made, not when it is first asked for, so that it is among the records put back should the folder go
/// before then.
/// </summary>
internal sealed class LocalRecord<T>
    where T : class, new()
{
    private readonly string saveName;
    private readonly JsonFileSaver<T> saver = new();

    public LocalRecord(string saveName)
    {
        this.saveName = saveName;
        // File savers finish before they return, so there is nothing to wait for.
        Data = saver.Load(saveName).Result is (true, var saved) ? saved : new T();
    }

    public T Data { get; }

    public bool Save() => saver.Save(saveName, Data).Result;
}
