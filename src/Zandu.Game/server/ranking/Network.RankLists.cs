using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The rankings held in memory, and the files that spare a request.
public sealed partial class Network
{
    private const string PastSuffix = "hist";

    public readonly Dictionary<string, PMData> tempRankData = [];

    /// <summary>When each page's file was last refreshed in this run.</summary>
    public readonly Dictionary<string, long> pmCacheTime = [];

    public PMData? GetTempRankData(int pmType, string country, string continent) =>
        tempRankData.GetValueOrDefault(ListKey(pmType, country, continent));

    public PMData? GetTempRankDataHist(int pmType, string country, string continent) =>
        tempRankData.GetValueOrDefault(ListKey(pmType, country, continent) + PastSuffix);

    public bool ClearTempRankData(int pmType, string country, string continent, int start, int count) =>
        Forget(PageKey(pmType, country, continent, start, count), ListKey(pmType, country, continent));

    public bool ClearTempRankDataHist(int pmType, string country, string continent, int start, int count) =>
        Forget(PageKey(pmType, country, continent, start, count), ListKey(pmType, country, continent) + PastSuffix);

    /// <exception cref="InvalidDataException">The answer is not a page of a ranking; the list stays as it was.</exception>
    public void SaveTempRankData(string key, JObject answer)
    {
        var (own, entries) = (answer.Object("data"), answer.Rows("list"));
        if (!tempRankData.TryGetValue(key, out var list))
            tempRankData[key] = list = new();
        list.Merge(own, entries);
    }

    /// <summary>
    /// Calls back once: from the page's file if there is one, else from the server. A file older than
    /// <paramref name="refreshTime"/> seconds is refreshed afterwards, for the next call.
    /// </summary>
    public void GetPMCache(int refreshTime, int pmtype, string country, string continent, AnswerCallback? callback,
        bool needsum = false, int count = 100, int start = 0)
    {
        var page = PageKey(pmtype, country, continent, start, count);
        var served = GetCacheData(page) is { } cached && IsRankingPage(cached) && Serve(cached);
        if (served && pmCacheTime.TryGetValue(page, out var stamp) && Math.Abs(GetCurTime() - stamp) < refreshTime)
            return;

        GetPM(pmtype, country, continent, (isok, ret) =>
        {
            if (isok && IsRankingPage(ret!))
            {
                pmCacheTime[page] = GetCurTime();
                SaveCache(page, ret!);
                if (!served)
                    Serve(ret!);
            }
            else if (!served)
            {
                callback?.Invoke(false, isok ? error_msg(ErrorCode.Fail, RankingFailed) : error_msg(ErrorCode.NoNetwork, Unstable));
            }
        }, needsum, count, start);

        bool Serve(JObject answer)
        {
            SaveTempRankData(ListKey(pmtype, country, continent), answer);
            callback?.Invoke(true, answer);
            return true;
        }
    }

    private static bool IsRankingPage(JObject answer) =>
        answer["data"] is JObject && answer["list"] is JArray rows && rows.All(row => row is JObject);

    private static string ListKey(int type, string country, string continent) => $"{type}cn{country}ct{continent}";

    private static string PageKey(int type, string country, string continent, int start, int count) =>
        $"{type}s{start}c{count}cn{country}ct{continent}";

    private bool Forget(string page, string list)
    {
        ClearCache(page);
        return tempRankData.Remove(list);
    }
}
