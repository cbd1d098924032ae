using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// Signing a query, and checking an answer's signature.
public sealed partial class Network
{
    private const string Separator = "|&&|";

    public static string md5(string text) => MD5Utils.GetMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>Orders by character code, as the server does: a signature must not depend on the player's language.</summary>
    public static void DictionarySort(Dictionary<string, string> form)
    {
        string[] keys = [.. form.Keys], values = [.. form.Values];
        Array.Sort(keys, values, StringComparer.Ordinal);
        form.Clear();
        for (var i = 0; i < keys.Length; i++)
            form.Add(keys[i], values[i]);
    }

    /// <summary>The signed query, from its first "&amp;" on. Keys in <paramref name="filter"/> are signed but left out.</summary>
    public static string Form_to_Http(Dictionary<string, string> form, IReadOnlyCollection<string>? filter = null)
    {
        DictionarySort(form);
        var query = new StringBuilder();
        foreach (var (key, value) in form)
        {
            if (filter?.Contains(key) != true)
                query.Append('&').Append(Escape(key)).Append('=').Append(Escape(value));
        }

        return $"{query}&sign={md5(string.Concat(form.Values) + Config.Key)}";
    }

    /// <summary>
    /// The answer's document; none unless it is JSON signed for <paramref name="time"/>. A bare array becomes "list".
    /// </summary>
    public static JObject? Http_to_Json(string? text, long time, bool needUrlDecode = false)
    {
        if (text?.Split(Separator, StringSplitOptions.RemoveEmptyEntries) is not [var body, var signature] ||
            signature != Sign(body, time))
            return null;
        var json = needUrlDecode ? WebUtility.UrlDecode(body) : body;
        using var reader = new JsonTextReader(new StringReader(body[0] == '[' ? $"{{'list':{json}}}" : json));
        reader.DateParseHandling = DateParseHandling.None;
        try
        {
            var document = JObject.Load(reader);
            return reader.Read() ? null : document;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static string Escape(string value) => Uri.EscapeDataString(value).Replace("%20", "+");

    private static string Sign(string body, long time) => md5($"{body}{time}{Config.Key}");
}
