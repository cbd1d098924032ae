namespace Zandu.Game;

/// <summary>What an object means to the arm when its last segment touches it.</summary>
public static class Tags
{
    /// <summary>The arm itself.</summary>
    public const string Line = "Line";

    /// <summary>A corner: the arm bends round it, and the hand stays out of it.</summary>
    public const string Point = "Point";

    /// <summary>The loot.</summary>
    public const string GameWin = "GameWin";

    /// <summary>Something to take before the loot.</summary>
    public const string ItemWin = "ItemWin";

    public const string GameEnd = "GameEnd";
    public const string ItemEnd = "ItemEnd";
    public const string DogEnd = "DogEnd";

    /// <summary>Loot that only a bent arm may take; in older levels only.</summary>
    public const string HasPoint = "HasPoint";

    public static bool IsGoal(string tag) => tag is GameWin or ItemWin;

    public static bool IsDanger(string tag) => tag is GameEnd or ItemEnd or DogEnd;
}
