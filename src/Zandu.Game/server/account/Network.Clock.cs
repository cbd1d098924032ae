namespace KorvatFW;

// The server's clock, in Unix seconds.
public sealed partial class Network
{
    private const long Day = 86400;
    private const long LastDate = 253402214400;

    /// <summary>Set by <see cref="GetServerTime"/>, and ticked on by <see cref="KvtFW"/>.</summary>
    public long cursertime;

    public long day_end, day_end_last, week_end, week_end_last, month_end;

    /// <summary>Adds "isDayReset", "isWeekReset" and "isMonthReset" to the answer: whether that period's end has moved.</summary>
    public void GetServerTime(AnswerCallback? callback) => Send(new(Config.getdate, retry: 15)
    {
        ["sid"] = userdata.sid,
        ["uid"] = userdata.uid,
        LostText = Disconnected,
    }, callback, answer =>
    {
        var (now, day, week) = (answer.Long("systime"), answer.Long("dend"), answer.Long("wend"));
        if (now is < 0 or > LastDate)
            return Outcome.Error(ErrorCode.Fail, "The server's time is not a date.");
        cursertime = now;
        answer["isDayReset"] = day != day_end;
        if (day != day_end)
            (day_end, day_end_last) = (day, day - Day);
        answer["isWeekReset"] = week != week_end;
        if (week != week_end)
            (week_end, week_end_last) = (week, week - 7 * Day);
        if (answer.TryLong("mend") is { } month)
        {
            answer["isMonthReset"] = month != month_end;
            month_end = month;
        }

        return answer;
    });
}
