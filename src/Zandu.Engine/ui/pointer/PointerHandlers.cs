namespace Zandu.Engine;

// An event goes to the nearest object, from the one that was hit upwards, with a live component that handles its kind.

public interface IPressHandler
{
    void OnPointerDown(PointerData data) { }

    /// <summary>Comes wherever the pointer is let go.</summary>
    void OnPointerUp(PointerData data) { }

    /// <summary>Let go over the object that was pressed, and no other object took the press as a drag.</summary>
    void OnClick(PointerData data) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerData data) { }

    void OnDrag(PointerData data);

    void OnEndDrag(PointerData data) { }
}

public interface IHoverHandler
{
    /// <summary>Whether the mouse should look like a pointing hand here.</summary>
    bool ShowsHand => false;

    void OnPointerEnter() { }

    void OnPointerExit() { }
}

public interface IScrollHandler
{
    void OnScroll(PointerData data);
}

/// <summary>Lets the pointer through parts of its object and of the objects under it.</summary>
public interface IHitFilter
{
    bool IsSolidAt(Vector2 scenePoint);
}
