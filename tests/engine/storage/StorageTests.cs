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
    [InlineData("""{"inner":{"count":99999999999}}""")]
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
