/*
 * Checks the translated texts and the choice of language. Lookups go through the player's record
 * and UniversalTool, the completeness check compares the text files' keys with the English ones,
 * and the last test turns a machine's locale into a tag and then a language.
 */
namespace Zandu.Tests;

public class LanguageTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Fact]
    public void A_text_follows_the_players_language_and_a_missing_key_fails()
    {
        using var world = new TestWorld();

        // Runs from -1 to 13. The two outer numbers name no language and must fall back to
        // English.
        string[] hints = [.. Enumerable.Range(-1, 15).Select(language => In(language, 3))];

        Assert.Equal(
            ["Hints", "提示", "Hints", "提示", "Gợi ý", "Подсказки", "Pistas", "힌트",
                "Petunjuk", "Tipps", "คำใบ้", "ヒント", "Dicas", "Indices", "Hints"],
            hints);
        // Both Chinese scripts write text 3 alike, so text 2 is used to tell them apart.
        Assert.Equal(("开始游戏", "開始遊戲"), (In(0, 2), In(2, 2)));
        Assert.Equal(("Deutsche", "Deutsch"), (In(1, 51), In(8, 51)));
        Assert.Contains("costs.\nOr", In(1, 533));
        Assert.Equal(846, LanguageTable.list.Count);
        Assert.All([12.5, 509, 668, 10235], id => Assert.Throws<KeyNotFoundException>(() => In(1, id)));

        static string In(int language, double id)
        {
            // The lookup takes no language of its own but reads it from the shared record, so this
            // must be set first.
            DataManager.Record.curLanguage = language;
            return UniversalTool.GetLanguageStr(id);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_keeps_its_numbers_and_can_be_drawn(Language language)
    {
        using var world = new TestWorld();
        Fonts.Language = LanguageTags.TagOf(language);
        var text = new Node("text").Add<Text>();

        // Only missing keys fail here; a language may have keys that English lacks.
        Assert.Empty(KeysOf(Language.EN).Except(KeysOf(language)));
        Assert.All(LanguageTable.list.Values, row =>
        {
            // The glyph check below looks at the text node's current value, so the row has to be
            // set first.
            text.Value = row.In(language);
            // Prices and placeholders must occur in a translation exactly when they occur in the
            // English text.
            Assert.All(["$a", "$3.99", "50"], kept => Assert.Equal(row.EN.Contains(kept), text.Value.Contains(kept)));
            Assert.False(text.HasMissingGlyphs, text.Value);
        });
    }

    /// <summary>
    /// The encoding after the dot and the modifier after the @ are dropped. Tag and language are
    /// separate results: es_CU keeps its Spanish tag and name but starts in English, while es_419
    /// starts in Spanish.
    /// </summary>
    [Theory]
    [InlineData("zh_TW.UTF-8", "zh-Hant-TW", Language.TW, "Chinese")]
    [InlineData("zh_CN", "zh-Hans-CN", Language.CN, "Chinese")]
    [InlineData("zh-Hant", "zh-Hant", Language.TW, "Chinese")]
    [InlineData("de_AT@euro", "de-AT", Language.DE, "German")]
    [InlineData("es_419", "es-419", Language.ES, "Spanish")]
    [InlineData("es_CU", "es-CU", Language.EN, "Spanish")]
    [InlineData("fr_FR", "fr-FR", Language.EN, "French")]
    [InlineData("ja", "ja", Language.JP, "Japanese")]
    [InlineData("C.UTF-8", "en", Language.EN, "English")]
    public void The_machines_locale_gives_a_tag_and_a_first_language(string locale, string tag, Language language, string name)
    {
        using var world = new TestWorld(platform => platform with { Facts = new() { Locale = locale } });

        Assert.Equal((tag, name), (GetSystemLanguageWrapper.GetSystemLanguage_STCN(), GetSystemLanguageWrapper.GetSystemLanguage()));
        Assert.Equal(language, LanguageTags.LanguageOf(tag));
    }

    /// <summary>
    /// A key is what stands before the first space of each line.
    /// </summary>
    private static IEnumerable<string> KeysOf(Language language) =>
        File.ReadLines(ContentFolder.PathOf($"texts/{language}", ".txt")).Select(line => line.Split(' ')[0]);
}
