/*
 * Turns queued pointer reports into events on scene objects, once per Dispatch. Route matches each
 * report to a held touch and passes it to Press, Drag or Release, which find their targets through
 * HitTest and call them through Send. The handlers found at the press stay with the touch until
 * its release, wherever it moves. The first entry in touches is the leading one, which drives
 * Position and the per-frame press and release flags.
 */
namespace Zandu.Engine;

public sealed partial class Pointer
{
    /// <summary>A press becomes a drag once it has moved this many units.</summary>
    private const float DragThreshold = 12;

    private Node? hovered;

    internal void Dispatch(Node root)
    {
        // Released touches stay in the list until the next Dispatch, and go before new reports are
        // routed.
        touches.RemoveAll(static touch => !touch.IsDown);
        PressedThisFrame = ReleasedThisFrame = false;
        ScrollThisFrame = Vector2.Zero;
        while (reports.TryPeek(out var report))
        {
            // A new press waits a frame after a release, so that per-frame steps see the two apart.
            if (report.Kind == Kind.Down && ReleasedThisFrame)
                break;
            Route(reports.Dequeue(), root);
        }

        // Hover stands still while a touch is listed, which includes the frame of its release.
        if (mouseIsKnown && touches.Count == 0)
            Hover(HitTest.Handler<IHoverHandler>(HitTest.Top(root, mouse.Position)));
    }

    private void Route(Report report, Node root)
    {
        var touch = Held(report.Id);
        if (report.Id == Mouse)
            (mouse.Position, mouseIsKnown) = (report.At, true);
        if (touches.Count == 0 || touches[0] == touch)
            Position = report.At;

        switch (report.Kind)
        {
            case Kind.Down when touch is null && (MultiTouch || touches.Count == 0):
                Press(report, root);
                break;
            case Kind.Move when touch is not null:
                Drag(touch, report.At);
                break;
            // Only the button that began the press can end it.
            case Kind.Up when touch is not null && touch.Button == report.Button:
                // The last stretch counts as movement first, so it may still start a drag before
                // the release.
                Drag(touch, report.At);
                Release(touch, root);
                break;
            case Kind.Wheel:
                // The frame's total adds up while the mouse data holds this report alone: 1 and
                // then 2 notches give 3 and 2.
                ScrollThisFrame += mouse.Scroll = report.Notches;
                var target = HitTest.Handler<IScrollHandler>(HitTest.Top(root, report.At));
                Send<IScrollHandler>(target, mouse, static (handler, data) => handler.OnScroll(data));
                break;
        }
    }

    private PointerData? Held(int id)
    {
        foreach (var touch in touches)
        {
            // A released touch may still be listed, and must not take reports meant for a new
            // press with its id.
            if (touch.Id == id && touch.IsDown)
                return touch;
        }

        return null;
    }

    private void Press(Report report, Node root)
    {
        var hit = HitTest.Top(root, report.At);
        var touch = new PointerData
        {
            Id = report.Id,
            Button = report.Button,
            Position = report.At,
            PressPosition = report.At,
            PressedOn = hit,
            IsDown = true,
            PressHandler = HitTest.Handler<IPressHandler>(hit),
            DragHandler = HitTest.Handler<IDragHandler>(hit),
        };
        // Must come before the touch is added, since only a press with no other touch listed
        // counts.
        PressedThisFrame |= touches.Count == 0;
        touches.Add(touch);
        // Listeners to Pressed run before the handlers, also when nothing was hit; Keyboard drops
        // its focus here.
        Log.Guard(() => Pressed?.Invoke(hit));
        Send<IPressHandler>(touch.PressHandler, touch, static (handler, data) => handler.OnPointerDown(data));
    }

    private static void Drag(PointerData touch, Vector2 to)
    {
        if (to == touch.Position)
            return;
        (touch.Delta, touch.Position) = (to - touch.Position, to);
        // The distance is measured from the press, not from the last move: steps of 5 and 8 in one
        // direction make 13 and start the drag.
        if (!touch.IsDragging && touch.DragHandler is not null && Vector2.Distance(to, touch.PressPosition) >= DragThreshold)
        {
            touch.IsDragging = true;
            if (touch.PressHandler != touch.DragHandler)
            {
                // A list takes the press away from the button that it began on.
                Send<IPressHandler>(touch.PressHandler, touch, static (handler, data) => handler.OnPointerUp(data));
                // With no press handler left, Release sends neither a second OnPointerUp nor a
                // click. An object that handles both keeps its press, and can still be clicked
                // after a drag.
                touch.PressHandler = null;
            }

            Send<IDragHandler>(touch.DragHandler, touch, static (handler, data) => handler.OnBeginDrag(data));
        }

        if (touch.IsDragging)
            Send<IDragHandler>(touch.DragHandler, touch, static (handler, data) => handler.OnDrag(data));
    }

    private void Release(PointerData touch, Node root)
    {
        touch.IsDown = false;
        ReleasedThisFrame |= touches[0] == touch;
        var pressed = touch.PressHandler;
        // Decided before OnPointerUp runs, since that handler may move or hide things and change
        // what lies under the pointer.
        var isClick = pressed is not null && HitTest.Handler<IPressHandler>(HitTest.Top(root, touch.Position)) == pressed;
        Send<IPressHandler>(pressed, touch, static (handler, data) => handler.OnPointerUp(data));
        if (isClick)
            Send<IPressHandler>(pressed, touch, static (handler, data) => handler.OnClick(data));
        if (touch.IsDragging)
            Send<IDragHandler>(touch.DragHandler, touch, static (handler, data) => handler.OnEndDrag(data));
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send<IHoverHandler>(hovered, mouse, static (handler, _) => handler.OnPointerExit());
        hovered = node;
        Send<IHoverHandler>(hovered, mouse, static (handler, _) => handler.OnPointerEnter());
    }

    private static void Send<T>(Node? node, PointerData data, Action<T, PointerData> send) where T : class
    {
        // A null node makes the comparison false, so nothing is sent. Each component has its own
        // try, so one that throws doesn't keep the event from the next.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsLive: true } and T handler)
                    send(handler, data);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
