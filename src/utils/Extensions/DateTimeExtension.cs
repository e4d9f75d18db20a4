using System.Globalization;

namespace Library.Extensions;

/// <summary>Seconds since 1970, with no regard to time zones.</summary>
public static class DateTimeExtension
{
    private static DateTime Epoch => new(1970, 1, 1);

    public static long ToUnixTime(this DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime FromUnixTime(this long unixTime) => Epoch.AddSeconds(unixTime);

    /// <summary>The time that a text stands for, or the default if it stands for none.</summary>
    public static DateTime FromUnixTime(this string? unixTime, DateTime defaultTime)
    {
        try
        {
            return long.TryParse(unixTime, CultureInfo.InvariantCulture, out var seconds) ? seconds.FromUnixTime() : defaultTime;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            AppLog.Error(exception.Message);
            return defaultTime;
        }
    }
}
