namespace Zandu.Game;

internal static class Table
{
    /// <summary>Rows by key, walked in the order given.</summary>
    public static IReadOnlyDictionary<double, TRow> Of<TRow>(IEnumerable<TRow> rows, Func<TRow, double> key) =>
        new OrderedDictionary<double, TRow>(rows.Select(row => KeyValuePair.Create(key(row), row))).AsReadOnly<double, TRow>();

    /// <summary>The whole numbers from first to last, both included.</summary>
    public static IEnumerable<int> Keys(int first, int last) => Enumerable.Range(first, last - first + 1);
}
