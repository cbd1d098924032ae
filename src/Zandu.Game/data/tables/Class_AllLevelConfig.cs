namespace Zandu.Game;

/// <summary>The ids are keys of the language table, or 0 for none.</summary>
/// <param name="tipType">1 for a level with hint texts, 2 for one without.</param>
public sealed record Class_AllLevelConfig(
    double level, double tipType, double TitleId, double tipID1, double tipID2, double PassId, double emoji);
