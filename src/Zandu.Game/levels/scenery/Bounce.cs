namespace Zandu.Game;

/// <summary>
/// Walks its object one unit a frame between two local x, setting off to the left. It stands still from the moment the arm
/// touches the loot or a danger until the flags are cleared.
/// </summary>
public sealed class Bounce : Component
{
    private float left, right, scaleGoingLeft;
    private bool isRight;

    private static bool IsAnythingTouched =>
        ZanduDate.isReadyWinGame || ZanduDate.isReadyFailGame || ZanduDate.isItemFailGame || ZanduDate.isDogFailGame;

    public static void Start(Node actor, float left = -250, float right = 350, bool drawnFacingLeft = true) =>
        actor.Add(new Bounce { left = left, right = right, scaleGoingLeft = drawnFacingLeft ? 1 : -1 });

    protected override void Update()
    {
        if (IsAnythingTouched)
            return;
        Node.Scale = new(isRight ? -scaleGoingLeft : scaleGoingLeft, 1);
        Node.Translate(new(isRight ? 1 : -1, 0));
        if (Node.LocalPosition.X <= left)
            isRight = true;
        else if (Node.LocalPosition.X >= right)
            isRight = false;
    }
}
