/*
 * Turns SDL's events into calls on the world's keyboard, and keeps SDL's text input in step with
 * the field that wants it. WorldView hands Take the events it does not handle itself, and runs
 * FollowFocus from Show. FollowFocus compares the field's area with the remembered one, and calls
 * SDL only when the two differ.
 */
namespace Zandu.Desktop;

/// <summary>Passes keys, text and an input method's work to the world, and has text input on only while a field wants it.</summary>
internal sealed unsafe class TextInput(GameWindow window, World world)
{
    /// <summary>
    /// The area last acted on, before the view's transform. Null means that text input is off.
    /// </summary>
    private Rect? caret;

    public void Take(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                world.Keyboard.Compose(input.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(input.key):
                world.Keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(input.key.key) is { } key:
                world.Keyboard.Press(key);
                break;
        }
    }

    public void FollowFocus()
    {
        var wanted = world.Keyboard.TextInputArea;
        if (wanted == caret)
            return;
        // Placed before input starts, so the input method already knows where the field is.
        if (wanted is { } area)
            PlaceCandidates(area.Transformed(world.Screen.View));
        // Input starts only on the step from null to an area. A move from one field to another
        // leaves it running.
        if (wanted is null)
            SDL_StopTextInput(window.Handle);
        else if (caret is null)
            SDL_StartTextInput(window.Handle);
        caret = wanted;
    }

    // Some layouts report AltGr as Ctrl and Alt together, and type a character with it.
    private static bool IsPaste(in SDL_KeyboardEvent press) => press.key == SDL_Keycode.SDLK_V
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_R => Key.R,
        _ => null,
    };

    private void PlaceCandidates(Rect pixels)
    {
        // Adding the corner turns viewport pixels into window pixels, and the division gives
        // window units: x 300 with corner 100 and density 2 becomes 200.
        var (corner, size) = ((pixels.Min + window.Viewport.Corner) / window.PixelDensity, pixels.Size / window.PixelDensity);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
