using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zandu.StandIn;

/// <summary>The server's half of the signing. It shares no code with the client, so that each checks the other.</summary>
internal static class Signatures
{
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool IsSigned(Call call, string key)
    {
        var values = call.Query.Where(field => field.Key is not ("act" or "sip" or "sign"))
            .Concat(call.Body.Where(field => field.Key == Saves.DataField))
            .OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => field.Value.ToString());
        return CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Md5(string.Concat(values) + key)), Encoding.UTF8.GetBytes(call["sign"]));
    }

    public static string Sign(object answer, string time, string key)
    {
        // The serialiser escapes "&", so no text in an answer can look like the separator.
        var json = JsonSerializer.Serialize(answer);
        var body = time == "0" ? Uri.EscapeDataString(json) : json;
        return $"{body}|&&|{Md5(body + time + key)}";
    }
}
