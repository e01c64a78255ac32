/*
 * Checks that saved data survives a round trip, a restart, damage, links and a second process.
 * Records go through FieldJson, while preferences and the device id live as files in the data
 * folder, with an older copy to fall back on. Damaged files are put aside under a new name, and
 * FolderLock decides who may write. Tests of the device id clear Host.Options.DeviceId before a
 * restart, so that the id must come from the folder.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zephlings.Tests;

public class StorageTests : EngineTest
{
    [Fact]
    public void A_record_is_written_field_by_field_and_read_back()
    {
        // Inherited fields come first, then the class's own in their declared order. The ticks
        // need all 19 digits, more than a double can hold exactly. The null title is written as
        // empty text, the day as its number, and the scratch field not at all.
        const string Json = """
            {"ticks":3155378975999999999,"title":"","day":2,"at":{"x":1.5,"y":0,"z":0},"slots":[null,{"count":2}],"inner":{"count":0},"extra":{"$type":"Zephlings.Tests.StorageTests+Bonus","count":0,"rate":0.1}}
            """;
        var record = new Record
        {
            ticks = DateTime.MaxValue.Ticks,
            day = DayOfWeek.Tuesday,
            at = new(1.5f, 0, 0),
            slots = [null, new() { count = 2 }],
            inner = new(),
            extra = new Bonus { rate = 0.1f },
        };

        Assert.Equal(Json, FieldJson.Write(record));
        // Reading and writing once more must give the same text, so nothing was lost on the way
        // in.
        Assert.Equal(Json, FieldJson.Write(FieldJson.Read<Record>(Json)!));
    }

    [Fact]
    public void What_is_missing_reads_as_empty_and_a_strange_type_is_not_built()
    {
        // A null list, absent fields, an unknown key and a type name that doesn't fit are all
        // tolerated here.
        var record = FieldJson.Read<Record>("""{"slots":null,"surplus":1,"extra":{"$type":"Zephlings.Tests.Near"}}""")!;

        Assert.Equal(("", 0, 0), (record.title, record.slots.Count, record.inner.count));
        Assert.Null(record.extra);
        // Blank text holds no record, which reads as null and not as damage.
        Assert.Null(FieldJson.Read<Record>(" "));
    }

    /// <summary>
    /// In turn: text cut short, words for a number, a fraction for an integer, a number for a list,
    /// and a list for the record.
    /// </summary>
    [Theory]
    [InlineData("""{"ticks":12""")]
    [InlineData("""{"ticks":"soon"}""")]
    [InlineData("""{"inner":{"count":2.5}}""")]
    [InlineData("""{"slots":7}""")]
    [InlineData("[]")]
    public void Damaged_text_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Record>(json));

    [Theory]
    [InlineData("""{"title":null}""")]
    [InlineData("""{"count":null}""")]
    [InlineData("""{"flag":null}""")]
    [InlineData("""{"day":null}""")]
    [InlineData("""{"slots":null}""")]
    [InlineData("""{"slots":[{"count":1},null]}""")]
    [InlineData("""{"names":["a",null]}""")]
    [InlineData("""{"inner":null}""")]
    [InlineData("""{"inner":{"count":null}}""")]
    public void A_null_where_a_whole_record_holds_none_is_damage(string change)
    {
        var json = Whole(change);
        // The same text passes the lenient read, so the strict one refuses it for its null alone.
        Assert.NotNull(FieldJson.Read<Keyed>(json));
        Assert.ThrowsAny<JsonException>(() => FieldJson.ReadWhole<Keyed>(json));
    }

    [Fact]
    public void A_null_that_its_field_holds_reads_as_null_in_a_whole_record()
    {
        // Both fields are declared to allow null, one directly and one in its items, so the strict
        // read lets them through.
        var json = Whole("""{"note":null,"extras":[null]}""");
        var record = FieldJson.ReadWhole<Keyed>(json)!;

        Assert.Null(record.note);
        Assert.Null(Assert.Single(record.extras));
        Assert.Equal(json, FieldJson.Write(record));
    }

    [Fact]
    public void A_null_in_a_text_that_may_be_missing_reads_as_empty_in_a_whole_record()
    {
        var record = FieldJson.ReadWhole<Keyed>(Whole("""{"label":null}"""))!;

        // The null becomes empty text, not the field's initial value of "named", and is written
        // back as such.
        Assert.Equal("", record.label);
        Assert.Equal(Whole("""{"label":""}"""), FieldJson.Write(record));
    }

    // Every key of a whole record, with some of its values changed.
    private static string Whole(string change)
    {
        var json = JsonNode.Parse(FieldJson.Write(new Keyed()))!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(change)!.AsObject())
            json[key] = value?.DeepClone();
        return json.ToJsonString();
    }

    [Fact]
    public void Preferences_and_the_device_id_last_across_a_restart()
    {
        Preferences.SetInt("volume", -3);
        string id = Platform.DeviceId;
        // Without this the restarted host could take its id from the options.
        Host.Options.DeviceId = null;

        Host.Restart();

        Assert.Equal((-3, id), (Preferences.GetInt("volume"), Platform.DeviceId));
    }

    [Fact]
    public void Damaged_preferences_read_as_empty_with_a_warning()
    {
        // Written before the first use of the preferences, with no backup beside it, so there is
        // nothing to recover.
        File.WriteAllText(Path.Combine(Platform.DataFolder, "preferences.json"), "{\"volume\":");

        Assert.False(Preferences.HasKey("volume"));
        Assert.Equal(LogSeverity.Warning, Assert.Single(Host.Log).Severity);
    }

    /// <summary>
    /// In turn: cut short, an object without entries, a bare number as a value, a list, a key given
    /// twice, and a file past the size limit.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\":")]
    [InlineData("{}")]
    [InlineData("{\"volume\":-3}")]
    [InlineData("[\"volume\"]")]
    [InlineData("{\"volume\":\"1\",\"volume\":\"2\"}")]
    [InlineData(Oversize)]
    public void Damaged_preferences_give_way_to_their_backup_and_are_kept_aside(string damage)
    {
        Preferences.SetInt("volume", -3);
        // The second save moves -3 into the backup, so reading -3 later shows where the value came
        // from.
        Preferences.SetInt("volume", -4);
        var main = Path.Combine(Platform.DataFolder, "preferences.json");
        // Attribute arguments must be constants, so the large text is made here. The nines alone
        // fill MaxBytes, and the key and quotes go past it.
        if (damage == Oversize)
            damage = $"{{\"volume\":\"{new string('9', Preferences.MaxBytes)}\"}}";
        File.WriteAllText(main, damage);

        Host.Restart();

        Assert.Equal(-3, Preferences.GetInt("volume"));
        // Exactly one copy is put aside, with the damaged text unchanged.
        Assert.Equal(
            damage,
            File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "preferences.json.damaged-*")))
        );
        Assert.Equal(LogSeverity.Warning, Assert.Single(Host.Log).Severity);
        // What was read from the backup is saved again, past any cap.
        Preferences.SetInt("volume", 5);
        Host.Restart();
        Assert.Equal(5, Preferences.GetInt("volume"));
    }

    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.json.old", false)]
    [InlineData("preferences.json.old", true)]
    [InlineData("device-id", false)]
    [InlineData("device-id", true)]
    [InlineData("device-id.old", true)]
    public void A_link_in_the_data_folder_is_replaced_and_never_written_through(string name, bool hard)
    {
        Preferences.SetInt("volume", 1);
        // Reading the id makes its files, so that every name in the cases can be swapped for a
        // link.
        _ = Platform.DeviceId;
        using var outside = new Outside();
        outside.LinkAt(Path.Join(Platform.DataFolder, name), hard);

        Host.Options.DeviceId = null;
        Host.Restart();
        // Two saves, so that both the main file and its older copy are written after the link was
        // placed.
        Preferences.SetInt("volume", 2);
        Preferences.SetInt("volume", 3);
        var id = Platform.DeviceId;
        Host.Options.DeviceId = null;
        Host.Restart();

        Assert.True(outside.IsUntouched);
        // Replacing the link must not cost data either: the last value and the id outlive the
        // restart.
        Assert.Equal((3, id), (Preferences.GetInt("volume"), Platform.DeviceId));
    }

    [Theory]
    [InlineData("not an id", "it holds no device id")]
    [InlineData(null, "a folder stands in its place")]
    [InlineData(Oversize, "larger than a device id")]
    public void A_damaged_device_id_is_kept_aside_and_its_copy_keeps_the_id(string? damage, string reason)
    {
        var id = Platform.DeviceId;
        var path = Path.Combine(Platform.DataFolder, "device-id");
        // The file has to go first, since a folder can't be made under a name in use.
        File.Delete(path);
        if (damage is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, damage == Oversize ? new string('0', 1 << 20) : damage);

        // The first start repairs the id from its copy. The second must find nothing left to
        // repair, hence the single damaged entry and the single log line below.
        for (var start = 0; start < 2; start++)
        {
            Host.Options.DeviceId = null;
            Host.Restart();
            Assert.Equal(id, Platform.DeviceId);
        }

        // Files and folders are both listed, because one of the cases puts a folder aside.
        Assert.Single(Directory.GetFileSystemEntries(Platform.DataFolder, "device-id.damaged-*"));
        Assert.Contains(reason, Assert.Single(Host.Log).Text);
    }

    [Fact]
    public void With_both_copies_of_the_device_id_damaged_a_new_one_is_made_and_lasts()
    {
        _ = Platform.DeviceId;
        // With the copy damaged as well, the old id can't be recovered, so the check is that the
        // new one stays the same from then on.
        foreach (var name in new[] { "device-id", "device-id.old" })
            File.WriteAllText(Path.Combine(Platform.DataFolder, name), "not an id");

        Host.Options.DeviceId = null;
        Host.Restart();
        var id = Platform.DeviceId;
        Host.Options.DeviceId = null;
        Host.Restart();

        Assert.Equal(id, Platform.DeviceId);
        // The pattern matches what was put aside from the main file and from its older copy.
        Assert.Equal(2, Directory.GetFiles(Platform.DataFolder, "device-id*.damaged-*").Length);
    }

    [Fact]
    public void Only_the_last_few_damaged_copies_are_kept_and_never_the_one_just_made_whatever_the_clock_says()
    {
        var path = Path.Combine(Platform.DataFolder, "record");
        var start = Host.UtcNow;
        List<string> kept = [];
        // Forward, back a day, forward again: the copies' names cannot say which is newest.
        int[] days = [0, -1, 2, -3, 1, -2];
        foreach (var (day, i) in days.Select((day, i) => (day, i)))
        {
            Host.UtcNow = start.AddDays(day);
            File.WriteAllText(path, $"{i}");
            kept.Add(Assert.IsType<string>(DamagedFiles.KeepAside(path, "a test")));
            // Read at once after each call, which shows that the clearing of old copies spared the
            // newest. The number in the text tells the copies apart.
            Assert.Equal($"{i}", File.ReadAllText(kept[^1]));
        }

        // The survivors are the last ones made, by order of the calls and not by their dates.
        // Sorting both sides leaves only the set to compare.
        Assert.Equal(
            kept[^DamagedFiles.KeptOfEachFile..].Order(),
            Directory.GetFiles(Platform.DataFolder, "record.damaged-*").Order()
        );
    }

    [Fact]
    public void A_second_holder_of_the_folder_is_refused_until_the_first_lets_go()
    {
        // Hold plays the other process here: it returns a handle to dispose, or null when the
        // folder is taken.
        using (FolderLock.Hold(Platform.DataFolder))
            Assert.False(FolderLock.TryTake());

        Assert.True(FolderLock.TryTake());
        // TryTake keeps the folder until Release, so the other holder gets nothing in between.
        Assert.Null(FolderLock.Hold(Platform.DataFolder));
        FolderLock.Release();
        FolderLock.Hold(Platform.DataFolder)!.Dispose();
    }

    [Fact]
    public void The_lock_holds_whatever_is_deleted_in_the_folder_and_a_folder_made_again_is_taken_again()
    {
        Assert.True(FolderLock.TryTake());
        foreach (var entry in Directory.GetFileSystemEntries(Platform.DataFolder))
            File.Delete(entry);
        // Deleting every file in the folder must not free the lock.
        Assert.Null(FolderLock.Hold(Platform.DataFolder));

        // Another copy that makes the folder again before this one writes takes it, and this one writes nothing.
        Directory.Delete(Platform.DataFolder, recursive: true);
        Directory.CreateDirectory(Platform.DataFolder);
        var record = Path.Join(Platform.DataFolder, "record");
        using (FolderLock.Hold(Platform.DataFolder))
        {
            // The write notices that the folder is a new one held by someone else, and fails
            // before it leaves a file.
            Assert.Throws<FolderTakenException>(() => AtomicFile.Write(record, "mine"));
            Assert.False(File.Exists(record));
        }

        // Once it has let go, the next write takes the folder.
        AtomicFile.Write(record, "mine");
        // The write took the folder by itself, without a call to TryTake, so it must be released
        // at the end.
        Assert.Null(FolderLock.Hold(Platform.DataFolder));
        FolderLock.Release();
    }

    /// <summary>Taking the folder clears its drafts, so a draft of another file outlives only writes that keep the lock.</summary>
    [Theory]
    [InlineData("link")]
    [InlineData("separator")]
    public void A_folder_given_through_a_link_or_with_a_separator_at_its_end_stays_held_through_every_write(string way)
    {
        var folder = Platform.DataFolder;
        var link = folder + "-link";
        if (way == "link")
            Directory.CreateSymbolicLink(link, folder);
        // Both forms name the same folder with a different text, so the lock can't rely on
        // comparing paths letter by letter.
        Host.Options.DataFolder = way == "link" ? link : folder + "/";
        Assert.True(FolderLock.TryTake());
        var draft = Path.Join(folder, "other.abcdefgh.ijk.new");
        File.WriteAllText(draft, "");

        for (var count = 0; count < 3; count++)
        {
            AtomicFile.Write(Path.Join(Platform.DataFolder, "record"), $"{count}");
            // Asked for by its plain path, the folder must still be held after each write.
            Assert.Null(FolderLock.Hold(folder));
        }

        Assert.True(File.Exists(draft));
        FolderLock.Release();
        // Deletes just the link, not the folder it leads to.
        if (way == "link")
            Directory.Delete(link);
    }

    [Fact]
    public void Taking_the_folder_clears_the_drafts_of_its_own_files_that_a_killed_process_left_and_nothing_else()
    {
        var folder = Platform.DataFolder;
        // A draft is named after its file, with eight characters, three more and the ending new.
        string[] drafts =
        [
            "zephlings.log.abcdefgh.ijk.new",
            "zephlings.probe.abcdefgh.ijk.new",
            "preferences.json.abcdefgh.ijk.new",
            "device-id.old.abcdefgh.ijk.new",
            "ProfileSave.fnr.abcdefgh.ijk.new",
        ];
        // A user's own files, where the data folder is one of theirs, as like a draft as they may be.
        string[] others =
        [
            "notes.new",
            "preferences.json",
            "ProfileSave.fnr",
            "thesis.abcdefgh.ijk.new",
            "qwertyui.opa.new",
            "abcdefgh.ijk.lmnopqrs.tuv.new",
            "ProfileSave.fnro.abcdefgh.ijk.new",
        ];
        foreach (var name in drafts.Concat(others))
            File.WriteAllText(Path.Join(folder, name), "");

        Assert.True(FolderLock.TryTake());
        FolderLock.Release();

        // The whole folder is compared, so the lock may leave no file of its own behind either.
        Assert.Equal(others.Order(), Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order());
    }

    /// <summary>
    /// Only the hard link's content stays under the name. The other three are put aside, and a new
    /// file is started in their place.
    /// </summary>
    [Theory]
    [InlineData("hard link", true)]
    [InlineData("link", false)]
    [InlineData("oversize", false)]
    [InlineData("pipe", false)]
    public void A_file_made_our_own_is_written_in_place_without_reaching_what_it_shared(string kind, bool isKept)
    {
        var path = Path.Join(Platform.DataFolder, "cache");
        using var outside = new Outside();
        if (kind == "oversize")
            File.WriteAllText(path, "past the cap");
        else if (kind == "pipe")
            Assert.Equal(0, MakePipe(path, Convert.ToUInt32("600", 8)));
        else
            outside.LinkAt(path, hard: kind == "hard link");

        Assert.Equal(isKept, DataFolder.MakeOwn(path, cap: 8));
        // As the runtime does with its note of compiled methods: open it where it is, and write into it.
        using (var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write))
            file.Write("in place"u8);

        Assert.True(outside.IsUntouched);
        // One link means that no other name shares the file's data, so writing in place can't
        // reach outside.
        Assert.Equal(1, DataFolder.LinkCount(path));
        Assert.Equal(isKept ? 0 : 1, Directory.GetFileSystemEntries(Platform.DataFolder, "cache.damaged-*").Length);
    }

    /// <summary>
    /// Stands in the attributes for text too large to write there, and each test swaps it for a
    /// text of the size it needs.
    /// </summary>
    private const string Oversize = "oversize";

    /// <summary>
    /// A pipe has to come from the C library, which ties that case to systems that have mkfifo.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// A base class, so that the record shows inherited fields being saved too.
    /// </summary>
    private class Dated
    {
        public long ticks;
    }

    private sealed class Record : Dated
    {
        /// <summary>
        /// Left null on purpose, like inner below, so that the empty values seen after writing or
        /// reading come from FieldJson.
        /// </summary>
        public string title = null!;
        public DayOfWeek day;
        public Vector3 at;
        public List<Counter?> slots = [];
        public Counter inner = null!;

        /// <summary>
        /// The declared type is the base class, so the actual type is written along, and rate can
        /// be restored.
        /// </summary>
        [TypeTagged]
        public Counter? extra;

        /// <summary>
        /// Left out of the saved text, as the expected JSON shows.
        /// </summary>
        [Runtime]
        public int scratch = 1;
    }

    /// <summary>
    /// The marked fields refuse null in a whole record, inside lists and nested counters as well.
    /// The three unmarked ones at the end show the exceptions. The initial values give Whole a
    /// complete record to start from.
    /// </summary>
    private sealed class Keyed
    {
        [RecordKey]
        public string title = "";

        [RecordKey]
        public int count = 1;

        [RecordKey]
        public bool flag = true;

        [RecordKey]
        public DayOfWeek day = DayOfWeek.Monday;

        [RecordKey]
        public List<Counter> slots = [new()];

        [RecordKey]
        public List<string> names = [];

        [RecordKey]
        public Counter inner = new();

        public string? note = "kept";

        /// <summary>
        /// Takes a null without complaint although the type itself doesn't allow one.
        /// </summary>
        [NullReadsAsMissing]
        public string label = "named";

        public List<Counter?> extras = [];
    }

    private class Counter
    {
        public int count;
    }

    private sealed class Bonus : Counter
    {
        public float rate;
    }
}
