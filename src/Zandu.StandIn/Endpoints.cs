/*
 * Builds the routing table of the server: a key made of path and action leads to a function that
 * turns a Call into the answer object. Accounts, saves, rankings and sample content are created
 * once and live as long as the table, since its functions hold on to them. They share one
 * Database, which is why calls must be answered one at a time.
 */
namespace Zandu.StandIn;

internal static class Endpoints
{
    /// <summary>What answers each path and action.</summary>
    public static Dictionary<string, Func<Call, object>> Create(Database database, StandInOptions options)
    {
        // Accounts and rankings get the same calendar, so both reckon time alike.
        var accounts = new Accounts(database, options.LoginVersion, options.Calendar);
        var saves = new Saves(database);
        var rankings = new Rankings(database, options.Calendar);
        var content = new SampleContent(database, options);
        // A key is the path, a space and the action, or the path alone, as for "api/date.php";
        // matching is case-sensitive. A repeated key would silently replace the earlier entry
        // instead of throwing. Entries that ignore their call, such as uploadlog and feedback,
        // acknowledge it and store nothing. An order's ext gives 1 the first time and -1 on each
        // repeat, and a missing ext counts as one empty key.
        return new()
        {
            ["api/gameinit.php init"] = _ => new { code = 1, update = 0, otpion1 = 0 },
            ["api/date.php"] = _ => content.Date(),
            ["api/pruv.php log"] = content.ErrorReport,
            ["api/pruv.php uploadlog"] = _ => Code(1),
            ["api/pruv.php verlist"] = _ => new { code = 1, list = Array.Empty<object>() },
            ["api/pruv.php levelconfig"] = _ => SampleContent.Levels(1, long.MaxValue),
            ["api/level.php getlevel"] = SampleContent.LevelWindow,
            ["api/level.php getpass"] = content.Table,
            ["api/level.php savelevel"] = saves.SaveLevel,
            ["api/level.php loadlevel"] = saves.LoadLevel,
            ["api/ddl_card.php use3"] = content.GiftCode,
            ["api/mail.php check"] = call => SampleContent.News(call.Number("lasttime"), "Welcome, little raccoon!"),
            ["api/mail.php gonggao"] = call => SampleContent.News(call.Number("lasttime"), "The museum has a new guard."),
            ["api/feedback.php feedback"] = _ => Code(1),
            ["user.html reg"] = accounts.Register,
            ["user.html login"] = accounts.Login,
            ["servers.html serlist2"] = _ => Accounts.ServerList(),
            ["servers.html gameexcel"] = content.Table,
            ["servers.html huodongv3"] = call => SampleContent.News(call.Number("last"), "Long-arm week"),
            ["order.html add"] = call => Code(database.IsFirst("order", call["ext"]) ? 1 : -1),
            ["server.html login"] = accounts.EnterServer,
            ["nickname.html setnickname"] = accounts.SetNickname,
            ["data.html save4"] = saves.Save,
            ["data.html load3"] = saves.Load,
            ["zl.html uploadpm2"] = rankings.Upload,
            ["zl.html getpm2"] = call => rankings.Page(call, periodEnd: null),
            ["zl.html getpmhist2"] = call => rankings.Page(call, call.Number("end")),
            ["zl.html getmatch"] = rankings.Match,
        };
    }

    /// <summary>
    /// The answer's member takes its name from the parameter, so renaming the parameter would
    /// change the answer.
    /// </summary>
    public static object Code(int code) => new { code };
}
