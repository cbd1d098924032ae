using Newtonsoft.Json.Linq;

namespace KorvatFW;

// From an operation down to one POST: signing, retries, the answer check and the request itself.
public sealed partial class Network
{
    /// <summary>While set, a POST waits before it is sent.</summary>
    public bool IsPauseRequest;

    public static int Timeout => KvtFWSettings.Instance.网络模块默认超时秒数;

    public void Post(string url, long time, int retry, Dictionary<string, string>? form, AnswerCallback callback) =>
        Post(url, time, retry, form, null, callback);

    /// <summary>
    /// Up to <paramref name="retry"/> + 1 attempts and one callback. An answer that fails its check gives (true, none).
    /// </summary>
    public void Post(string url, long time, int retry, Dictionary<string, string>? form, string? cachekey, AnswerCallback callback) =>
        new RetryingPost(url, time, retry, form, cachekey, callback).Attempt();

    /// <summary>One attempt, with the answer check.</summary>
    public void Post(string url, long time, Dictionary<string, string>? form, AnswerCallback callback) =>
        Post(url, form, (ok, text) => callback(ok, ok ? Http_to_Json(text, time) : error_msg(ErrorCode.NoNetwork, text)));

    /// <summary>One POST, neither signed nor checked. The callback gets the body, or why there is none.</summary>
    public void Post(string url, Dictionary<string, string>? form, Action<bool, string> callback) =>
        FW.StartRoutine(CorPost(url, form, callback));

    public IEnumerable<Wait> CorPost(string url, Dictionary<string, string>? form, Action<bool, string> callback)
    {
        while (IsPauseRequest)
            yield return Wait.Frame;

        using var transfer = Http.Send(new(HttpMethod.Post, url) { Form = form ?? [], Timeout = TimeSpan.FromSeconds(Timeout) });
        yield return Wait.Until(() => transfer.IsDone);
        if (transfer is { Error: null, Text.Length: > 0 })
        {
            callback(true, transfer.Text);
            yield break;
        }

        yield return Wait.Seconds(Timeout);
        callback(false, transfer.Error ?? "The server's answer is empty.");
    }

    private static Outcome? Interpret(JObject answer, Func<JObject, Outcome?> read)
    {
        try
        {
            return read(answer);
        }
        catch (InvalidDataException error)
        {
            return Outcome.Error(ErrorCode.Fail, error.Message);
        }
    }

    /// <summary>
    /// Sends an operation's request. <paramref name="read"/> sees only checked answers, and gives none to leave the caller
    /// uncalled. It should read every member that it needs before it changes anything: a missing one ends it as a failure.
    /// </summary>
    private void Send(SignedCall call, AnswerCallback? callback, Func<JObject, Outcome?>? read = null)
    {
        // What is cached must still pass the check later, so it is signed for the time 0.
        var time = call.CacheKey is null ? GetCurTime() + Deployment.Current.TimeOffset : 0;
        call["time"] = time;
        var body = call.Body is var (name, value) ? new Dictionary<string, string> { [name] = value } : null;
        Post(call.Url + Form_to_Http(call.Parameters, body?.Keys), time, call.Retry, body, call.CacheKey, (isok, ret) =>
        {
            var outcome = (isok, ret) switch
            {
                (false, _) => call.LostText is null ? new(false, ret) : Outcome.Error(ErrorCode.NoNetwork, call.LostText),
                (true, null) => Outcome.Error(ErrorCode.Fail, call.UncheckedText ?? "The server's answer failed its check."),
                _ => read is null ? ret : Interpret(ret, read),
            };
            if (outcome is not null)
                callback?.Invoke(outcome.IsOk, outcome.Ret);
        });
    }

    private string OnGameServer(string path) => ServerConfig.cur_serverurl + path + userdata.paramsip;
}
