namespace Zandu.Game;

/// <summary>
/// The part of the scene that the hand can reach. On a level's input surface, ahead of the handlers, it reports the
/// pointer as inside that part: otherwise any maze could be won round the outside.
/// </summary>
public sealed class PlayArea : Component, IPressHandler, IDragHandler
{
    public static readonly Rect Bounds = new(new(-500, -680), new(500, 640));

    public void OnPointerDown(PointerData data) => OnDrag(data);

    public void OnDrag(PointerData data) => data.Position = Bounds.Clamp(data.Position);
}
