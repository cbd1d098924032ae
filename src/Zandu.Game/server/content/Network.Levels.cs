/*
 * Fetches level configurations and remote tables, and keeps copies so that the server need send
 * only what is new. For a window of levels, GetLevelConfig starts from the copy in dicLevelData or
 * the cache, trims it, tells the server what is left, then merges and saves the answer.
 * GetLevelByNum searches only dicLevelData, so that mode's window must have been asked for first.
 * GetLevelData and GetExcel share TableCall, and GetLevelData can answer from the cache alone.
 */
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// Level configurations and remote tables.
public sealed partial class Network
{
    /// <summary>For each mode, the window of levels that was last asked for.</summary>
    public readonly Dictionary<string, JObject> dicLevelData = [];

    /// <summary>
    /// Both are 0 until GetLevelData has a good answer, and again once the period has run out. The
    /// one pair serves whichever code is asked for.
    /// </summary>
    private long lastGetLevelTime, lastGetLevelCacheTime;

    public void GetLevelConfig(AnswerCallback? callback) =>
        Send(new(Config.getlevelconfig, retry: 13) { LostText = Disconnected }, callback,
            answer => answer.Code() == 1 ? answer : (Outcome?)null);

    /// <summary>Tells the server which levels of the window are held already, and merges what it sends into them.</summary>
    public void GetLevelConfig(string mode, long startNum, long limit, long group, AnswerCallback? callback)
    {
        var cachekey = mode + "levelDataV1";
        var held = dicLevelData.GetValueOrDefault(mode) ?? GetCacheData(cachekey);
        if (held is not null)
            dicLevelData[mode] = held;
        // A copy of another shape or with an empty list counts as nothing held, so the answer
        // replaces it whole instead of being merged.
        if (held is not null && !(IsLevelList(held) && held.Array("list").Count > 0))
            held = null;
        // The start is included and the end is not: startNum 10 and limit 5 keep levels 8 to 14.
        var window = held is null ? [] : KeepWindow(held, startNum - 2, startNum + limit);

        // Append gives Max and Min something to work on when the window is empty: "lastend" and
        // "updtime" are then -1 and "laststart" is 9999999. Levels 8 to 12 give 12 and 8.
        Send(new(Config.getlevel, retry: 5)
        {
            ["scode"] = userdata.scode,
            ["userid"] = userdata.uid,
            ["pkg"] = Package,
            ["mode"] = mode,
            ["start"] = startNum,
            ["limit"] = limit,
            ["lastend"] = window.Select(LevelNumber).Append(-1).Max(),
            ["laststart"] = window.Select(LevelNumber).Append(9999999).Min(),
            ["updtime"] = window.Select(level => level.Int("updtime")).Append(-1).Max(),
            ["pkgver"] = AppVersion,
            ["pid"] = PlatformNumber,
            ["group"] = group,
            LostText = Unstable,
        }, callback, answer =>
        {
            // The levels held, already trimmed, serve as the answer; only without them does the
            // caller get the refusal with its text.
            if (answer.Code() == -1)
                return held ?? ExplainRefusal(answer, "info", "无数据");
            if (answer.Code() != 1)
                return null;
            // Checked before the merge and the cache, because LevelNumber and the next request's
            // "updtime" rely on these members in every level.
            if (!IsLevelList(answer))
                return Outcome.Error(ErrorCode.Fail, "The server's answer is not a list of levels.");
            var merged = dicLevelData[mode] = held is null ? answer : MergeLevels(held, answer);
            SaveCache(cachekey, merged);
            return merged;
        });
    }

    /// <summary>
    /// Gives null for a mode that is not in memory or a number that its list lacks.
    /// </summary>
    public JObject? GetLevelByNum(string mode, int num) =>
        (dicLevelData.GetValueOrDefault(mode)?["list"] as JArray)?.OfType<JObject>()
            .FirstOrDefault(level => level.TryInt("levelnum") == num);

    /// <summary>Answers from the file, without a request, for <paramref name="cacheTime"/> seconds after a good answer.</summary>
    public void GetLevelData(string code, long cacheTime, AnswerCallback? callback)
    {
        if (lastGetLevelCacheTime > 0)
        {
            // The seconds since the last good answer, as the difference of two distances from the
            // cache's time. With cache time 1000, answer at 1010 and now 1040, it is |10 - 40| =
            // 30.
            var age = Math.Abs(Math.Abs(lastGetLevelCacheTime - lastGetLevelTime) - Math.Abs(lastGetLevelCacheTime - GetCurTime()));
            if (age >= cacheTime)
            {
                // Forgets the period, so requests go out until another good answer starts a new
                // one.
                lastGetLevelCacheTime = lastGetLevelTime = 0;
            }
            else if (GetCacheData(code) is { } cached)
            {
                callback?.Invoke(true, cached);
                return;
            }
        }

        Send(TableCall(Config.gamelevelurl, code, packageAs: "app"), callback, answer =>
        {
            // Only code 1 starts a period; after a refusal the next call asks the server again.
            if (answer.Code() == 1)
                (lastGetLevelCacheTime, lastGetLevelTime) = (GetCacheTime(code), GetCurTime());
            return ExplainRefusal(answer, "msg", "没有数据");
        });
    }

    /// <summary>A remote table: the fresh one, or the one held where the server has nothing newer.</summary>
    public void GetExcel(string code, AnswerCallback? callback) =>
        Send(TableCall(Config.gameexcelurl, code, packageAs: "apkname"), callback);

    private static int LevelNumber(JObject level) => level.Int("levelnum");

    /// <summary>
    /// An empty list passes, which is why GetLevelConfig also tests the count of the held one.
    /// </summary>
    private static bool IsLevelList(JObject document) =>
        document["list"] is JArray levels &&
        levels.All(entry => entry is JObject level && level.TryInt("levelnum") is not null && level.TryInt("updtime") is not null);

    /// <summary>Drops the levels outside the window, though never the last one left, and gives those inside it.</summary>
    private static List<JObject> KeepWindow(JObject held, long from, long before)
    {
        var inside = new List<JObject>();
        // Going from the end, it is the first level that survives when all lie outside: of 1, 2
        // and 3 with a window from 8, 3 and 2 go and 1 stays. The result is in reverse order,
        // which does not matter to the Max and Min taken from it.
        foreach (var level in Enumerable.Reverse(held.Rows("list")))
        {
            if (LevelNumber(level) >= from && LevelNumber(level) < before)
                inside.Add(level);
            else if (held.Array("list").Count > 1)
                level.Remove();
        }

        return inside;
    }

    /// <summary>
    /// Changes the held document in place and returns it. Held 8 and 9 with 9 and 10 sent give 8,
    /// the new 9, and 10. New numbers go to the end, so the list need not be in order.
    /// </summary>
    private static JObject MergeLevels(JObject held, JObject answer)
    {
        foreach (var level in answer.Rows("list"))
        {
            if (held.Rows("list").Find(old => LevelNumber(old) == LevelNumber(level)) is { } replaced)
                replaced.Replace(level);
            else
                held.Array("list").Add(level);
        }

        return held;
    }

    /// <summary>
    /// The two services expect the package under different names, hence packageAs. "updtime" tells
    /// the server how old the held copy is, and CacheKey is the same code under which that copy is
    /// looked up.
    /// </summary>
    private SignedCall TableCall(string url, string code, string packageAs) => new(url, retry: 99)
    {
        ["macode"] = userdata.username,
        [packageAs] = Package,
        ["code"] = code,
        ["ver"] = AppVersion,
        ["pid"] = PlatformNumber,
        ["pkgver"] = AppVersion,
        ["updtime"] = GetCacheTime(code),
        CacheKey = code,
    };
}
