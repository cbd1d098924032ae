namespace Zandu.Engine;

/// <summary>Where a text stands in its rectangle, row by row from the top.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
