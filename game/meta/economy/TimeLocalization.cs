/*
 * Words a time span by its two largest units, or by seconds alone in the last minute, with one
 * translation key for each range.
 */
using fennorak.modules.localization;

/// <summary>Words the time left on a pass, an event, a quest or an offer.</summary>
public class TimeLocalization : Settings
{
    public string remainingDaysKey = "";
    public string remainingHoursKey = "";
    public string remainingMinutesKey = "";
    public string remainingSecondsKey = "";

    public string LocalizeTimeSpan(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
            return "<sprite=1>0h00mn";

        var texts = Localization.Translation;
        // The first matching arm wins, so they run from short to long: 90 seconds skips the first
        // and gives "1" and "30".
        return span switch
        {
            { TotalMinutes: < 1 } => texts.Get(remainingSecondsKey, $"{span.Seconds:d}"),
            { TotalHours: < 1 } => texts.Get(remainingMinutesKey, $"{span.Minutes:d}", $"{span.Seconds:d2}"),
            { Days: 0 } => texts.Get(remainingHoursKey, $"{span.Hours:d}", $"{span.Minutes:d2}"),
            _ => texts.Get(remainingDaysKey, span.Days, $"{span.Hours:d}"),
        };
    }
}
