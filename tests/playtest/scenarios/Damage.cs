using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using fennorak.modules.iap;
using fennorak.modules.save;
using trovix.localization;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// Takes a rich profile, damages each file that it keeps in each way that a disk, a hand or a link can, and starts the
/// game twice on it. Every record must then be as the last save or the one before left it; where both copies were
/// unreadable, the damaged bytes must still be in the folder and the player told; and nothing outside the folder may
/// change. Then the folder itself: a user's files that look like drafts must outlive two starts, and another player's
/// folder put in its place during play must not be written, nor the player's own, while the player's own put back in
/// each way it comes back is saved into. Without a profile in the data folder, the tour makes one first.
/// </summary>
public sealed class Damage : Scenario
{
    private const string Scratch = "damage-scratch";

    // Every trial starts at the moment the profile was made, so that two runs on the same files save the same and
    // nothing is drawn afresh for a new day.
    private DateTime moment;

    private Playtest play = null!;
    private string folder = "";
    private string pristine = "";
    private string outside = "";
    private readonly Dictionary<string, byte[]> enciphered = [];
    private EncryptedJsonFileSaver<Nothing> wallet = new();
    private readonly Dictionary<string, Dictionary<string, string>> fromBackup = [];

    public override string Name => "damage";
    public override string Summary =>
        "Damages every saved file in every way and starts twice on each; --count N tries N.";

    /// <summary>The ways of damaging a file, in the order of the table.</summary>
    private enum Harm
    {
        CutShort,
        Zeros,
        RandomBytes,
        Empty,
        Folder,
        Link,
        EmptyObject,
        OtherRecord,
        BothCopies,
        OutOfRange,
        HardLink,
        Oversize,
        DuplicatedKey,
        Huge,
        Pipe,
        OtherId,

        // A null in the first field of each kind that the record does not let be null.
        NullList,
        NullRecord,
        NullNumber,
        NullText,
        NullFlag,

        // A null in the first text that its owner reads as it reads a missing one: read so, and no damage.
        NullMissingText,

        // Every saved fraction of the fields, such as a crate's luck, made no number.
        NotANumber,
    }

    // A user's own files in a folder given to the game, named as the game's drafts are.
    private static readonly string[] UsersFiles = ["thesis.abcdefgh.ijk.new", "qwertyui.opa.new"];

    // As "truncate -s 1200M" leaves a save: its record, then zeros, as a sparse file that costs the disk nothing.
    private const long HugeLength = 1200L << 20;

    // Another id, well formed, as a copy from another computer would hold.
    private const string OtherDeviceId = "0123456789abcdef0123456789abcdef";

    public override void Run(Playtest play)
    {
        try
        {
            RunTrials(play);
        }
        catch (SetupFault fault)
        {
            throw new PlaytestFailure(fault.Message);
        }
    }

    private void RunTrials(Playtest play)
    {
        this.play = play;
        folder = Platform.DataFolder;
        if (!File.Exists(Path.Join(folder, "ProfileSave.fnr")))
            new Tour().Run(play);
        moment = play.Host.UtcNow;
        var work = Setup(
            "making a scratch folder",
            () => Directory.CreateTempSubdirectory("zephlings-damage-").FullName
        );
        (pristine, outside) = (Path.Join(work, "pristine"), Path.Join(work, "outside"));
        try
        {
            Setup(
                "copying the profile aside",
                () =>
                {
                    Directory.CreateDirectory(outside);
                    CopyFolder(folder, pristine);
                }
            );
            var files = Directory
                .GetFiles(pristine)
                .Select(path => Path.GetFileName(path))
                .Where(name => name.EndsWith(SaveExtensions.SAVE_EXT) || name is "preferences.json" or "device-id")
                .Order(StringComparer.Ordinal)
                .ToList();

            var expected = Trial(_ => { });
            Setup("enciphering the stand-in records", Encipher);
            var unstable = Trial(_ => { }).Where(pair => expected[pair.Key] != pair.Value).Select(pair => pair.Key);
            play.Check(
                !unstable.Any(),
                $"two starts on the same files to save the same, not so for {string.Join(", ", unstable)}"
            );

            var trials = (
                from harm in Enum.GetValues<Harm>()
                from file in files
                where Applies(file, harm)
                select (file, harm)
            ).ToList();
            if (play.Options.Count is int count && count < trials.Count)
                trials = [.. Enumerable.Range(0, count).Select(i => trials[i * trials.Count / count])];

            var told = 0;
            foreach (var (file, harm) in trials)
                told += Try(file, harm, expected) ? 1 : 0;
            KeepsUsersFiles(expected);
            WritesNothingInAnothersFolder();
            foreach (var way in OwnFolderReturn.Ways)
                TakesBackTheirOwnFolder(way);

            play.Figures["files"] = files.Count;
            play.Figures["trials"] = trials.Count;
            play.Figures["nulls"] = trials.Count(trial => trial.harm is >= Harm.NullList and <= Harm.NullMissingText);
            play.Figures["told"] = told;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Damages one file, starts twice and checks what is left. True when the player was told of a loss.</summary>
    private bool Try(string file, Harm harm, Dictionary<string, string> expected)
    {
        var before = BackupOf(file);
        var errors = ErrorsOf(file, harm);
        var damaged = new Dictionary<string, byte[]>();
        var links = new Dictionary<string, byte[]>();
        List<string> lost = [];
        var (told, toldAgain) = (false, false);
        Dictionary<string, string> found;
        try
        {
            found = play.Expect(
                Fault.Error,
                errors,
                () =>
                    Trial(
                        into => Apply(Path.Join(into, file), harm, damaged, links),
                        harm is Harm.OutOfRange or Harm.NullMissingText ? [] : damaged,
                        start =>
                        {
                            var before = lost.Count;
                            DamagedFiles.Lost += lost.Add;
                            return () =>
                            {
                                var shown = Scenes.FindComponents<TextView>().Count(text => text.name == "Kept");
                                (told, toldAgain) =
                                    start == 0
                                        ? (lost.Count > 0 && shown == 1, false)
                                        : (told, toldAgain || lost.Count > before);
                            };
                        }
                    )
            );
        }
        catch (Exception failure) when (failure is not SetupFault)
        {
            throw new PlaytestFailure($"{harm} on {file}: {failure.Message}");
        }

        play.Check(!toldAgain, $"the player to be told of {harm} on {file} once, not at every start");
        play.Check(
            harm != Harm.OtherId || lost.Count == 0,
            $"the copy of the device id that opens the wallet to be kept after {harm}, and nothing lost"
        );
        play.Check(
            ProfileService.HasProfile && EventsService.Started.IsCompleted,
            $"a playable game after {harm} on {file}"
        );
        foreach (var (link, bytes) in links)
            play.Check(
                File.ReadAllBytes(link).SequenceEqual(bytes),
                $"{link} outside the folder to be left alone by {harm} on {file}"
            );
        if (harm == Harm.NullMissingText)
        {
            ReadsAsMissing(file, found, lost, damaged);
            return false;
        }

        foreach (var (record, text) in found)
        {
            var asBefore = text == expected[record] || before?.GetValueOrDefault(record) == text;
            // A record that nothing read in two starts has cost nothing yet, as long as its bytes are where they were.
            var isUnread =
                text == ""
                && damaged.All(pair => File.Exists(pair.Key) && File.ReadAllBytes(pair.Key).SequenceEqual(pair.Value));
            if (asBefore || isUnread && record == file)
                continue;
            // Values brought into range change what follows from them, such as a league's offers; what counts
            // then is that every record still reads.
            if (harm == Harm.OutOfRange)
            {
                play.Check(text != "" || record == file, $"{record} to be kept through {harm} on {file}");
                continue;
            }
            play.Check(
                told,
                $"{record} to be at its last save or the one before after {harm} on {file}, or the player told: {Shown(text)} is neither {Shown(expected[record])} nor {Shown(before?.GetValueOrDefault(record))}"
            );
        }

        if (lost.Count > 0 || harm != Harm.OutOfRange)
            foreach (var (path, bytes) in damaged)
                play.Check(
                    IsKept(path, bytes),
                    $"the bytes of {Path.GetFileName(path)} after {harm} to be kept in the folder"
                );
        return told;
    }

    /// <summary>
    /// A null in a text that its owner reads as missing when it is, is no damage: the records must be as the same files
    /// with that text empty leave them, nothing kept aside and the player told nothing. A file that two starts did not
    /// write again is as it was laid, with the null or with the empty text.
    /// </summary>
    private void ReadsAsMissing(
        string file,
        Dictionary<string, string> found,
        List<string> lost,
        Dictionary<string, byte[]> nulled
    )
    {
        var kept = Directory.GetFiles(folder, "*.damaged-*").Select(path => Path.GetFileName(path)).ToList();
        play.Check(
            lost.Count == 0 && kept.Count == 0,
            $"a null in a text of {file} that may be missing to be no damage, not to keep {string.Join(", ", kept)} aside"
        );
        var laid = (nulled: Convert.ToBase64String(nulled.Single().Value), empty: "");
        var asEmpty = Trial(
            into =>
            {
                var path = Path.Join(into, file);
                var text = WithNull(Json(path), Harm.NullMissingText, empty: true)!.ToJsonString();
                File.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
                laid.empty = Convert.ToBase64String(File.ReadAllBytes(path));
            },
            []
        );
        foreach (var (record, text) in found)
            play.Check(
                text == asEmpty[record] || record == file && text == laid.nulled && asEmpty[record] == laid.empty,
                $"{record} after a null in a text of {file} that may be missing to read as with an empty one: {Shown(text)} is not {Shown(asEmpty[record])}"
            );
    }

    private static string Shown(string? record) =>
        record is null ? "none" : Encoding.UTF8.GetString(Convert.FromBase64String(record));

    /// <summary>The records as two starts on the pristine files, with this record's main file replaced by its backup, leave them.</summary>
    private Dictionary<string, string>? BackupOf(string file)
    {
        var backup = file + (file.EndsWith(SaveExtensions.SAVE_EXT) ? "o" : ".old");
        if (!File.Exists(Path.Join(pristine, backup)))
            return null;
        if (!fromBackup.TryGetValue(file, out var found))
            fromBackup[file] = found = Trial(into =>
                File.Copy(Path.Join(into, backup), Path.Join(into, file), overwrite: true)
            );
        return found;
    }

    /// <summary>Puts the pristine files back, lets the damage be done, and starts the game twice.</summary>
    /// <param name="listen">Given the number of the start, subscribes to what it needs and returns what to check after it.</param>
    /// <param name="unread">Damaged files as they were left: a file that nothing read in two starts is read as the game would, by its backup.</param>
    private Dictionary<string, string> Trial(
        Action<string> damage,
        Dictionary<string, byte[]>? unread = null,
        Func<int, Action>? listen = null
    )
    {
        play.Host.Restart();
        Setup(
            "laying the damaged folder",
            () =>
            {
                Directory.Delete(folder, recursive: true);
                CopyFolder(pristine, folder);
                damage(folder);
            }
        );
        for (var start = 0; start < 2; start++)
        {
            if (start > 0)
                play.Host.Restart();
            play.Host.Options.DeviceId = null;
            play.Host.UtcNow = moment.AddMinutes(start);
            var check = listen?.Invoke(start);
            StartOnce();
            check?.Invoke();
        }
        return Records(unread ?? []);
    }

    private void StartOnce()
    {
        play.StartGame();
        for (var waited = 0f; !EventsService.Started.IsCompleted; waited += 0.5f)
        {
            play.Check(waited < 60, "the game to have started within a minute");
            if (Scenes.FindComponent<PopupConsentController>() is { } consent && play.CanClick(consent.okButton.Owner))
                play.Click(consent.okButton);
            play.Advance(0.5f);
        }
        play.Advance(3);
    }

    /// <summary>Each record as the game would read it: the main file, or else its backup.</summary>
    private Dictionary<string, string> Records(Dictionary<string, byte[]> unread)
    {
        var records = new Dictionary<string, string>();
        foreach (var main in Directory.GetFiles(pristine).Select(path => Path.GetFileName(path)))
        {
            if (!(main.EndsWith(SaveExtensions.SAVE_EXT) || main is "preferences.json" or "device-id"))
                continue;
            var backup = main + (main.EndsWith(SaveExtensions.SAVE_EXT) ? "o" : ".old");
            var path = new[] { main, backup }
                .Select(name => Path.Join(folder, name))
                .FirstOrDefault(path =>
                    File.Exists(path)
                    && DataFolder.Unreadable(path, FileSaver<Nothing>.MaxRecordBytes) is null
                    && !(unread.TryGetValue(path, out var left) && File.ReadAllBytes(path).SequenceEqual(left))
                );
            records[main] = path is null ? "" : Convert.ToBase64String(File.ReadAllBytes(path));
        }
        return records;
    }

    private bool Applies(string file, Harm harm) =>
        harm switch
        {
            >= Harm.NullList and <= Harm.NullMissingText => file.EndsWith(SaveExtensions.SAVE_EXT)
                && WithNull(Json(Path.Join(pristine, file)), harm) is not null,
            Harm.NotANumber => file.EndsWith(SaveExtensions.SAVE_EXT)
                && !IsEnciphered(file)
                && Fractions(Json(Path.Join(pristine, file))).Any(),
            Harm.BothCopies => file != "device-id",
            Harm.OutOfRange => file != "device-id" && !IsEnciphered(file),
            // Only these two have a size past which they are damage, and only the preferences refuse a key given
            // twice: a save of any size is read, and a repeated field of a save reads as its last.
            Harm.Oversize => file is "device-id" or "preferences.json",
            Harm.DuplicatedKey => file == "preferences.json",
            Harm.Huge => file.EndsWith(SaveExtensions.SAVE_EXT),
            Harm.OtherId => file == "device-id",
            _ => true,
        };

    /// <summary>
    /// The errors that a damage provokes, over both starts. A quest that its file has made impossible is replaced, and
    /// says so at the level of an error, once for each of the missions' three slots; every other damage is met quietly.
    /// </summary>
    private static int ErrorsOf(string file, Harm harm) =>
        harm == Harm.OutOfRange && file == "MissionsSave.fnr" ? 3 : 0;

    /// <summary>A step of the scenario's own, whose failure says so rather than reading as the game's.</summary>
    private static T Setup<T>(string what, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is not SetupFault)
        {
            throw new SetupFault(
                $"The damage scenario's own setup failed, not the game, while {what}: {failure.Message}"
            );
        }
    }

    private static void Setup(string what, Action step) =>
        Setup(
            what,
            () =>
            {
                step();
                return 0;
            }
        );

    private sealed class SetupFault(string message) : Exception(message);

    private static bool IsEnciphered(string file) => file.StartsWith(IAPService.IAP_SAVE_NAME);

    private void Apply(string path, Harm harm, Dictionary<string, byte[]> damaged, Dictionary<string, byte[]> links)
    {
        var bytes = File.ReadAllBytes(path);
        var name = Path.GetFileName(path);
        switch (harm)
        {
            case Harm.CutShort:
                Write(path, bytes[..(bytes.Length / 2)]);
                break;
            case Harm.Zeros:
                Write(path, new byte[bytes.Length]);
                break;
            case Harm.RandomBytes:
                Write(path, RandomBytes(bytes.Length, name));
                break;
            case Harm.Empty:
                Write(path, []);
                break;
            case Harm.Folder:
                File.Delete(path);
                File.WriteAllText(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), "inside");
                damaged[path] = [];
                return;
            case Harm.Link:
                var target = Path.Join(outside, name);
                File.WriteAllBytes(target, bytes);
                File.Delete(path);
                File.CreateSymbolicLink(path, target);
                links[target] = bytes;
                return;
            case Harm.EmptyObject:
                Write(path, IsEnciphered(name) ? enciphered["{}"] : "{}"u8.ToArray());
                break;
            case Harm.OtherRecord:
                Write(path, IsEnciphered(name) ? enciphered["other"] : OtherRecord(name));
                break;
            case Harm.BothCopies:
                Write(path, RandomBytes(bytes.Length, name));
                var backup = path + (name.EndsWith(SaveExtensions.SAVE_EXT) ? "o" : ".old");
                if (File.Exists(backup))
                    damaged[backup] = WriteBack(backup, RandomBytes((int)new FileInfo(backup).Length, backup));
                break;
            case Harm.HardLink:
                var shared = Path.Join(outside, name);
                File.WriteAllBytes(shared, bytes);
                File.Delete(path);
                HardLink(shared, path);
                links[shared] = bytes;
                return;
            case Harm.Oversize:
                // Whole and well formed, only larger than anything the game writes.
                Write(
                    path,
                    name == "device-id"
                        ? [.. bytes, .. new byte[1 << 20]]
                        : Encoding.UTF8.GetBytes($"{{\"oversize\":\"{new string('9', 2 << 20)}\"}}")
                );
                break;
            case Harm.DuplicatedKey:
                var json = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
                var open = json.IndexOf('{') + 1;
                var first = JsonNode.Parse(json)!.AsObject().First();
                Write(
                    path,
                    Encoding.UTF8.GetBytes(
                        json.Insert(
                            open,
                            $"{JsonSerializer.Serialize(first.Key)}:{first.Value?.ToJsonString() ?? "null"},"
                        )
                    )
                );
                break;
            case Harm.Huge:
                using (var grown = new FileStream(path, FileMode.Open, FileAccess.Write))
                    grown.SetLength(HugeLength);
                // Told by its length, as no record is ever so long, and never by bytes that a record may have again.
                damaged[path] = [];
                return;
            case Harm.Pipe:
                File.Delete(path);
                if (MakePipe(path, Convert.ToUInt32("600", 8)) != 0)
                    throw new IOException($"No pipe could be made at {path} (error {Marshal.GetLastPInvokeError()}).");
                damaged[path] = [];
                return;
            case Harm.OtherId:
                Write(path, Encoding.UTF8.GetBytes(OtherDeviceId));
                break;
            case Harm.NullList:
            case Harm.NullRecord:
            case Harm.NullNumber:
            case Harm.NullText:
            case Harm.NullFlag:
            case Harm.NullMissingText:
                var nulled = WithNull(Json(path), harm)!.ToJsonString();
                Write(path, IsEnciphered(name) ? wallet.Encrypt(nulled, PristineId) : Encoding.UTF8.GetBytes(nulled));
                break;
            case Harm.NotANumber:
                var record = Json(path);
                foreach (var fraction in Fractions(record).ToList())
                    fraction["value"] = "NaN";
                Write(path, Encoding.UTF8.GetBytes(record!.ToJsonString()));
                break;
            case Harm.OutOfRange:
                Write(
                    path,
                    Encoding.UTF8.GetBytes(
                        OutOfRange(JsonNode.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')))!.ToJsonString()
                    )
                );
                break;
        }
        damaged[path] = File.ReadAllBytes(path);

        static void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

        static byte[] WriteBack(string path, byte[] bytes)
        {
            File.WriteAllBytes(path, bytes);
            return bytes;
        }
    }

    private static void HardLink(string from, string to)
    {
        if (Link(from, to) != 0)
            throw new IOException($"{to} could not be linked to {from} (error {Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    private byte[] OtherRecord(string name) =>
        File.ReadAllBytes(Path.Join(pristine, name == "ProfileSave.fnr" ? "MissionsSave.fnr" : "ProfileSave.fnr"));

    /// <summary>Every number at the top of its range, every fraction not a number, every count in a text likewise.</summary>
    private static JsonNode? OutOfRange(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var key in record.Select(pair => pair.Key).ToList())
                    record[key] = OutOfRange(record[key]?.DeepClone());
                return record;
            case JsonArray list:
                return new JsonArray([.. list.Select(item => OutOfRange(item?.DeepClone()))]);
            case JsonValue value when value.TryGetValue<long>(out _):
                return JsonValue.Create(int.MaxValue);
            case JsonValue value when value.TryGetValue<double>(out _):
                return JsonValue.Create("NaN");
            case JsonValue value when value.TryGetValue<string>(out var text) && int.TryParse(text, out _):
                return JsonValue.Create(int.MaxValue.ToString());
            default:
                return node;
        }
    }

    /// <summary>
    /// The record with a null in the first field of the harm's kind, depth first, that may not be null, and for a text
    /// whose null is damage, one whose owner gives a missing one no meaning; with an empty text in its place instead,
    /// where asked. None when the record has no such field.
    /// </summary>
    private static JsonNode? WithNull(JsonNode? record, Harm harm, bool empty = false)
    {
        var kind = harm switch
        {
            Harm.NullList => JsonValueKind.Array,
            Harm.NullRecord => JsonValueKind.Object,
            Harm.NullNumber => JsonValueKind.Number,
            Harm.NullText or Harm.NullMissingText => JsonValueKind.String,
            _ => JsonValueKind.True,
        };
        return record is JsonObject root && Nulled(root, RecordOf(root)) ? record : null;

        bool Nulled(JsonNode? node, Type? type)
        {
            if (node is JsonArray list)
                return type is not null && list.Any(item => Nulled(item, ItemType(type) ?? type));
            if (node is not JsonObject fields || type is null)
                return false;
            if (fields["$type"]?.GetValue<string>() is { } tag)
                type = type.Assembly.GetType(tag) ?? type;
            foreach (var (key, child) in fields.ToList())
            {
                var field = type.GetField(key, BindingFlags.Public | BindingFlags.Instance);
                if (child is null || field is null)
                    continue;
                var found = child.GetValueKind();
                var isKind = found == kind || found == JsonValueKind.False && kind == JsonValueKind.True;
                var readsAsMissing = field.IsDefined(typeof(NullReadsAsMissingAttribute));
                if (
                    isKind
                    && Nullability.Create(field).ReadState == NullabilityState.NotNull
                    && (kind != JsonValueKind.String || readsAsMissing == (harm == Harm.NullMissingText))
                )
                {
                    fields[key] = empty ? "" : null;
                    return true;
                }
                if (Nulled(child, ItemType(field.FieldType) ?? field.FieldType))
                    return true;
            }
            return false;
        }
    }

    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The saved record whose keys these are.</summary>
    private static Type? RecordOf(JsonObject root) =>
        SavedTypes.FirstOrDefault(type =>
            root.All(pair => type.GetField(pair.Key, BindingFlags.Public | BindingFlags.Instance) is not null)
            && type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.IsDefined(typeof(RecordKeyAttribute)))
                .All(field => root.ContainsKey(field.Name))
        );

    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>The saved fields' fractions, wherever the record keeps a copy of the fields.</summary>
    private static IEnumerable<JsonObject> Fractions(JsonNode? node) =>
        node switch
        {
            JsonObject fields => fields.SelectMany(pair =>
                pair.Key == "floats" && pair.Value is JsonArray list ? list.OfType<JsonObject>() : Fractions(pair.Value)
            ),
            JsonArray list => list.SelectMany(Fractions),
            _ => [],
        };

    /// <summary>The JSON of a record's file, deciphered where the file is enciphered.</summary>
    private JsonNode? Json(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var text = IsEnciphered(Path.GetFileName(path))
            ? wallet.Decrypt(bytes, PristineId)
            : Encoding.UTF8.GetString(bytes);
        return JsonNode.Parse(text.TrimStart('\uFEFF'));
    }

    /// <summary>The device id of the pristine folder, under which its wallet is enciphered.</summary>
    private string PristineId => File.ReadAllText(Path.Join(pristine, "device-id")).Trim();

    /// <summary>The records that the game saves, with those of this computer's stand-ins, found once.</summary>
    private static readonly Type[] SavedTypes =
    [
        .. new[] { typeof(ProfileSave), typeof(DesktopServices), typeof(IAPService), typeof(GameSettingsState) }
            .Select(type => type.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Any(each => each.IsDefined(typeof(RecordKeyAttribute)))
            ),
    ];

    /// <summary>Files of a user's that look like the game's drafts, in the folder: two starts must leave them be.</summary>
    private void KeepsUsersFiles(Dictionary<string, string> expected)
    {
        var found = Trial(into =>
        {
            foreach (var name in UsersFiles)
                File.WriteAllText(Path.Join(into, name), name);
        });
        foreach (var name in UsersFiles)
            play.Check(
                File.Exists(Path.Join(folder, name)) && File.ReadAllText(Path.Join(folder, name)) == name,
                $"the user's own {name} to be left in the folder"
            );
        play.Check(
            found.All(pair => expected[pair.Key] == pair.Value),
            "the records to be as ever beside a user's own files"
        );
    }

    /// <summary>
    /// Puts another player's folder, with their records and their own device id, in the place of the data folder
    /// during play: saving must stop, the player be told, and neither folder be written.
    /// </summary>
    private void WritesNothingInAnothersFolder()
    {
        Trial(_ => { });
        var mine = folder + ".mine";
        Setup(
            "putting another player's folder in place",
            () =>
            {
                Directory.Move(folder, mine);
                CopyFolder(pristine, folder);
                foreach (var name in new[] { "device-id", "device-id.old" })
                    File.WriteAllText(Path.Join(folder, name), OtherDeviceId);
            }
        );
        var (theirs, ours) = (Contents(folder), Contents(mine));
        try
        {
            play.Expect(
                Fault.FailedSave,
                2,
                () => play.Check(!play.Host.Run(Services.Get<ProfileService>().SaveProfile()), "the save to be refused")
            );
            Preferences.SetInt("damage-swapped", 1);
            play.Advance(1);
            play.Check(
                Scenes.FindComponents<TextView>().Any(text => text.name == GameTexts.UI_Save_Folder_Replaced),
                "the player to be told that the folder in place is not theirs"
            );
            play.Check(Same(theirs, Contents(folder)), "nothing in the other player's folder to change");
            play.Check(Same(ours, Contents(mine)), "nothing in the player's own folder to change");
        }
        finally
        {
            Setup(
                "putting the player's folder back",
                () =>
                {
                    Directory.Delete(folder, recursive: true);
                    Directory.Move(mine, folder);
                }
            );
        }
        play.Check(
            play.Host.Run(Services.Get<ProfileService>().SaveProfile()),
            "saving to go on in the player's folder"
        );

        static bool Same(Dictionary<string, string> before, Dictionary<string, string> after) =>
            before.Count == after.Count && before.All(pair => after.GetValueOrDefault(pair.Key) == pair.Value);
    }

    /// <summary>
    /// Puts the player's own folder back at its path during play, in one of the ways it comes back: saving must go on
    /// into it, with nothing refused and no word of another player's folder, and the next start must read what was
    /// saved there.
    /// </summary>
    private void TakesBackTheirOwnFolder(string way)
    {
        Trial(_ => { });
        var service = Services.Get<ProfileService>();
        Setup($"putting the player's own folder back, {way}", () => OwnFolderReturn.PutBack(folder, way, Save));
        var coins = ProfileService.Profile[Economy.Coins] + 2799;
        ProfileService.Profile.AddItem(Economy.Coins, 2799, Economy.Context.DEBUG, "Damage");
        play.Check(Save(), $"saving to go on into the player's own folder, {way}");
        play.Advance(1);
        play.Check(
            !Scenes.FindComponents<TextView>().Any(text => text.name == GameTexts.UI_Save_Folder_Replaced),
            $"the player's own folder, {way}, not to be told as another player's"
        );
        play.Host.Restart();
        play.Host.Options.DeviceId = null;
        StartOnce();
        play.Check(
            ProfileService.Profile[Economy.Coins] == coins,
            $"the coins saved into the player's own folder, {way}, to be there at the next start: {ProfileService.Profile[Economy.Coins]} for {coins}"
        );

        bool Save() => play.Host.Run(service.SaveProfile());
    }

    /// <summary>The folder's files, by name, with what they hold; the lock, the log and the analytics go on apart.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory
            .GetFiles(folder)
            .Select(path => Path.GetFileName(path))
            .Where(name => name is not (FolderLock.FileName or AnalyticsFile.FileName) && !name.EndsWith(".log"))
            .ToDictionary(name => name, name => Convert.ToBase64String(File.ReadAllBytes(Path.Join(folder, name))));

    private static byte[] RandomBytes(int length, string seed)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(seed.GetHashCode(StringComparison.Ordinal)).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Whether the folder still holds these bytes, in place or kept aside; where there were none, a folder, a pipe or
    /// a file of the length that no record has.
    /// </summary>
    private bool IsKept(string path, byte[] bytes)
    {
        var name = Path.GetFileName(path);
        return Directory
            .EnumerateFileSystemEntries(folder, name + "*")
            .Where(entry => entry == path || Path.GetFileName(entry).StartsWith(name + ".damaged-"))
            .Any(entry =>
                Directory.Exists(entry)
                || DataFolder.Unreadable(entry, long.MaxValue) is not null
                || new FileInfo(entry).Length == HugeLength
                    ? bytes.Length == 0
                    : File.ReadAllBytes(entry).SequenceEqual(bytes)
            );
    }

    /// <summary>An empty object and another record, enciphered as this folder's wallet is.</summary>
    private void Encipher()
    {
        var password = Settings.Get<IAPSettings>().SavePassword;
        wallet = new EncryptedJsonFileSaver<Nothing> { Password = password };
        enciphered["{}"] = Enciphered(wallet, new Nothing());
        enciphered["other"] = Enciphered(
            new EncryptedJsonFileSaver<MissionsSave> { Password = password },
            new MissionsSave()
        );
    }

    private byte[] Enciphered<T>(Saver<T> saver, T record)
        where T : class, new()
    {
        play.Host.Run(saver.Save(Scratch, record));
        var path = Path.Join(folder, Scratch + SaveExtensions.SAVE_EXT);
        var bytes = File.ReadAllBytes(path);
        play.Host.Run(saver.Delete(Scratch));
        return bytes;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            if (name is not FolderLock.FileName && !name.EndsWith(".log"))
                File.Copy(file, Path.Join(to, name), overwrite: true);
        }
    }

    private sealed class Nothing;
}
