using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The reply cache: answers signed for the time 0, one file to a key.
public sealed partial class Network
{
    public JObject? GetCacheData(string cachekey)
    {
        var text = "";
        if (DataFiles.PathOf(cachekey) is { } path && File.Exists(path))
            DataFiles.Try(() => text = File.ReadAllText(path));
        if (text.Length == 0)
            return null;

        var document = Http_to_Json(text, 0, needUrlDecode: true);
        if (document is null)
            Log.Error("获取本地缓存结果异常: " + cachekey);
        return document;
    }

    public int GetCacheTime(string cachekey) => GetCacheData(cachekey)?.TryInt("updtime") ?? 0;

    public void ClearCache(string key)
    {
        if (DataFiles.PathOf(key) is { } path && File.Exists(path))
            DataFiles.Try(() => File.Delete(path));
    }

    /// <summary>The reader URL-decodes and splits at the separator, so what either step would change is escaped.</summary>
    public bool SaveCache(string key, JObject o) =>
        SaveCache(key, o.ToString(Formatting.None).Replace("%", "%25").Replace("+", "%2B").Replace("|", "%7C"), needEncode: true);

    /// <param name="needEncode">Signs the text; without it the text must be a signed answer already.</param>
    public bool SaveCache(string key, string result, bool needEncode) =>
        DataFiles.PathOf(key) is { } path && DataFiles.Try(() =>
        {
            Directory.CreateDirectory(DataFiles.Folder);
            File.WriteAllText(path, needEncode ? result + Separator + Sign(result, 0) : result);
        });

    /// <summary>
    /// One attempt through the cache: a good answer is kept, and stands in when the server later gives another code.
    /// </summary>
    public void Post(string url, Dictionary<string, string>? form, string cachekey, AnswerCallback callback) =>
        Post(url, form, (ok, text) => callback(ok, ok ? ThroughCache(url, cachekey, text) : error_msg(ErrorCode.NoNetwork, text)));

    private JObject? ThroughCache(string url, string cachekey, string text)
    {
        var answer = Http_to_Json(text, 0, needUrlDecode: true);
        if (answer is null)
            Log.Error("请求结果异常: " + Secrets.Hide(url));
        else if (answer.TryInt("code") == 1)
            SaveCache(cachekey, text, needEncode: false);
        else
            return GetCacheData(cachekey) ?? answer;
        return answer;
    }
}
