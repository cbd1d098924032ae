namespace Zandu.Game;

/// <summary>What ends most analytics and ad-placement names: stage 5, which plays template 9, gives "05L9".</summary>
public static class LevelSuffix
{
    /// <summary>The suffix of the stage being played.</summary>
    public static string Current => Of(UIManager.Instance.curLevel);

    public static string Of(double stage) => UniversalTool.NumberFormat(stage) + Template(stage);

    /// <summary>The second half alone: "L9".</summary>
    public static string Template(double stage) => "L" + ZanduConfig.list[stage].Level.ToText();
}
