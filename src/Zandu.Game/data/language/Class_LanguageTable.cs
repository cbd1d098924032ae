namespace Zandu.Game;

/// <summary>One text in every language.</summary>
public sealed record Class_LanguageTable(
    double LanguageID, string CN, string TW, string EN, string VN, string RU, string ES, string KR, string DE, string TH,
    string JP, string PT, string FR, string ID)
{
    /// <summary>A value that names no language reads English.</summary>
    public string In(Language language) => language switch
    {
        Language.CN => CN,
        Language.TW => TW,
        Language.VN => VN,
        Language.RU => RU,
        Language.ES => ES,
        Language.KR => KR,
        Language.ID => ID,
        Language.DE => DE,
        Language.TH => TH,
        Language.JP => JP,
        Language.PT => PT,
        Language.FR => FR,
        _ => EN,
    };
}
