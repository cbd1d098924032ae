using System.Text.RegularExpressions;

namespace Zandu.Game;

public static partial class UniversalTool
{
    public static string RemoveNumber(string key) => Regex.Replace(key, @"\d", "");

    /// <summary>The digits alone; "0" when there are none.</summary>
    public static string RemoveNotNumber(string key) => Regex.Replace(key, @"\D", "") is [_, ..] digits ? digits : "0";

    /// <summary>Every match of a regular expression; null when there is none, or the text is blank.</summary>
    public static string[]? GetPathPoint(string? value, string regx) =>
        !string.IsNullOrWhiteSpace(value) && Regex.Matches(value, regx) is { Count: > 0 } matches
            ? [.. matches.Select(match => match.Value)]
            : null;

    public static bool CheckEmail(string? Email) =>
        GetPathPoint(Email, @"([a-zA-Z0-9_\.\-])+\@(([a-zA-Z0-9\-])+\.)+([a-zA-Z0-9]{2,5})+")?.Contains(Email) == true;

    /// <summary>Whether a name is all Chinese characters, ASCII letters and digits.</summary>
    public static bool CheckNickName(string name) => Regex.IsMatch(name, @"^[\u4E00-\u9FA5A-Za-z0-9]+\z");

    public static string[] GetStringSplit(string targetStr, char[] splits) =>
        targetStr.Split(splits, StringSplitOptions.RemoveEmptyEntries);
}
