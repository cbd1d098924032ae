using System.Globalization;

namespace Zandu.Game;

/// <summary>Every text by its key, built from the files of content/texts that are embedded in the program.</summary>
public static class LanguageTable
{
    /// <summary>The text that a language's file gives for the rows that nothing shows; "#" stands for the key.</summary>
    private const int SpareRowPattern = 0;

    public static readonly IReadOnlyDictionary<double, Class_LanguageTable> list = Build();

    private static IReadOnlyDictionary<double, Class_LanguageTable> Build()
    {
        var common = Read("common");
        var columns = Enum.GetValues<Language>().ToDictionary(language => language, language => Read(language.ToString()));
        var keys = Table.Keys(1, 508).Concat(Table.Keys(510, 667)).Concat(Table.Keys(10055, 10234));
        return Table.Of(keys.Select(Row), row => row.LanguageID);

        Class_LanguageTable Row(int key)
        {
            return new(key, In(Language.CN), In(Language.TW), In(Language.EN), In(Language.VN), In(Language.RU), In(Language.ES),
                In(Language.KR), In(Language.DE), In(Language.TH), In(Language.JP), In(Language.PT), In(Language.FR), In(Language.ID));

            // A text that is not translated yet is shown in English.
            string In(Language language) =>
                columns[language].GetValueOrDefault(key)
                ?? common.GetValueOrDefault(key)
                ?? columns[Language.EN].GetValueOrDefault(key)
                ?? columns[language][SpareRowPattern].Replace("#", key.ToText());
        }
    }

    private static Dictionary<int, string> Read(string name)
    {
        using var file = new StreamReader(typeof(LanguageTable).Assembly.GetManifestResourceStream("texts/" + name)!);
        var texts = new Dictionary<int, string>();
        for (var number = 1; file.ReadLine() is { } line; number++)
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            if (line.Split(" = ", 2) is not [var key, [_, ..] text] || !int.TryParse(key, CultureInfo.InvariantCulture, out var id))
                throw new FormatException($"texts/{name}.txt, line {number}: expected \"key = text\".");
            if (!texts.TryAdd(id, text.Replace("\\n", "\n")))
                throw new FormatException($"texts/{name}.txt, line {number}: key {id} is there twice.");
        }

        return texts;
    }
}
