using fennorak.modules.iap;
using fennorak.modules.save;

namespace Zephlings.Playtests;

// What the game holds of each saved file, so that a save which says it was written can be shown to have been.
public sealed partial class Playtest
{
    private const float SecondsToReadBack = 30;

    private readonly Dictionary<string, string> held = [];
    private readonly Dictionary<string, string> readBack = [];
    private readonly Dictionary<string, Type> kinds = [];

    /// <summary>
    /// Quits, starts the game again on its data folder, and fails unless that start reads every record as this run
    /// last held it.
    /// </summary>
    public void RestartAndReadBack()
    {
        // The game writes as it quits (the reminders it leaves, for one), so what it held is taken once it has.
        FrameLoop.ShutDown();
        Dictionary<string, string> expected;
        lock (held)
        {
            expected = new(held);
            readBack.Clear();
        }
        Check(expected.Count > 0, "the game to have saved or read a record");
        RestartGame();
        for (var end = Clock.RealTime + SecondsToReadBack; !HasReadBack(expected.Keys) && Clock.RealTime < end; )
            Step();

        // What is read only when it is first needed is read here, as the game would.
        foreach (var path in expected.Keys.Where(path => !HasReadBack([path])).ToList())
            ReadAsTheGameWould(path);

        lock (held)
        {
            var unread = expected.Keys.Where(path => !readBack.ContainsKey(path)).Select(Path.GetFileName);
            Check(!unread.Any(), $"a start to read every record again, {string.Join(", ", unread)} too");
            var differing = expected.Keys.Where(path => readBack[path] != expected[path]).Select(Path.GetFileName);
            Figures["recordsReadBack"] = expected.Count;
            Check(!differing.Any(), $"every record to read back as it was held, not {string.Join(", ", differing)}");
        }
    }

    /// <summary>Forgets what this process held, once another one has written the data folder since.</summary>
    public void ForgetHeldRecords()
    {
        lock (held)
        {
            held.Clear();
            kinds.Clear();
        }
    }

    private void ReadAsTheGameWould(string path)
    {
        if (!path.EndsWith(SaveExtensions.SAVE_EXT, StringComparison.Ordinal))
            return;
        // The wallet is sealed with the store's password, and only the store opens it.
        if (kinds[path] == typeof(IAPService.PurchasedProductsSave))
        {
            Host.Run(Services.InitAsync<IAPService>());
            return;
        }
        var saver = Activator.CreateInstance(typeof(JsonFileSaver<>).MakeGenericType(kinds[path]))!;
        var load = saver.GetType().GetMethod(nameof(JsonFileSaver<>.Load), [typeof(string)])!;
        Host.Run((Task)load.Invoke(saver, [Path.GetFileNameWithoutExtension(path)])!);
    }

    private bool HasReadBack(IEnumerable<string> paths)
    {
        lock (held)
            return paths.All(readBack.ContainsKey);
    }

    private void WatchRecords() =>
        SavedRecords.Held += (path, data, read) =>
        {
            var json = FieldJson.Write(data);
            lock (held)
            {
                held[path] = json;
                kinds[path] = data.GetType();
                if (read)
                    readBack.TryAdd(path, json);
            }
        };
}
