namespace Zandu.Engine;

/// <summary>Date and time of day. For the time that a game runs on, see <see cref="Time"/>.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => World.Current.Platform.Calendar.GetUtcNow();
    public static TimeZoneInfo Zone => World.Current.Platform.Calendar.LocalTimeZone;
}
