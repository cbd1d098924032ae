namespace Zandu.Game;

/// <summary>The device's language setting.</summary>
public static class GetSystemLanguageWrapper
{
    // The program carries no culture data to ask.
    private static readonly Dictionary<string, string> englishNames = new()
    {
        ["ar"] = "Arabic",
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["hi"] = "Hindi",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    /// <summary>The language as a tag, with the script for Chinese: "es_MX.UTF-8" gives "es-MX", "zh_TW" gives "zh-Hant-TW".</summary>
    public static string GetSystemLanguage_STCN() => Device.Facts.Locale.Split('.', '@')[0].Split('_', '-') switch
    {
        ["" or "C" or "POSIX"] => "en",
        ["zh", ("TW" or "HK" or "MO") and var region] => "zh-Hant-" + region,
        ["zh", { Length: 2 } region] => "zh-Hans-" + region,
        var parts => string.Join('-', parts),
    };

    /// <summary>The language's name in English, or "Unknown".</summary>
    public static string GetSystemLanguage() => englishNames.GetValueOrDefault(GetSystemLanguage_STCN().Split('-')[0], "Unknown");
}
