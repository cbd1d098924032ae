namespace Zandu.Engine;

/// <summary>What a response says before its body.</summary>
/// <param name="Length">Of this body, where the server gives it.</param>
/// <param name="IsChunked">The body marks its own end, so a cut is noticed without a length.</param>
/// <param name="RangeStart">Where in the whole file a partial body begins.</param>
/// <param name="WholeLength">Of the file that a partial body is taken from.</param>
public sealed record HttpHead(int Status, long? Length = null, bool IsChunked = false, long? RangeStart = null,
    long? WholeLength = null);
