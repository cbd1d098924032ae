namespace Zandu.Game;

public sealed partial class ScrollView
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<ItemInfo> m_VirtualItems = [];
    private readonly Dictionary<int, ItemInfo> tmpContains = [];
    private readonly Queue<ItemInfo> tmpPool = [];
    private Node? m_Prefab;
    private bool m_HasInit;
    private int m_CurLine, m_StartIdx, m_EndIdx;
    private Routine? building;

    /// <summary>The object that the cells are copies of. It is hidden, and gives them their size.</summary>
    public Node? prefab { get => m_Prefab; set => SetPrefab(value); }

    public uint numItems
    {
        get;
        set
        {
            field = value;
            FitContent();
        }
    }

    /// <summary>An endless list; its movement should be unrestricted.</summary>
    public bool loop
    {
        get;
        set
        {
            field = value;
            RefreshList();
        }
    }

    public Margin margin { get; set; } = new();

    /// <summary>Cells to a line, across the axis.</summary>
    public uint fixedCount { get; set => field = Math.Max(1, value); } = 1;

    public Vector2 itemSize { get; set; }
    public Vector2 space { get; set; }

    /// <summary>Whether cells are scaled by <see cref="scaleAnimation"/>, at their distance from the viewport's pivot in views.</summary>
    public bool scaleCurve { get; set; }

    public KeyedCurve scaleAnimation { get; set; } = new() { Keys = [new(0, 1), new(1, 0.5f)] };

    /// <summary>Given the data index and the cell, for each cell that must be filled.</summary>
    public Action<int, Node>? onItemRender { get; set; }

    private int Count => (int)Math.Min(numItems, int.MaxValue / 2);
    private int PerLine => (int)fixedCount;
    private Vector2 Pitch => itemSize + space;
    private bool IsBuilt => m_HasInit && Content is not null && m_Prefab is not null;

    /// <summary>The room before the first line, which an endless list does not have.</summary>
    private float LeadingMargin => loop ? 0 : IsVertical ? margin.top : margin.left;

    private int MaxInit => Pitch[Axis] > 0 && Count > 0 ? PerLine * ((int)MathF.Ceiling(ViewBounds.Size[Axis] / Pitch[Axis]) + 1) : 0;

    /// <summary>Makes every cell anew, in the next frame.</summary>
    public void ResetList() => building = StartRoutine(RebuildList());

    /// <summary>Has every cell on show filled again.</summary>
    public void RefreshList() => UpdatePosition(forceRender: true);

    private static int GetLoopPosition(int index, int count) => count > 0 ? (index % count + count) % count : 0;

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

    private void FitContent()
    {
        if (!IsBuilt)
            return;
        Content!.AnchorMin = Content.AnchorMax = Content.Pivot = TopLeft;
        Content.TryGet<Layout>()?.Enabled = false;
        var cells = new Vector2(PerLine).WithElement(Axis, (Count + PerLine - 1) / PerLine);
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
        var end = loop ? start + MaxInit : Math.Min(start + MaxInit, Count);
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
        while (m_VirtualItems.Count < (loop ? MaxInit : Math.Min(MaxInit, Count)))
            m_VirtualItems.Add(new(m_Prefab!.Copy(Content!), itemSize));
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
            item.Bind(index, GetLoopPosition(index, Count), CentreOf(m_CurLine + line, column));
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
