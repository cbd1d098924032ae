namespace Zandu.Engine;

/// <summary>The keys that controls answer to. Letters come as text.</summary>
public enum Key { Enter, Escape, Backspace, Delete, Left, Right, Up, Down, Home, End }
