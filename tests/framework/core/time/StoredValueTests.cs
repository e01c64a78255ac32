/*
 * Checks that dates, durations and enum-keyed dictionaries keep their values through a JSON round
 * trip and an engine copy, and that a cron schedule read from JSON matches and validates as
 * expected.
 */
namespace Zephlings.Tests;

public sealed class StoredValueTests : CoreTest
{
    [Fact]
    public void Dates_durations_and_dictionaries_survive_saving_and_copying()
    {
        var original = Asset.Create<Holder>(holder =>
        {
            holder.record.date = DateTime.MaxValue;
            holder.record.span = TimeSpan.FromHours(-2);
            holder.record.counts[DayOfWeek.Friday] = 4;
        });

        var saved = FieldJson.Read<Record>(FieldJson.Write(original.record))!;
        // The same assertions run on the record read back from JSON and on the one in the
        // instantiated asset, so a value lost on either path fails the test.
        foreach (var record in new[] { saved, EngineObject.Instantiate(original).record })
        {
            Assert.Equal(DateTime.MaxValue, record.date.DateTime);
            Assert.Equal(TimeSpan.FromHours(-2), record.span.TimeSpan);
            Assert.Equal(4, record.counts[DayOfWeek.Friday]);
        }
    }

    [Fact]
    public void A_schedule_matches_only_its_whole_minutes()
    {
        var noon = new DateTime(2024, 5, 1, 12, 0, 0);
        var daily = FieldJson.Read<CronTabSerializable>(
            """{"minutes":"0","hours":"12","day":"*","month":"*","dayOfWeek":"*"}"""
        )!;

        Assert.True(daily.Evaluate(noon));
        // Half a second past noon is still minute 0 of hour 12, yet it must not match.
        Assert.False(daily.Evaluate(noon.AddSeconds(0.5)));
        // Noon itself matches, but the next occurrence has to be later than the time given.
        Assert.Equal(noon.AddDays(1), daily.GetNextOccurrence(noon));
        Assert.True(CronTabSerializable.ValidateMinutes("*/15"));
        Assert.False(CronTabSerializable.ValidateMinutes("60"));
        // Four fields are refused; the schedule above has five.
        Assert.False(CronTabSerializable.ValidateExpression("0 12 * *"));
    }

    private sealed class Holder : Asset
    {
        public Record record = new();
    }

    private sealed class Record
    {
        public DateTimeSerializable date = new();
        public TimeSpanSerializable span = new();
        public SerializableDict<DayOfWeek, int> counts = [];
    }
}
