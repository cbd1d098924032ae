/*
 * Keeps callbacks in slots that the setters fill, and the pointer handlers call whichever are set.
 * Setting a slot again replaces its callback. All callbacks that take a number get the one shared
 * id, so the last setter to pass an id decides it for the others too. The setters also choose the
 * mode: SetData lets the object follow the pointer, while those for drag, press and click hold it
 * still, so the last such call wins.
 */
namespace Zandu.Game;

/// <summary>Hands its object's presses and drags to callbacks; in the moving mode the object also follows the finger.</summary>
public sealed class ItemDrags : Component, IPressHandler, IDragHandler
{
    public int id;
    public bool isNomove;
    public Vector2 initPos;

    /// <summary>The upper left limit of a move, whose lower right is <see cref="initPos"/>; zero means none.</summary>
    public Vector2 PosClamp;

    public float dragMoveOffsetY = 200;

    private Action<int>? BeginCallback;
    private Action<int, Vector2>? pointerDownCallback, dragNomoveCallback, endDragCallback, pointerUpCallback;
    private Action<PointerData>? pointerEventDataDown, pointerEventDataDrag, pointerEventDataUp;
    private Action<bool>? PressCallback;
    private Action<int, bool>? pressCallBack;
    private Action<Vector2>? clickCallback;

    /// <summary>
    /// Takes the object's present local position as initPos, so place the object before this call;
    /// InitPos returns it there.
    /// </summary>
    public void SetData(int id, Action<int>? beginCallback, Action<int, Vector2>? callback, float dragMoveOffsetY)
    {
        (this.id, isNomove, BeginCallback, endDragCallback) = (id, false, beginCallback, callback);
        (initPos, this.dragMoveOffsetY) = (Node.LocalPosition, dragMoveOffsetY);
    }

    /// <summary>
    /// This callback runs when a drag begins, whereas the overload without an id runs on the press
    /// itself. Neither changes the mode.
    /// </summary>
    public void SetPointerDown(int id, Action<int, Vector2> pointerDown) => (this.id, pointerDownCallback) = (id, pointerDown);

    public void SetPointerDown(Action<PointerData> pointerDownCallback) => pointerEventDataDown = pointerDownCallback;

    public void SetDragNoMove(int id, Action<int, Vector2> DragCallback) =>
        (this.id, isNomove, dragNomoveCallback) = (id, true, DragCallback);

    public void SetDrag(Action<PointerData> dragCallback) => (isNomove, pointerEventDataDrag) = (true, dragCallback);

    public void SetPointerUp(Action<PointerData> pointerEventDataUp) => this.pointerEventDataUp = pointerEventDataUp;

    public void SetPointerUp(int id, Action<int, Vector2> pointerUpCallback) =>
        (this.id, this.pointerUpCallback) = (id, pointerUpCallback);

    public void SetClick(Action<Vector2> clickCallback) => (isNomove, this.clickCallback) = (true, clickCallback);

    public void SetClamp(Vector2 target) => PosClamp = target;

    public void SetPress(Action<bool> PointerDown) => (isNomove, PressCallback) = (true, PointerDown);

    public void SetPress(int id, Action<int, bool> pressCallBack) => (this.id, isNomove, this.pressCallBack) = (id, true, pressCallBack);

    public void InitPos() => Node.LocalPosition = initPos;

    public void OnPointerDown(PointerData data)
    {
        PressCallback?.Invoke(true);
        pressCallBack?.Invoke(id, true);
        pointerEventDataDown?.Invoke(data);
    }

    public void OnBeginDrag(PointerData data)
    {
        BeginCallback?.Invoke(id);
        pointerDownCallback?.Invoke(id, data.Position);
    }

    public void OnDrag(PointerData data)
    {
        if (isNomove)
        {
            dragNomoveCallback?.Invoke(id, data.Position);
            pointerEventDataDrag?.Invoke(data);
            return;
        }

        var p = data.Position + new Vector2(0, dragMoveOffsetY);
        // With PosClamp (-300, 400) and initPos (100, -200), a p of (150, 500) becomes (100, 400).
        // Y grows upwards, so initPos gives its lower bound.
        Node.Position = PosClamp == Vector2.Zero ? p : new(Limit(p.X, PosClamp.X, initPos.X), Limit(p.Y, initPos.Y, PosClamp.Y));

        static float Limit(float value, float first, float second) => value < first ? first : Math.Min(value, second);
    }

    /// <summary>
    /// Reports where the object stands, with offset and clamp applied, not where the pointer is.
    /// </summary>
    public void OnEndDrag(PointerData data) => endDragCallback?.Invoke(id, Node.Position);

    public void OnPointerUp(PointerData data)
    {
        PressCallback?.Invoke(false);
        pressCallBack?.Invoke(id, false);
        // Nothing here tests for movement, so a release that ends a drag counts as a click too.
        clickCallback?.Invoke(data.Position);
        pointerUpCallback?.Invoke(id, data.Position);
        pointerEventDataUp?.Invoke(data);
    }
}
