namespace Zandu.Tests;

/// <summary>A calendar that moves only when it is set, in a zone that has summer time now and had none in 1970.</summary>
internal sealed class BerlinCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    // Written out, since a machine need not have a time zone database.
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Berlin", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(1996, 1, 1), DateTime.MaxValue.Date, TimeSpan.FromHours(1), LastSundayOf(3), LastSundayOf(10)),
    ]);

    public override DateTimeOffset GetUtcNow() => Now;

    private static TimeZoneInfo.TransitionTime LastSundayOf(int month) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), month, 5, DayOfWeek.Sunday);
}
