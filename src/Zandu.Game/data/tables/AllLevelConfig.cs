namespace Zandu.Game;

/// <summary>Titles and hints of the levels of earlier modes. Nothing reads it, so most rows are made from a pattern.</summary>
public static class AllLevelConfig
{
    public static readonly IReadOnlyDictionary<double, Class_AllLevelConfig> list =
        Table.Of(Table.Keys(1, 102).Select(HintedLevel).Concat(Table.Keys(1001, 1170).Select(TitledLevel)), row => row.level);

    private static Class_AllLevelConfig HintedLevel(int level)
    {
        // Four texts to a level; the second hints end with level 79.
        var title = level == 79 ? 426 : 50 + 4 * level;
        return level switch
        {
            1 => new(level, 1, 30, 56, 0, 57, 1),
            2 => new(level, 1, 58, 59, 60, 61, 1),
            20 => new(level, 1, 131, 553, 0, 134, 7),
            39 => new(level, 2, 205, 0, 0, 206, 1),
            102 => new(level, 1, 559, 560, 0, 561, 5),
            _ => new(level, 1, title, title + 1, level is 78 or > 79 ? 0 : title + 2, title + 3, Emoji(level)),
        };
    }

    private static Class_AllLevelConfig TitledLevel(int level)
    {
        // The titles count up, but levels 1034 to 1037 share one, and so do 1047 to 1049.
        var title = 9054 + level - Math.Clamp(level - 1034, 0, 3) - Math.Clamp(level - 1047, 0, 2);

        // Keys 10190 to 10203 are dialog texts.
        if (title >= 10190)
            title += 14;
        return new(level, 2, title, 0, 0, 0, level switch { 1001 or 1100 => 1, 1170 => 4, _ => Emoji(level) });
    }

    private static int Emoji(int level) => level % 7 + 1;
}
