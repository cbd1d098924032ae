/*
 * Passes the first touch on as down, drag and up calls, in that order within a frame, if its
 * button is the left one.
 */
namespace Zandu.Game;

/// <summary>Relays the primary button, every frame, to a scratch card.</summary>
public sealed class MaskController : Component
{
    public required GuaCaiPiao guaCaiPiao;

    protected override void Update()
    {
        var pointer = World.Pointer;
        if (pointer.Touches is not [{ Button: PointerButton.Left } touch, ..])
            return;
        if (pointer.PressedThisFrame)
            guaCaiPiao.MouseDown();
        // A tap over within one frame may no longer be down, yet still gets its drag call.
        if (touch.IsDown || pointer.PressedThisFrame)
            guaCaiPiao.MouseDrag(World.Screen.ToPixel(touch.Position));
        if (pointer.ReleasedThisFrame)
            guaCaiPiao.MouseUp();
    }
}
