using Zandu.Dev;

namespace Zandu.Tests;

public class EveryLevelTests
{
    // A theory's rows run one after another, so all levels are checked side by side first.
    private static readonly Lazy<Dictionary<int, IReadOnlyList<string>>> problems =
        new(() => Level.All.AsParallel().ToDictionary(level => level.Template, level => LevelCheck.Run(level).Problems));

    public static TheoryData<int> Templates => [.. Level.All.Select(level => level.Template)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_level_is_won_by_its_solution_and_lost_by_its_mistakes_and_keeps_the_other_rules(int template) =>
        Assert.True(problems.Value[template].Count == 0, string.Join("\n", problems.Value[template]));
}
