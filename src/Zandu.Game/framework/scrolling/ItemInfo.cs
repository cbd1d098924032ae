namespace Zandu.Game;

/// <summary>One cell object of a <see cref="ScrollView"/>, and the item that it shows for now.</summary>
internal sealed class ItemInfo
{
    public readonly Node transform;

    /// <summary>Its place in the endless sequence; below 0 or beyond the count when the list loops.</summary>
    public int virtualIndex = int.MaxValue;

    public int actualIndex = int.MaxValue;
    public bool active, renderable;

    public ItemInfo(Node cell, Vector2 size)
    {
        transform = cell;
        cell.SetActive(false);
        cell.AnchorMin = cell.AnchorMax = new(0, 1);
        (cell.Pivot, cell.Scale, cell.Size) = (new(0.5f), Vector2.One, size);
    }

    public void UpdateIndex(int index, int count)
    {
        (virtualIndex, actualIndex) = (index, ScrollView.GetLoopPosition(index, count));
        transform.Name = $"{actualIndex}";
    }

    public void PlaceAt(Vector2 centre) => (transform.AnchoredPosition, active, renderable) = (centre, true, true);

    public void Show(ScrollRenderEvent? render)
    {
        transform.SetActive(active);
        if (!renderable)
            return;
        renderable = false;
        render?.Invoke(actualIndex, transform);
    }
}
