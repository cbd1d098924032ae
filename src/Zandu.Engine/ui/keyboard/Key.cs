namespace Zandu.Engine;

/// <summary>The keys that something answers to. What is typed comes as text.</summary>
public enum Key { Enter, Escape, Backspace, Delete, Left, Right, Up, Down, Home, End, R }
