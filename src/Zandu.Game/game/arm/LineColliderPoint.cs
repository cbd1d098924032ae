using System.Runtime.InteropServices;

namespace Zandu.Game;

/// <summary>
/// The stretchy arm. The hand creeps towards the finger; the last segment, the only part that touches anything, bends
/// round corners; with the loot in hand the arm pulls back. Its object sits on its parent's origin, unturned and unscaled.
/// </summary>
public sealed partial class LineColliderPoint : Component
{
    private const float PullSpeed = 50;
    private const float Arrived = 5;

    /// <summary>The shoulder, the bends in order, the hand.</summary>
    public readonly List<Vector2> linePosList = new(64);

    public required Node hand;
    public float lineWidth = 10;

    /// <summary>Units a frame.</summary>
    public float MoveSpeed = 15;

    /// <summary>When false the hand does not follow the finger.</summary>
    public bool isMove = true;

    /// <summary>When true the loot comes home with the hand.</summary>
    public bool targetMove = true;

    public bool isStartDrag;
    public Vector2 curDragPos, targetPos;

    private readonly Vector2[] lineEdg2dList = new Vector2[2];
    private LineRenderer line = null!;
    private EdgeCollider edg2d = null!;
    private PolygonCollider[] polygons = [];
    private Vector2[] initLinePos = [];
    private Vector2 initHandPos;
    private float initHandEulerAngles;

    /// <summary>Raised just before the arm is put back to its start.</summary>
    public event Action? Resetting;

    private Node Space => Node.Parent!;

    public void DragStart(PointerData eventData)
    {
        isStartDrag = true;
        DragMove(eventData);
        AudioManager.Instance?.PlayAudio(SoundsEffect.DragSound);
    }

    public void DragMove(PointerData eventData)
    {
        EventManager.DispatchEvent(EventName.ZanduTipsClose);
        curDragPos = eventData.Position;
    }

    /// <summary>Puts the arm back to its start.</summary>
    public void InitPos()
    {
        // Under a finger that is still down, the straightened arm would fly through the dangers. It waits for a new press.
        isStartDrag = false;
        Resetting?.Invoke();
        Straighten();
        Node.SetActive(true);
        hand.SetActive(true);
        (hand.LocalPosition, hand.Rotation) = (initHandPos, initHandEulerAngles);
    }

    protected override void OnStart()
    {
        (line, edg2d) = (Node.Get<LineRenderer>(), Node.Get<EdgeCollider>());
        line.Width = lineWidth;
        initLinePos = line.Points[..2];
        Straighten();
        polygons = [.. Space.All<PolygonCollider>()];
        (initHandPos, initHandEulerAngles) = (hand.LocalPosition, hand.Rotation);
        MoveSpeed = 15;
    }

    protected override void Update()
    {
        // Once the arm is home there is nothing left to stretch, and the glove would fly off by itself.
        var canFollow = isMove && linePosList.Count > 1;
        if (isStartDrag && canFollow && World.Pointer.Touches.Count > 0 && hand.Position != curDragPos)
            MoveHand();
        if (World.Pointer.ReleasedThisFrame)
            isStartDrag = false;
    }

    protected override void LateUpdate()
    {
        if (!HasGrabbed || linePosList.Count <= 1)
            return;
        var moved = linePosList[^1] = linePosList[^1].MovedTowards(linePosList[^2], PullSpeed);
        if (Vector2.Distance(moved, linePosList[^2]) <= Arrived)
        {
            if (linePosList.Count > 2)
                ForgetLastCorner();
            linePosList.RemoveAt(linePosList.Count - 1);
        }

        hand.Position = Node.ToWorld(moved);
        if (targetMove)
            target?.Position = hand.Position;
        line.SetPoints(CollectionsMarshal.AsSpan(linePosList));
    }

    private void MoveHand()
    {
        targetPos = curDragPos;
        var candidate = hand.Position.MovedTowards(targetPos, MoveSpeed);
        foreach (var polygon in polygons)
        {
            if (polygon.IsLive && polygon.Node.Tag == Tags.Point && polygon.Contains(candidate))
                return;
        }

        hand.Rotation = (hand.Position - curDragPos).Heading();
        hand.Position = candidate;
        SetLinePos(Space.ToLocal(candidate));
    }

    private void Straighten()
    {
        linePosList.Clear();
        linePosList.AddRange(initLinePos);
        Redraw();
    }

    /// <summary>Brings the drawn line and the last segment's collider up to date with the points.</summary>
    private void Redraw()
    {
        line.SetPoints(CollectionsMarshal.AsSpan(linePosList));
        (lineEdg2dList[0], lineEdg2dList[1]) = (linePosList[Math.Max(0, linePosList.Count - 2)], linePosList[^1]);
        edg2d.SetPoints(lineEdg2dList[0], lineEdg2dList[1]);
    }
}
