/*
 * All conversions go through the millisecond one, which counts from the UTC epoch, so the local
 * variants can convert its result with ToLocalTime.
 */
namespace fennorak.core;

/// <summary>Turns Unix timestamps into dates, to the nearest millisecond.</summary>
public static class DateTimeUtils
{
    public static DateTime TimestampToDateTime(double timestamp) => TimestampMillisecondsToDateTime(timestamp * 1000);

    /// <summary>
    /// Halves round away from zero: 2.5 becomes 3 and -2.5 becomes -3.
    /// </summary>
    public static DateTime TimestampMillisecondsToDateTime(double timestamp) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(timestamp, MidpointRounding.AwayFromZero));

    public static DateTime TimestampToLocalDateTime(double timestamp) => TimestampToDateTime(timestamp).ToLocalTime();

    public static DateTime TimestampMillisecondsToLocaDateTime(double timestamp) =>
        TimestampMillisecondsToDateTime(timestamp).ToLocalTime();
}
