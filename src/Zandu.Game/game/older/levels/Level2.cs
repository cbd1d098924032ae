namespace Zandu.Game;

/// <summary>It shows no outcome, whatever the arm touches.</summary>
public sealed class Level2 : LevelBase;
