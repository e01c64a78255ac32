namespace fennorak.module.infopopups;

/// <summary>A pop-up that decides for itself when it is due, from how often and when it was shown.</summary>
public abstract class InfoPopup : ScriptableModel
{
    // A day of pop-ups begins at this hour, so that playing past midnight does not bring them all again.
    private const int FirstHourOfDay = 10;

    public string id = "";

    public string Id => id;

    public int ShowCount { get; set; }

    public int SessionShowCount { get; set; }

    public DateTime LastShowDateUTC { get; set; }

    public DateTime LastShowDateLocal => DateTime.SpecifyKind(LastShowDateUTC, DateTimeKind.Utc).ToLocalTime();

    public int GlobalSessionShowCount => Services.Get<InfoPopups>().SessionShowCount;

    public bool AnyPopupShownThisSession => GlobalSessionShowCount != 0;

    public bool ShownThisSession => SessionShowCount != 0;

    public bool ShownToday => DaysSinceShown == 0;

    public bool ShownThisWeek => DaysSinceShown <= 7;

    public bool ShownThisFortnite => DaysSinceShown <= 14;

    public bool ShownThisMonth => DaysSinceShown <= 30;

    public abstract bool ShouldShow { get; }

    /// <summary>Higher goes first.</summary>
    public abstract int Priority { get; }

    private long? DaysSinceShown => ShowCount == 0 ? null : DayOf(InternetService.LocalNow) - DayOf(LastShowDateLocal);

    /// <summary>
    /// Presents the pop-up. It says whether to stop there, and may hand something back to the caller.
    /// </summary>
    public abstract Task<(bool stop, object? data)> Show();

    private static long DayOf(DateTime local) =>
        (local.Ticks - FirstHourOfDay * TimeSpan.TicksPerHour) / TimeSpan.TicksPerDay;
}
