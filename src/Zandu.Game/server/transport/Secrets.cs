using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>Keeps passwords, tokens, secrets and keys out of texts that are logged or reported.</summary>
internal static partial class Secrets
{
    private const string Mask = "***";

    // A saved object may hold anything, so it counts as a secret too.
    private const string Names = "t|token|pass|pwd|secret|gamedata_pwd|gamedata_data";

    public static string Hide(string text)
    {
        var (client, keys) = (Network.instance, Deployment.Current);
        string[] known =
        [
            client.token, client.userdata.pwd, client.userdata.secret, client.userdata.savepwd,
            keys.SigningKey, keys.LoginVersion, keys.BundleKey, keys.FileKey, keys.StreamKey,
        ];
        text = InQuery().Replace(text, Mask);
        foreach (var secret in known.Where(secret => secret.Length > 0).OrderByDescending(secret => secret.Length))
            text = text.Replace(secret, Mask).Replace(Network.Escape(secret), Mask);
        return text;
    }

    /// <summary>An answer's JSON text without its secret members.</summary>
    public static string Hide(JObject answer)
    {
        var copy = new JObject(answer);
        foreach (var member in copy.Descendants().OfType<JProperty>().Where(member => IsName().IsMatch(member.Name)).ToList())
            member.Remove();
        return copy.ToString(Formatting.None);
    }

    [GeneratedRegex($@"(?<=[?&](?:{Names})=)[^&\s]+")]
    private static partial Regex InQuery();

    [GeneratedRegex($"^(?:{Names})$")]
    private static partial Regex IsName();
}
