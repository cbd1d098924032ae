/*
 * Take turns one SDL event into a call on the world's pointer, and UpdateCursor carries the
 * pointer's wish for a hand back to the system cursor. Positions go through two steps: a Pixel
 * overload brings them to window pixels, then ToScene maps those through the viewport. Only
 * presses are tested against the viewport, so a drag that leaves it still moves and ends.
 */
namespace Zandu.Desktop;

/// <summary>Passes the mouse, its wheel and fingers to the world's pointer, and gives the cursor its shape.</summary>
internal sealed unsafe class PointerInput(GameWindow window, World world) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private int lastFinger = Pointer.Mouse;
    private bool showsHand;

    public void Take(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToScene(Pixel(input.motion.x, input.motion.y)));
                break;
            // ButtonOf gives null for other buttons, which fails the pattern, so their events
            // match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(input.button) is { } button:
                Press(Pixel(input.button.x, input.button.y), Pointer.Mouse, button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(input.button) is { } button:
                world.Pointer.Up(ToScene(Pixel(input.button.x, input.button.y)), Pointer.Mouse, button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Wheel(ToScene(Pixel(input.wheel.mouse_x, input.wheel.mouse_y)), new(input.wheel.x, input.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Ids count up from Pointer.Mouse, so the first finger gets the next number and a
                // lifted finger's id is not reused. The id is stored even if Press then rejects
                // the touch.
                Press(Pixel(input.tfinger), fingers[input.tfinger.fingerID] = ++lastFinger, PointerButton.Left);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(input.tfinger.fingerID, out var id):
                world.Pointer.Move(ToScene(Pixel(input.tfinger)), id);
                break;
            // Remove fetches the id and forgets the finger at once, so a cancelled touch ends like
            // a lifted one.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when fingers.Remove(input.tfinger.fingerID, out var id):
                world.Pointer.Up(ToScene(Pixel(input.tfinger)), id);
                break;
        }
    }

    public void UpdateCursor()
    {
        // The system cursor is set only when the wish changes.
        if (showsHand == world.Pointer.ShowsHand)
            return;
        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    // A press in the margin must not reach what the scene keeps out of sight there.
    private void Press(Vector2 pixel, int id, PointerButton button)
    {
        if (window.Viewport.Contains(pixel))
            world.Pointer.Down(ToScene(pixel), id, button);
    }

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// Finger positions are fractions of the window, so 0.5 across 1080 pixels is 540.
    /// </summary>
    private Vector2 Pixel(in SDL_TouchFingerEvent finger) => new(finger.x * window.Pixels.Width, finger.y * window.Pixels.Height);

    private Vector2 ToScene(Vector2 pixel) => window.Viewport.ToScene(pixel, world.Screen);
}
