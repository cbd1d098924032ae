/*
 * Makes a short row look endless by reordering its cards. Drag, wheel and buttons lead to Slide,
 * which moves the row by one card width and then calls OnContentMove; that carries the end card
 * round and lets RefrenshItemScale put the row back at rest. The card at index Centre is therefore
 * the chosen one whenever the row rests. isOndrag is set by a drag or slide and cleared only at
 * rest, which keeps Step from starting a second move. The row needs at least three cards.
 */
namespace Zandu.Game;

/// <summary>An endless row of cards that moves one card at a time, the middle one large and bright.</summary>
public sealed class MainScrollView : Component, IDragHandler, IScrollHandler
{
    private const float cellWidth = 614, SideScale = 0.8f, StepTime = 0.5f, SnapTime = 0.2f;
    /// <summary>
    /// The same card counted from one and from zero: the third card has index 2.
    /// </summary>
    private const int middle = 3, Centre = middle - 1;

    public required Node contentRect;
    public required RowLayout horizontalLayoutGroup;
    public required Button btnLeft, btnRight;

    /// <summary>
    /// Cards taken out of the row; they hang under this component's own node until BringCardsBack
    /// returns them.
    /// </summary>
    private readonly List<Node> itemOrganicFades = [];
    private Vector2 initContentPos, lastDragPos;
    private bool isOndrag;
    /// <summary>
    /// The index last brought forward, kept so that a drag does not restart the scale and fade
    /// tweens on every event.
    /// </summary>
    private int cardInFront = Centre;

    /// <summary>Where in the scene the middle card rests.</summary>
    public Vector2 initMiddlePos { get; private set; }

    private IReadOnlyList<Node> itemRects => contentRect.Children;

    /// <summary>How far the row is to the right of where it rests.</summary>
    private float Offset => contentRect.LocalPosition.X - initContentPos.X;

    /// <summary>Takes hidden cards out of the row on an organic install, and puts them back on any other.</summary>
    public void OnPlayerDataChange()
    {
        if (!IsShown)
            return;
        if (DataManager.Instance.isOrganic)
            SetHiddenCardsAside();
        else
            BringCardsBack();
        // Shifts the row so that index 2 sits in the middle whatever the count. Five cards give (5
        // - 1 - 4) * 307 = 0; four give -307, because the third of four lies half a card right of
        // the centre.
        initContentPos = contentRect.LocalPosition with { X = (itemRects.Count - 1 - 2 * Centre) * cellWidth / 2 };
        RefrenshItemScale();
    }

    /// <summary>Puts the row at rest.</summary>
    public void RefrenshItemScale()
    {
        // Running tweens would go on writing over the resting values set below.
        contentRect.KillTweens();
        contentRect.LocalPosition = initContentPos;
        (isOndrag, cardInFront) = (false, Centre);
        foreach (var (i, card) in itemRects.Index())
        {
            card.KillTweens();
            Shade(card).Node.KillTweens();
            card.Scale = new(i == Centre ? 1 : SideScale);
            Shade(card).Alpha = i == Centre ? 0 : 1;
        }

        // The layout must follow the new card order before the middle card's position is read.
        horizontalLayoutGroup.Arrange();
        initMiddlePos = itemRects[Centre].Position;
        EventManager.DispatchEvent(EventName.OnModeChange);
    }

    /// <summary>The row has moved by one card: the card that went out at one end comes in at the other.</summary>
    public void OnContentMove(bool isLeft)
    {
        // With A B C D E, a move left gives B C D E A, so D takes the centre from C. Each card's
        // index drops by one just as the row jumps back by one width, so nothing seems to move.
        if (isLeft)
            itemRects[0].BringToFront();
        else
            itemRects[^1].SetSiblingIndex(0);
        RefrenshItemScale();
    }

    public void OnBeginDrag(PointerData data)
    {
        contentRect.KillTweens();
        lastDragPos = data.PressPosition;
    }

    public void OnDrag(PointerData data)
    {
        isOndrag = true;
        if (Math.Abs(Offset) >= cellWidth)
            return;
        contentRect.Position += new Vector2(data.Position.X - lastDragPos.X, 0);
        lastDragPos = data.Position;
        // The neighbour being pulled in grows at once: an offset of -200 gives 2 + 1 = 3, the card
        // on the right.
        BringForward(Centre - Math.Sign(Offset));
    }

    /// <summary>
    /// A full card width (614) commits the move at once. Any smaller pull beyond 0.01 slides on in
    /// its own direction, so an offset of -100 still ends on the next card. Only a row that has
    /// barely moved returns to rest.
    /// </summary>
    public void OnEndDrag(PointerData data)
    {
        if (Math.Abs(Offset) >= cellWidth)
            OnContentMove(Offset < 0);
        else if (Math.Abs(Offset) > 0.01f)
            Slide(Offset < 0, SnapTime);
        else
            RefrenshItemScale();
    }

    /// <summary>
    /// Scrolling by Y = -1 gives 1 and moves the row left; Y = 1 moves it right.
    /// </summary>
    public void OnScroll(PointerData data) => Step(isLeft: data.Scroll.X - data.Scroll.Y > 0);

    protected override void OnStart()
    {
        OnPlayerDataChange();
        btnLeft.Clicked += () => Step(isLeft: false);
        btnRight.Clicked += () => Step(isLeft: true);
    }

    private static Graphic Shade(Node card) => card.Find<Graphic>("imgShade");

    private void Step(bool isLeft)
    {
        if (!isOndrag)
            Slide(isLeft, StepTime);
    }

    private void Slide(bool isLeft, float seconds)
    {
        isOndrag = true;
        BringForward(isLeft ? Centre + 1 : Centre - 1);
        // The target is measured from the resting place, not from where a drag left the row, so
        // the slide always ends exactly one card away.
        contentRect.MoveLocalXTo(initContentPos.X + (isLeft ? -cellWidth : cellWidth), seconds).OnComplete(() => OnContentMove(isLeft));
    }

    private void BringForward(int index)
    {
        if (index == cardInFront)
            return;
        cardInFront = index;
        foreach (var (i, card) in itemRects.Index())
        {
            card.ScaleTo(i == index ? 1 : SideScale, StepTime);
            Shade(card).FadeTo(i == index ? 0 : 1, StepTime);
        }
    }

    private void SetHiddenCardsAside()
    {
        // The list is copied first, because SetParent changes the children being walked through.
        foreach (var card in itemRects.Where(card => !card.IsActive).ToList())
        {
            card.SetParent(Node);
            itemOrganicFades.Add(card);
        }
    }

    private void BringCardsBack()
    {
        foreach (var (i, card) in itemOrganicFades.Index())
        {
            card.SetParent(contentRect);
            // The count already includes the card just added. Two cards returning to a row of four
            // go to 0 * 5 / 2 = 0 and 1 * 6 / 2 = 3, which spreads them out.
            card.SetSiblingIndex(i * itemRects.Count / 2);
            card.SetActive(true);
        }

        itemOrganicFades.Clear();
    }
}
