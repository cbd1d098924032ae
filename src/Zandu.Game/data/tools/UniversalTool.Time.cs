using System.Globalization;

namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>The device's clock in Unix seconds.</summary>
    public static long GetDateTimeNow() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>A duration as h:mm:ss; the hours go on past 24.</summary>
    public static string GetTimeFormat(long second)
    {
        var (hours, minutes, seconds) = second < 60 ? (0, 0, second) : (second / 3600, second / 60 % 60, second % 60);
        return string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{seconds:00}");
    }

    /// <summary>Unix seconds as local date and time.</summary>
    public static string ConvertLongToDateTime(long timeStamp) =>
        LocalTime(timeStamp).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>How many local midnights lie between two Unix times.</summary>
    public static int GetDaysDifference(long startTime, long endTime) => (LocalTime(endTime).Date - LocalTime(startTime).Date).Days;

    /// <param name="date">In the form "yyyy-MM-dd-HH:mm:ss".</param>
    public static bool IsToday(string? date) => ParseDate(date) == Today();

    /// <inheritdoc cref="IsToday"/>
    public static bool IsToMonth(string? date) => ParseDate(date) is { } day && (day.Year, day.Month) == (Today().Year, Today().Month);

    private static DateTime Today() => LocalTime(GetDateTimeNow()).Date;

    private static DateTime LocalTime(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Clock.Zone).DateTime;

    private static DateTime? ParseDate(string? date) =>
        string.IsNullOrEmpty(date) ? null : DateTime.ParseExact(date, "yyyy-MM-dd-HH:mm:ss", CultureInfo.InvariantCulture).Date;
}
