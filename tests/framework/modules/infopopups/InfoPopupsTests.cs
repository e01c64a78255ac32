/*
 * Tests which pop-ups InfoPopups shows, in what order, and what it remembers about them. Start
 * puts scripted pop-ups into the settings and then initialises the service, which fills in their
 * saved counts and dates by id. Each scripted pop-up returns its own id from Show, so the list
 * from ShowPopups tells which ones appeared.
 */
using fennorak.module.infopopups;

namespace Zephlings.Tests;

public sealed class InfoPopupsTests : CoreTest
{
    private static InfoPopups Service => Services.Get<InfoPopups>();

    [Fact]
    public void Due_pop_ups_are_shown_by_priority_then_in_list_order_until_one_says_stop()
    {
        // "top" goes first, which makes the entry of priority 2 no longer due. The two of priority
        // 1 follow in list order, and the second stops the round before "last" is reached.
        Start(
            Popup("last", int.MinValue),
            Popup("first of two", 1),
            Popup("second of two", 1, stops: true),
            Popup("top", int.MaxValue),
            Popup("only if nothing came before", 2, isDue: popup => !popup.AnyPopupShownThisSession)
        );

        Assert.Equal(["top", "first of two", "second of two"], Host.Run(Service.ShowPopups()));
    }

    [Fact]
    public void A_forced_showing_is_counted_and_remembered()
    {
        var never = Popup("never due", 0, isDue: _ => false);
        Start(never);
        // This one is not due and so is not shown, which leaves the count at 1 after the forced
        // showing.
        Host.Run(Service.ShowPopup(never, force: false));
        Host.Run(Service.ShowPopup(never, force: true));

        Host.Restart();
        var database = Asset.Create<SettingsDatabase>();
        Assets.Register(SettingsDatabase.INSTANCE_NAME, () => database);
        // A new object with the same id: its count and date can only come from the save, while the
        // session flag starts afresh.
        var again = Popup("never due", 0);
        Settings.Get<InfoPopupsSettings>().popups = [again];
        Host.Run(Services.InitAsync<InfoPopups>());

        Assert.Equal((1, true, false), (again.ShowCount, again.ShownToday, again.ShownThisSession));
    }

    /// <summary>
    /// Hours before ten belong to the day before. Shown at 10.5 on day 0 and asked at 9.9 on day 8,
    /// the pop-up is seven days old and still within the week; at 10.1 it is eight days old and no
    /// longer is.
    /// </summary>
    [Theory]
    [InlineData(9.5, 9.9, true, true)]
    [InlineData(9.5, 10.1, false, true)]
    [InlineData(10.5, 24 + 9.9, true, true)]
    [InlineData(10.5, 8 * 24 + 9.9, false, true)]
    [InlineData(10.5, 8 * 24 + 10.1, false, false)]
    public void A_day_of_pop_ups_begins_at_ten(double shownAtHour, double askedAtHour, bool today, bool thisWeek)
    {
        // The hours are local time and converted for the host, so the boundary at ten holds in any
        // time zone.
        var midnight = new DateTime(2026, 1, 12, 0, 0, 0, DateTimeKind.Local);
        var popup = Popup("daily", 0);
        Host.UtcNow = midnight.AddHours(shownAtHour).ToUniversalTime();
        Start(popup);
        Host.Run(Service.ShowPopups());

        Host.UtcNow = midnight.AddHours(askedAtHour).ToUniversalTime();
        Assert.Equal((today, thisWeek), (popup.ShownToday, popup.ShownThisWeek));
    }

    /// <summary>An entry whose id is null names no pop-up, as one without an id does: the rest of the file is read.</summary>
    [Fact]
    public void An_entry_with_a_null_id_is_passed_over_and_the_others_are_read()
    {
        // Must be written before Start, which reads the save.
        File.WriteAllText(
            Path.Join(Host.Options.DataFolder, typeof(InfoPopupsSave).FullName + ".fnr"),
            """{"popupsSave":[{"id":null,"showCount":5,"lastShowDate":0},{"id":"read","showCount":2,"lastShowDate":0}]}"""
        );
        var read = Popup("read", 0);
        Start(read);

        Assert.Equal(2, read.ShowCount);
    }

    private static ScriptedPopup Popup(
        string id,
        int priority,
        bool stops = false,
        Predicate<InfoPopup>? isDue = null
    ) =>
        Asset.Create<ScriptedPopup>(popup =>
            (popup.id, popup.priority, popup.stops, popup.isDue) = (id, priority, stops, isDue)
        );

    private void Start(params InfoPopup[] popups)
    {
        AddSettings<InfoPopupsSettings>(settings => settings.popups = [.. popups]);
        Host.Run(Services.InitAsync<InfoPopups>());
    }

    private sealed class ScriptedPopup : InfoPopup
    {
        public int priority;
        public bool stops;
        public Predicate<InfoPopup>? isDue;

        public override bool ShouldShow => isDue?.Invoke(this) ?? true;

        public override int Priority => priority;

        public override Task<(bool stop, object? data)> Show() => Task.FromResult((stops, (object?)id));
    }
}
