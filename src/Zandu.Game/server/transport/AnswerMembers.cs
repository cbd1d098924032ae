using System.Globalization;
using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>
/// Reads the members of an answer; servers send numbers as texts and texts as numbers. A member that is missing or of the
/// wrong kind gives none from the Try forms and an <see cref="InvalidDataException"/> from the others.
/// </summary>
internal static class AnswerMembers
{
    public static string? TryText(this JObject answer, string name) =>
        answer[name] is JValue { Value: { } value } ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public static long? TryLong(this JObject answer, string name) =>
        long.TryParse(answer.TryText(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static int? TryInt(this JObject answer, string name) =>
        answer.TryLong(name) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : null;

    public static string Text(this JObject answer, string name) => answer.TryText(name) ?? throw Lacks(name);

    public static long Long(this JObject answer, string name) => answer.TryLong(name) ?? throw Lacks(name);

    public static int Int(this JObject answer, string name) => answer.TryInt(name) ?? throw Lacks(name);

    public static int Code(this JObject answer) => answer.Int("code");

    public static JObject Object(this JObject answer, string name) => answer[name] as JObject ?? throw Lacks(name);

    public static JArray Array(this JObject answer, string name) => answer[name] as JArray ?? throw Lacks(name);

    /// <summary>The objects of an array member.</summary>
    public static List<JObject> Rows(this JObject answer, string name) =>
        [.. answer.Array(name).Select(row => row as JObject ?? throw Lacks(name))];

    private static InvalidDataException Lacks(string name) => new($"The server's answer has no usable \"{name}\".");
}
