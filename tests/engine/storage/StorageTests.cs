using System.Text.Json;

namespace Zephlings.Tests;

public class StorageTests : EngineTest
{
    [Fact]
    public void A_record_is_written_field_by_field_and_read_back()
    {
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
        Assert.Equal(Json, FieldJson.Write(FieldJson.Read<Record>(Json)!));
    }

    [Fact]
    public void What_is_missing_reads_as_empty_and_a_strange_type_is_not_built()
    {
        var record = FieldJson.Read<Record>("""{"slots":null,"surplus":1,"extra":{"$type":"Zephlings.Tests.Near"}}""")!;

        Assert.Equal(("", 0, 0), (record.title, record.slots.Count, record.inner.count));
        Assert.Null(record.extra);
        Assert.Null(FieldJson.Read<Record>(" "));
    }

    [Theory]
    [InlineData("""{"ticks":12""")]
    [InlineData("""{"ticks":"soon"}""")]
    [InlineData("""{"inner":{"count":2.5}}""")]
    [InlineData("""{"slots":7}""")]
    [InlineData("[]")]
    public void Damaged_text_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Record>(json));

    [Fact]
    public void Preferences_and_the_device_id_last_across_a_restart()
    {
        Preferences.SetInt("volume", -3);
        string id = Platform.DeviceId;
        Host.Options.DeviceId = null;

        Host.Restart();

        Assert.Equal((-3, id), (Preferences.GetInt("volume"), Platform.DeviceId));
    }

    [Fact]
    public void Damaged_preferences_read_as_empty_with_a_warning()
    {
        File.WriteAllText(Path.Combine(Platform.DataFolder, "preferences.json"), "{\"volume\":");

        Assert.False(Preferences.HasKey("volume"));
        Assert.Equal(LogSeverity.Warning, Assert.Single(Host.Log).Severity);
    }

    [Theory]
    [InlineData("{\"volume\":")]
    [InlineData("{}")]
    [InlineData("{\"volume\":-3}")]
    [InlineData("[\"volume\"]")]
    public void Damaged_preferences_give_way_to_their_backup_and_are_kept_aside(string damage)
    {
        Preferences.SetInt("volume", -3);
        Preferences.SetInt("volume", -4);
        var main = Path.Combine(Platform.DataFolder, "preferences.json");
        File.WriteAllText(main, damage);

        Host.Restart();

        Assert.Equal(-3, Preferences.GetInt("volume"));
        Assert.Equal(
            damage,
            File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "preferences.json.damaged-*")))
        );
        Assert.Contains(Host.Log, line => line.Text.Contains("kept as"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.new")]
    [InlineData("preferences.json.old")]
    [InlineData("device-id")]
    public void A_link_in_the_data_folder_is_replaced_and_never_written_through(string name)
    {
        Preferences.SetInt("volume", 1);
        var outside = Directory.CreateTempSubdirectory("outside-");
        var target = Path.Join(outside.FullName, "precious");
        File.WriteAllText(target, "precious");
        var link = Path.Join(Platform.DataFolder, name);
        File.Delete(link);
        File.CreateSymbolicLink(link, target);

        Host.Options.DeviceId = null;
        Host.Restart();
        Preferences.SetInt("volume", 2);
        Preferences.SetInt("volume", 3);
        _ = Platform.DeviceId;

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Equal(3, Preferences.GetInt("volume"));
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("not an id")]
    [InlineData(null)]
    public void A_damaged_device_id_is_kept_aside_and_the_new_one_lasts(string? damage)
    {
        var path = Path.Combine(Platform.DataFolder, "device-id");
        if (damage is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, damage);

        var id = Platform.DeviceId;
        Host.Options.DeviceId = null;
        Host.Restart();

        Assert.Equal(id, Platform.DeviceId);
        Assert.Single(Directory.GetFileSystemEntries(Platform.DataFolder, "device-id.damaged-*"));
    }

    [Fact]
    public void Only_the_last_few_damaged_copies_of_a_file_are_kept()
    {
        var path = Path.Combine(Platform.DataFolder, "record");
        for (var i = 0; i < DamagedFiles.KeptOfEachFile + 2; i++)
        {
            File.WriteAllText(path, $"{i}");
            Assert.NotNull(DamagedFiles.KeepAside(path, "a test"));
        }

        var kept = Directory.GetFiles(Platform.DataFolder, "record.damaged-*").Order().Select(File.ReadAllText);
        Assert.Equal(["2", "3", "4"], kept);
    }

    [Fact]
    public void A_second_holder_of_the_folder_is_refused_until_the_first_lets_go()
    {
        using (
            new FileStream(
                Path.Join(Platform.DataFolder, FolderLock.FileName),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            )
        )
            Assert.False(FolderLock.TryTake());

        Assert.True(FolderLock.TryTake());
        FolderLock.Release();
    }

    private class Dated
    {
        public long ticks;
    }

    private sealed class Record : Dated
    {
        public string title = null!;
        public DayOfWeek day;
        public Vector3 at;
        public List<Counter?> slots = [];
        public Counter inner = null!;

        [TypeTagged]
        public Counter? extra;

        [Runtime]
        public int scratch = 1;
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
