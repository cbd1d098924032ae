/*
 * Uploads scores to the game server and fetches rankings, past rankings and opponents. The
 * requests start from RankingCall, add their own fields and end in SendRanking, which judges the
 * answer by its code. GetPMHist also keeps its answer in memory, under the list's key with
 * PastSuffix; GetPM stores nothing and leaves that to a caller such as GetPMCache.
 */
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The ranking requests. An empty country or continent means any.
public sealed partial class Network
{
    /// <summary>
    /// GetPMCache reports the same text when an answer does not have the shape of a ranking page.
    /// </summary>
    private const string RankingFailed = "获取排行榜数据失败";

    public void UploadPM(int pmtype, long ceng, long endtime, AnswerCallback? callback) =>
        UploadPM(pmtype, ceng, endtime, "", callback);

    public void UploadPM(int pmtype, long ceng, long endtime, string ext1, AnswerCallback? callback) =>
        UploadPM(pmtype, ceng, endtime, ext1, "", callback);

    /// <summary>
    /// The shorter overloads end here, with empty extras and a pmlimit of 0.
    /// </summary>
    public void UploadPM(int pmtype, long ceng, long endtime, string ext1, string ext2, AnswerCallback? callback, int pmlimit = 0)
    {
        // A score is filed under the player's own country and continent, whereas the fetching
        // methods take both from the caller.
        var call = RankingCall(ServerConfig.uploadpm, pmtype, userdata.country, userdata.continent);
        (call["ceng"], call["end"], call["pmlimit"]) = (ceng, endtime, pmlimit);
        (call["ext1"], call["ext2"], call["icon"], call["iconk"]) = (ext1, ext2, userdata.icon, userdata.iconk);
        SendRanking(call, "上传排行榜数据失败", callback);
    }

    public void GetPM(int pmtype, string country, string continent, AnswerCallback? callback,
        bool needsum = false, int count = 100, int start = 0)
    {
        // These defaults, 100 rows from 0, are also those of GetPMCache, whose page key holds
        // start and count; pages of other sizes are cached apart.
        var call = RankingCall(ServerConfig.getpm, pmtype, country, continent);
        (call["needsum"], call["count"], call["start"]) = (needsum ? 1 : 0, count, start);
        SendRanking(call, RankingFailed, callback);
    }

    /// <summary>The ranking of the period that ended at <paramref name="endtime"/>.</summary>
    public void GetPMHist(int pmtype, long endtime, string country, string continent, AnswerCallback? callback,
        int count = 100, int start = 0)
    {
        var call = RankingCall(ServerConfig.getpmhist, pmtype, country, continent);
        (call["end"], call["count"], call["start"]) = (endtime, count, start);
        SendRanking(call, RankingFailed, callback, answer =>
        {
            // Code 1 merges the page into the past list. Code -1 drops that whole list, whichever
            // page was asked for, so that GetTempRankDataHist does not go on returning old rows.
            if (answer.Code() == 1)
                SaveTempRankData(ListKey(pmtype, country, continent) + PastSuffix, answer);
            else if (answer.Code() == -1)
                ClearTempRankDataHist(pmtype, country, continent, 0, 100);
        });
    }

    /// <summary>Opponents whose score is near <paramref name="ceng"/>.</summary>
    public void GetMatch(int pmtype, int ceng, string country, string continent, AnswerCallback? callback, int count)
    {
        var call = RankingCall(ServerConfig.getmatch, pmtype, country, continent);
        (call["ceng"], call["count"]) = (ceng, count);
        SendRanking(call, "获取匹配对手数据失败", callback);
    }

    /// <summary>
    /// The player's uid is sent as "sid" here, not as "userid" as in the mail calls.
    /// </summary>
    private SignedCall RankingCall(string path, int pmtype, string country, string continent) => new(OnGameServer(path), retry: 5)
    {
        ["nickname"] = userdata.nickname,
        ["pmtype"] = pmtype,
        ["scode"] = userdata.scode,
        ["sid"] = userdata.uid,
        ["country"] = country,
        ["continent"] = continent,
        LostText = Unstable,
    };

    /// <summary>
    /// The text in failed serves twice: as the call's UncheckedText and as the message for code -1.
    /// </summary>
    private void SendRanking(SignedCall call, string failed, AnswerCallback? callback, Action<JObject>? take = null)
    {
        call.UncheckedText = failed;
        Send(call, callback, answer =>
        {
            // Runs before the code is judged and whatever the code is, so take must test the code
            // itself, as GetPMHist does.
            take?.Invoke(answer);
            return answer.Code() switch
            {
                1 => answer,
                -1 => Outcome.Error(ErrorCode.Fail, failed),
                _ => null,
            };
        });
    }
}
