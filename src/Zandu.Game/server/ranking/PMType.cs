namespace KorvatFW;

/// <summary>The kinds of ranking that the game server keeps.</summary>
public enum PMType
{
    Pass = 1,
    PowerValue = 2,
    Jingji = 10001,
    GroupMatch = 20000,
    PartWeek = 30001,
    PartMonth = 40001,
}
