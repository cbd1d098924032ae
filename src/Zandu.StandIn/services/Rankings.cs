/*
 * Upload stores a score row, while Page and Match both read through Ranked, which filters and
 * numbers the rows in SQL before they cut the result down in memory.
 */
using Row = System.Collections.Generic.Dictionary<string, object?>;

namespace Zandu.StandIn;

/// <summary>Each player's latest score, by game server, kind of ranking and period.</summary>
internal sealed class Rankings(Database database, TimeProvider calendar)
{
    private long Now => calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// No columns are named, so the values must keep to the table's column order.
    /// </summary>
    public object Upload(Call call) => Code(call["sid"].Length > 0 && database.Change($"""
        REPLACE INTO scores VALUES ({call.Server}, {call.Number("pmtype")}, {call.Number("end")}, {call["sid"]},
            {call.Number("ceng")}, {Now}, {call["nickname"]}, {call["country"]}, {call["continent"]},
            {call["icon"]}, {call["iconk"]}, {call["ext1"]}, {call["ext2"]})
        """) ? 1 : -1);

    /// <param name="periodEnd">None for the latest period.</param>
    public object Page(Call call, long? periodEnd)
    {
        var rows = Ranked(call, periodEnd);
        if (periodEnd is not null && rows.Count == 0)
            return Code(-1);
        // Looked up before the cut, so players get their own rank even when it is off the page.
        var own = rows.Find(row => IsOwn(row, call)) ?? new() { ["pm_sid"] = call["sid"] };
        var list = rows.Skip((int)call.Number("start")).Take((int)call.Number("count"));
        return new { code = 1, data = own, list, sum = rows.Count };
    }

    /// <summary>
    /// Nearest scores come first: for 10, the scores 12, 9 and 15 come back as 9, 12, 15.
    /// Subtracting as doubles keeps extreme values from overflowing.
    /// </summary>
    public object Match(Call call) => new
    {
        code = 1,
        list = Ranked(call, null).Where(row => !IsOwn(row, call))
            .OrderBy(row => Math.Abs((double)(long)row["pm_ceng"]! - call.Number("ceng"))).Take((int)call.Number("count")),
    };

    private static bool IsOwn(Row row, Call call) => Equals(row["pm_sid"], call["sid"]);

    /// <summary>
    /// Ranks count only the rows that pass the filters, and the earlier upload wins a tie. An empty
    /// country or continent lets every row through. The latest period is found before those two
    /// filters, so a country with no scores in it gets no rows.
    /// </summary>
    private List<Row> Ranked(Call call, long? periodEnd) => database.Rows($"""
        WITH kind AS (SELECT * FROM scores WHERE server = {call.Server} AND pm_type = {call.Number("pmtype")})
        SELECT *, row_number() OVER (ORDER BY pm_ceng DESC, pm_time) AS pm_paiming FROM kind
        WHERE pm_end = coalesce({periodEnd}, (SELECT max(pm_end) FROM kind))
            AND {call["country"]} IN ('', pm_country) AND {call["continent"]} IN ('', pm_continent)
        ORDER BY pm_paiming
        """);
}
