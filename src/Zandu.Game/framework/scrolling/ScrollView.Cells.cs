namespace Zandu.Game;

public delegate void ScrollRenderEvent(int actualIndex, Node cell);

public sealed partial class ScrollView
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<ItemInfo> m_VirtualItems = [];
    private readonly Dictionary<int, ItemInfo> tmpContains = [];
    private readonly Queue<ItemInfo> tmpPool = [];
    private Node? m_Prefab;
    private uint m_NumItems;
    private bool m_Loop, m_HasInit;
    private int m_CurLine, m_StartIdx, m_EndIdx;
    private Routine? building;

    /// <summary>The object that the cells are copies of. It is hidden, and gives them their size.</summary>
    [StoredAs("m_Prefab")] public Node? prefab { get => m_Prefab; set => SetPrefab(value); }

    [StoredAs("m_NumItems")] public uint numItems { get => m_NumItems; set => SetNumItems(value); }

    /// <summary>An endless list; its movement should be unrestricted.</summary>
    [StoredAs("m_Loop")] public bool loop { get => m_Loop; set => SetLoop(value); }

    [StoredAs("m_Margin")] public Margin margin { get; set; } = new();

    /// <summary>Cells to a line, across the axis.</summary>
    [StoredAs("m_FixedCount")] public uint fixedCount { get; set => field = Math.Max(1, value); } = 1;

    [StoredAs("m_ItemSize")] public Vector2 itemSize { get; set; }
    [StoredAs("m_Space")] public Vector2 space { get; set; }

    /// <summary>Whether cells are scaled by <see cref="scaleAnimation"/>, at their distance from the viewport's pivot in views.</summary>
    [StoredAs("m_ScaleCurve")] public bool scaleCurve { get; set; }

    [StoredAs("m_ScaleAnimation")] public KeyedCurve scaleAnimation { get; set; } = new() { Keys = [new(0, 1), new(1, 0.5f)] };

    /// <summary>Raised for each cell that must be filled.</summary>
    [StoredAs("m_OnItemRender")] public ScrollRenderEvent? onItemRender { get; set; }

    private int Count => (int)Math.Min(numItems, int.MaxValue / 2);
    private int PerLine => (int)fixedCount;
    private Vector2 Pitch => itemSize + space;
    private bool IsBuilt => m_HasInit && Content is not null && m_Prefab is not null;

    /// <summary>The room before the first line, which an endless list does not have.</summary>
    private float LeadingMargin => loop ? 0 : IsVertical ? margin.top : margin.left;

    private int m_TotalLine => (Count + PerLine - 1) / PerLine;

    /// <summary>The cell objects that fill the view, and one line more.</summary>
    private int m_MaxInit =>
        Pitch[Axis] > 0 && Count > 0 ? PerLine * ((int)MathF.Ceiling(ViewBounds.Size[Axis] / Pitch[Axis]) + 1) : 0;

    /// <summary>Makes every cell anew, in the next frame.</summary>
    public void ResetList() => building = StartRoutine(RebuildList());

    /// <summary>Has every cell on show filled again.</summary>
    public void RefreshList() => UpdatePosition(forceRender: true);

    internal static int GetLoopPosition(int index, int count) => count > 0 ? (index % count + count) % count : 0;

    private IEnumerable<Wait> RebuildList()
    {
        yield return Wait.Frame;
        m_HasInit = Content is not null;
        SetPrefab(m_Prefab);
        FitContent();
    }

    private void SetPrefab(Node? model)
    {
        foreach (var item in m_VirtualItems)
            item.transform.DestroyNow();
        m_VirtualItems.Clear();
        (m_Prefab, itemSize) = (model, model?.Size ?? Vector2.Zero);
        model?.SetActive(false);
    }

    private void SetNumItems(uint num)
    {
        m_NumItems = num;
        FitContent();
    }

    private void SetLoop(bool isLoop)
    {
        m_Loop = isLoop;
        RefreshList();
    }

    private Node CreateItem() => m_Prefab!.Copy(Content!);

    private void FitContent()
    {
        if (!IsBuilt)
            return;
        Content!.AnchorMin = Content.AnchorMax = Content.Pivot = TopLeft;
        Content.TryGet<Layout>()?.Enabled = false;
        var cells = new Vector2(PerLine).WithElement(Axis, m_TotalLine);
        var size = cells * Pitch - space + new Vector2(margin.left + margin.right, margin.top + margin.bottom);
        Content.Size = Vector2.Max(size, ViewBounds.Size).WithElement(Axis, size[Axis]);
        RefreshList();
    }

    /// <summary>The line under the viewport's leading edge, or under a point that far inside it.</summary>
    private int GetLoopIndex(float offset)
    {
        var scrolled = MathF.Round(Content!.AnchoredPosition[Axis]) * (IsVertical ? 1 : -1) + offset;
        var line = Pitch[Axis] > 0 ? (int)MathF.Floor((scrolled - LeadingMargin) / Pitch[Axis]) : 0;
        return loop ? line : Math.Max(0, line);
    }

    private void UpdatePosition(bool forceRender)
    {
        if (!IsBuilt)
            return;
        m_CurLine = GetLoopIndex(0);
        var start = PerLine * m_CurLine;
        var end = loop ? start + m_MaxInit : Math.Min(start + m_MaxInit, Count);
        if (forceRender || (start, end) != (m_StartIdx, m_EndIdx) || m_VirtualItems.Count < end - start)
        {
            (m_StartIdx, m_EndIdx) = (start, end);
            Recycle(forceRender);
        }

        if (scaleCurve)
            ScaleCells();
    }

    private void Recycle(bool forceRender)
    {
        while (m_VirtualItems.Count < (loop ? m_MaxInit : Math.Min(m_MaxInit, Count)))
            m_VirtualItems.Add(new(CreateItem(), itemSize));
        tmpContains.Clear();
        tmpPool.Clear();
        foreach (var item in m_VirtualItems)
        {
            item.active = item.virtualIndex >= m_StartIdx && item.virtualIndex < m_EndIdx && tmpContains.TryAdd(item.virtualIndex, item);
            item.renderable = false;
            if (!item.active)
                tmpPool.Enqueue(item);
        }

        for (var index = m_StartIdx; index < m_EndIdx; index++)
        {
            if (tmpContains.TryGetValue(index, out var item) && !forceRender)
                continue;
            item ??= tmpPool.Dequeue();
            var (line, column) = Math.DivRem(index - m_StartIdx, PerLine);
            item.UpdateIndex(index, Count);
            item.PlaceAt(CentreOf(m_CurLine + line, column));
        }

        // By index: a handler may change the count, and with it the list.
        for (var i = 0; i < m_VirtualItems.Count; i++)
            m_VirtualItems[i].Show(onItemRender);
    }

    private Vector2 CentreOf(int line, int column) => IsVertical
        ? new(column * Pitch.X + itemSize.X / 2 + margin.left, -line * Pitch.Y - itemSize.Y / 2 - LeadingMargin)
        : new(line * Pitch.X + itemSize.X / 2 + LeadingMargin, -column * Pitch.Y - itemSize.Y / 2 + margin.top);

    private void ScaleCells()
    {
        foreach (var item in m_VirtualItems)
        {
            if (!item.active || ViewBounds.IsEmpty)
                continue;
            var distance = MathF.Abs(item.transform.MatrixTo(Viewport!).Translation[Axis]);
            item.transform.Scale = new(scaleAnimation.Evaluate(distance / ViewBounds.Size[Axis]));
        }
    }

    /// <summary>Room kept free inside the content's edges.</summary>
    public sealed class Margin
    {
        public int left, right, top, bottom;
    }
}
