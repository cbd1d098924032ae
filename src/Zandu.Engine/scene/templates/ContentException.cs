namespace Zandu.Engine;

/// <summary>A fault in a content file. The message starts with the file and the line.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
