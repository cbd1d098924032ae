using System.Globalization;

namespace Zandu.Game;

/// <summary>Small utilities that keep no state, in one file for each subject.</summary>
public static partial class UniversalTool
{
    /// <summary>The numbers of the level templates that ship with the game.</summary>
    public static List<double> GetLocalLevel() =>
    [
        .. ContentFolder.List(DataPath.ZanduLevelPath, ".yaml")
            .Select(name => double.Parse(name.Replace(DataPath.UIZanduLevel, ""), CultureInfo.InvariantCulture))
            .Order(),
    ];

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSortList<T>(IEnumerable<T> ListT)
    {
        var shuffled = new List<T>();
        foreach (var item in ListT)
            shuffled.Insert(Dice.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }
}
