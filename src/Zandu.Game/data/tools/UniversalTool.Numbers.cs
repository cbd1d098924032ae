namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>A stage number in at least two digits.</summary>
    public static string NumberFormat(double num) => (num < 10 ? "0" : "") + num.ToText();

    /// <summary>The coins for a place in a ranking.</summary>
    public static int GetRewardCoin(int rank) => rank switch
    {
        1 => 10000,
        2 => 5000,
        <= 3 => 3000,
        <= 10 => 1500,
        <= 20 => 1000,
        <= 50 => 700,
        <= 100 => 400,
        <= 200 => 200,
        <= 500 => 100,
        <= 1000 => 50,
        _ => 0,
    };

    /// <summary>An amount in short: 1500 to one place is "1.5K".</summary>
    public static string GetRewardFormat(double reward, int decimalPlaces)
    {
        var (unit, letter) = reward switch
        {
            >= 1e12 => (1e12, "T"),
            >= 1e9 => (1e9, "B"),
            >= 1e6 => (1e6, "M"),
            >= 1e3 => (1e3, "K"),
            _ => (1, ""),
        };
        return Math.Round(reward / unit, decimalPlaces, MidpointRounding.ToEven).ToText() + letter;
    }
}
