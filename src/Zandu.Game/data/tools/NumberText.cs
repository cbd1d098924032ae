using System.Globalization;

namespace Zandu.Game;

public static class NumberText
{
    /// <summary>A number's default text, the same on every machine: 7 is "7" and 1.99 is "1.99".</summary>
    public static string ToText<T>(this T number) where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
