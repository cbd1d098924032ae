namespace Zandu.Engine;

/// <summary>Equal cells in rows from the top, centred across. It makes its object as tall as the rows need.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(200);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    /// <summary>Room kept free above the first row and below the last.</summary>
    public float Padding { get; set; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var rows = (CountActiveChildren() + Columns - 1) / Columns;
        Node.Size = Node.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding };
        var first = new Vector2(Node.Rect.Centre.X - (Columns - 1) * pitch.X / 2, Node.Rect.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } child)
                continue;
            child.Size = CellSize;
            child.LocalPosition = first + new Vector2(cell % Columns, -(cell / Columns)) * pitch - child.Rect.Centre;
            cell++;
        }
    }
}
