namespace Zandu.Bench;

internal static class Samples
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[(sorted.Count - 1) * percent / 100] : 0;

    /// <summary>The process's resident memory, as it stands: no collection is forced first.</summary>
    public static double Megabytes() => Environment.WorkingSet / 1e6;
}
