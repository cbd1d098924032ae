namespace Zandu.Game;

/// <summary>The stage table: which level template each stage plays, and which emoji its win shows.</summary>
public static class ZanduConfig
{
    private const double LentStage = 99;

    // Ten stages to a line.
    private static readonly (int Level, int Emoji)[] stages =
    [
        (1, 1), (6, 1), (13, 2), (5, 3), (9, 5), (12, 2), (24, 7), (25, 6), (26, 4), (27, 3),
        (28, 5), (29, 7), (31, 6), (32, 4), (33, 2), (37, 4), (38, 6), (39, 7), (40, 3), (43, 5),
        (44, 2), (45, 3), (46, 4), (47, 2), (50, 4), (4, 6), (23, 7), (36, 3), (15, 5), (51, 2),
        (65, 3), (66, 1), (67, 2), (68, 4), (69, 6), (71, 2), (72, 5), (73, 6), (61, 2), (74, 5),
        (76, 6), (77, 2), (75, 5), (78, 6), (79, 4), (81, 7), (41, 6), (42, 2), (48, 5), (49, 6),
        (52, 4), (80, 5), (53, 6), (54, 4), (55, 2), (57, 7), (58, 6), (63, 4), (17, 5), (35, 7),
        (2, 1), (3, 5), (8, 2), (10, 6), (19, 3), (20, 7), (22, 1), (11, 5), (21, 2), (18, 6),
        (14, 3), (16, 4), (30, 1), (34, 3), (7, 6), (70, 2), (82, 7), (83, 5), (1024, 5), (1027, 5),
        (1003, 5), (1004, 5), (1005, 5), (1006, 5), (1007, 5), (1008, 5), (1009, 5), (1010, 5), (1011, 5), (1012, 5),
        (1013, 5), (1014, 5), (1015, 5), (1016, 5), (1017, 5), (1019, 5), (1020, 5), (1023, 5), (1034, 5), (1033, 5),
    ];

    /// <summary>The table as it ships, which can be read outside a run.</summary>
    public static readonly IReadOnlyDictionary<double, Class_ZanduConfig> shipped =
        Table.Of(stages.Select((stage, i) => new Class_ZanduConfig(i + 1, stage.Level, stage.Emoji)), row => row.id);

    public static IReadOnlyDictionary<double, Class_ZanduConfig> list => PerRun<Loan>.Value.Table ?? shipped;

    /// <summary>The stage that plays a template. One that has no stage is lent a row for this run, so that it can be tried.</summary>
    public static double StageFor(double template)
    {
        if (list.Values.FirstOrDefault(row => row.Level == template) is { } own)
            return own.id;
        PerRun<Loan>.Value.Table =
            Table.Of(shipped.Values.Select(row => row.id == LentStage ? row with { Level = template } : row), row => row.id);
        return list.Values.First(row => row.Level == template).id;
    }

    private sealed class Loan
    {
        public IReadOnlyDictionary<double, Class_ZanduConfig>? Table;
    }
}
