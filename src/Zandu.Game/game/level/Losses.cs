namespace Zandu.Game;

/// <summary>The names by which a level tells how it was lost.</summary>
public static class Losses
{
    public const string Caught = "caught";
    public const string Item = "item";
    public const string Dog = "dog";

    /// <summary>Something was taken without cover.</summary>
    public const string Seen = "seen";

    /// <summary>The loot was touched before what must be taken first.</summary>
    public const string TooEarly = "too early";

    public const string Timeout = "timeout";
    public const string WrongColour = "wrong colour";
}
