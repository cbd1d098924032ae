namespace Zandu.StandIn;

/// <summary>The clock, and fixed content for the services that the game does not use yet.</summary>
internal sealed class SampleContent(Database database, StandInOptions options)
{
    private const int LevelCount = 20;

    /// <summary>When all of it was last changed.</summary>
    private const int Published = 1767225600;

    public static object Levels(long first, long count) => new
    {
        code = 1,
        list = Enumerable.Range(1, LevelCount).Where(number => number >= first && number - first < count)
            .Select(number => new { levelnum = number, updtime = Published, corners = 1 + number / 4 }),
    };

    /// <summary>Nothing, where the client has the whole window already.</summary>
    public static object LevelWindow(Call call)
    {
        var (first, count) = (call.Number("start"), call.Number("limit"));
        var isHeld = call.Number("updtime") >= Published && call.Number("laststart") <= first &&
            call.Number("lastend") >= Math.Min(LevelCount, first + count - 1);
        return isHeld || first > LevelCount ? Code(-1) : Levels(first, count);
    }

    public static object News(long lastSeen, string title) =>
        lastSeen >= 1 ? Code(-1) : new { code = 1, list = new[] { new { id = 1, time = Published, title } } };

    /// <summary>Periods end at midnight UTC, the week's on Sunday night.</summary>
    public object Date()
    {
        var now = options.Calendar.GetUtcNow();
        var today = new DateTimeOffset(now.UtcDateTime.Date);
        return new
        {
            code = 1,
            systime = now.ToUnixTimeSeconds(),
            dend = today.AddDays(1).ToUnixTimeSeconds(),
            wend = today.AddDays(7 - ((int)today.DayOfWeek + 6) % 7).ToUnixTimeSeconds(),
            mend = today.AddDays(1 - today.Day).AddMonths(1).ToUnixTimeSeconds(),
        };
    }

    /// <summary>A remote table by its code; nothing for an unknown one, or one that the client has already.</summary>
    public object Table(Call call)
    {
        object? data = call["code"] switch
        {
            "updatetest" => options.Files.Keys.Where(name => name.EndsWith(".bundle")).Select(abname => new { ver = 1, abname }),
            "leveldata" => new[] { new { levelnum = 1, loot = "gem" }, new { levelnum = 2, loot = "ice cream" } },
            "sampletable" => new[] { new { id = 1, offer = "250 coins + 20%" } },
            _ => null,
        };
        return data is null || call.Number("updtime") >= Published ? Code(-1) : new { code = 1, updtime = Published, data };
    }

    /// <summary>There is one code, which each player can use once.</summary>
    public object GiftCode(Call call) =>
        call["code"] != "ZANDU" ? Code(-4)
        : database.IsFirst("gift", call["userid"]) ? new { code = 1, cid = call["cid"], coins = 100 }
        : Code(-2);

    public object ErrorReport(Call call)
    {
        options.Log(string.Concat(call["log"].Where(letter => letter == '\n' || !char.IsControl(letter))));
        return Code(1);
    }
}
