namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>A text in the player's language. A key that has no row throws; the caller fills in "$a".</summary>
    public static string GetLanguageStr(double id) => LanguageTable.list[id].In((Language)DataManager.Record.curLanguage);
}
