/*
 * Keeps a cron schedule as separate text fields, which are what a user edits, and joins five of
 * them into one expression for the parser. The parsed schedule is cached in CronTab, either on
 * restoring or at the first request for an occurrence. The validity checks parse the current text
 * afresh and leave that cache alone.
 */
using NCrontab;

namespace fennorak.core;

/// <summary>A five-field cron schedule that can be saved. Restoring one that does not parse throws.</summary>
public sealed class CronTabSerializable : IPersistHooks
{
    private static readonly CrontabSchedule.ParseOptions options = new() { IncludingSeconds = false };

    /// <summary>Stored and validated, but no part of the schedule.</summary>
    public string seconds = "";
    public string minutes = "";
    public string hours = "";
    public string day = "";
    public string month = "";
    public string dayOfWeek = "";

    /// <summary>
    /// Editing a field does not refresh a schedule already parsed; set this to null to have the
    /// next request parse again.
    /// </summary>
    public CrontabSchedule? CronTab { get; set; }

    public bool IsSecondsFieldValid => ValidateSeconds(seconds);
    public bool IsMinutesFieldValid => ValidateMinutes(minutes);
    public bool IsHoursFieldValid => ValidateHours(hours);
    public bool IsDayFieldValid => ValidateDay(day);
    public bool IsMonthFieldValid => ValidateMonth(month);
    public bool IsDayOfWeekFieldValid => ValidateDayOfWeek(dayOfWeek);
    public bool IsExpressionValid => ValidateExpression(Expression);

    /// <summary>
    /// An empty field leaves fewer than five parts, so the whole expression fails to parse.
    /// </summary>
    private string Expression => $"{minutes} {hours} {day} {month} {dayOfWeek}";

    /// <summary>
    /// Does not parse, so it gives null until the schedule has been restored, set or asked for an
    /// occurrence.
    /// </summary>
    public static implicit operator CrontabSchedule?(CronTabSerializable schedule) => schedule.CronTab;

    public static bool ValidateSeconds(string text) => Validate(CrontabFieldKind.Second, text);

    public static bool ValidateMinutes(string text) => Validate(CrontabFieldKind.Minute, text);

    public static bool ValidateHours(string text) => Validate(CrontabFieldKind.Hour, text);

    public static bool ValidateDay(string text) => Validate(CrontabFieldKind.Day, text);

    public static bool ValidateMonth(string text) => Validate(CrontabFieldKind.Month, text);

    public static bool ValidateDayOfWeek(string text) => Validate(CrontabFieldKind.DayOfWeek, text);

    public static bool ValidateExpression(string text) => CrontabSchedule.TryParse(text ?? "", options) != null;

    /// <summary>Whether the time is exactly one of the schedule's whole minutes.</summary>
    public bool Evaluate(DateTime time) => GetNextOccurrence(time.AddSeconds(-1)) == time;

    /// <summary>
    /// The result is strictly later than the given time, which is why Evaluate steps back a second
    /// first: 12:00:00 is looked up from 11:59:59 and found again, while 12:00:30 yields 12:01:00.
    /// </summary>
    public DateTime GetNextOccurrence(DateTime time) => (CronTab ??= Parse()).GetNextOccurrence(time);

    public void BeforePersist() { }

    public void AfterRestore() => CronTab = Parse();

    private static bool Validate(CrontabFieldKind kind, string text) =>
        !string.IsNullOrEmpty(text) && CrontabField.TryParse(kind, text) != null;

    private CrontabSchedule Parse() => CrontabSchedule.Parse(Expression, options);
}
