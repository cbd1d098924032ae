namespace Zandu.Game;

/// <summary>Between the game's languages and the tags by which devices and fonts know them.</summary>
public static class LanguageTags
{
    /// <summary>The language for a first launch. Portuguese and French are only ever chosen in the settings.</summary>
    public static Language LanguageOf(string tag) => tag switch
    {
        "zh-Hant" or "zh-Hant-CN" or "zh-Hant-HK" or "zh-Hant-MO" or "zh-Hant-TW" => Language.TW,
        ['z', 'h', ..] => Language.CN,
        "vi" or "vi-VN" => Language.VN,
        "ru" or "ru-MD" or "ru-RU" or "ru-UA" => Language.RU,
        "es" or "es-419" or "es-AR" or "es-BO" or "es-CL" or "es-CO" or "es-CR" or "es-DO" or "es-EC" or "es-ES" or "es-GQ"
            or "es-GT" or "es-HN" or "es-MX" or "es-NI" or "es-PA" or "es-PE" or "es-PR" or "es-PY" or "es-SV" or "es-US"
            or "es-UY" or "es-VE" => Language.ES,
        "ko" or "ko-KR" => Language.KR,
        "id" or "id-ID" => Language.ID,
        "de" or "de-AT" or "de-BE" or "de-CH" or "de-DE" or "de-LI" or "de-LU" => Language.DE,
        "th" or "th-TH" => Language.TH,
        "ja" or "ja-JP" => Language.JP,
        _ => Language.EN,
    };

    public static string TagOf(Language language) => language switch
    {
        Language.CN => "zh-Hans",
        Language.TW => "zh-Hant",
        Language.VN => "vi",
        Language.RU => "ru",
        Language.ES => "es",
        Language.KR => "ko",
        Language.ID => "id",
        Language.DE => "de",
        Language.TH => "th",
        Language.JP => "ja",
        Language.PT => "pt",
        Language.FR => "fr",
        _ => "en",
    };
}
