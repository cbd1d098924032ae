using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>One call that is sent again after each failure, just as it was, until it succeeds or has no attempts left.</summary>
/// <param name="retry">Attempts still allowed after a failure.</param>
internal sealed class RetryingPost(
    string url, long time, int retry, Dictionary<string, string>? form, string? cachekey, AnswerCallback callback)
{
    private bool isComplete;

    public void Attempt()
    {
        if (string.IsNullOrEmpty(cachekey))
            Network.instance.Post(url, time, form, innerCallback);
        else
            Network.instance.Post(url, form, cachekey, innerCallback);
    }

    private void innerCallback(bool isok, JObject? ret)
    {
        if (isComplete)
            return;
        isComplete = isok || retry-- <= 0;
        if (isComplete)
            callback(isok, ret);
        else
            Attempt();
    }
}
