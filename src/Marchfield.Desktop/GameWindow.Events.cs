/*
 * Turns what SDL reports about the window into calls on the engine's Application and Input.
 * DesktopHost.Run calls PumpEvents in each frame before FrameLoop.Step. PumpEvents drains SDL's
 * queue through Handle, then brings SDL's text input and mouse cursor into line with the engine's
 * focused field and hovered button.
 */
using SDL;
using static SDL.SDL3;

namespace Marchfield.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Null until the pointer first rests on a usable button, then kept for later hovers.
    /// </summary>
    private SDL_Cursor* hand;
    private bool showsHand;

    /// <summary>Hands what the player has done since the last call to the engine.</summary>
    public void PumpEvents()
    {
        // A resize must reach Screen before the events do, as finger positions are multiplied by
        // Screen.Pixels and the old size would misplace them.
        FollowSize();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        FollowTextFocus();
        FollowHover();
    }

    /// <summary>
    /// A held Escape counts once, because its repeats match no arm and give null, while the other
    /// keys do repeat. V without Ctrl or the GUI key is null too, and its letter arrives as text
    /// input instead.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !stroke.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What the damage remembers no longer describes the window, so the next
                // PresentChanges must draw all of it.
                Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePress(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueRelease(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts as scrolling down: x = 1 with y = 0 gives -1, the same as
                // y = -1 alone.
                Input.QueueWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as fractions of the window, so pixel density plays no part:
                // (0.5, 0.25) in 1280x720 pixels is (640, 180).
                Input.QueueTouch((long)e.tfinger.fingerID, Screen.FromDevice(new Vector2(e.tfinger.x, e.tfinger.y) * Screen.Pixels));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.QueueTouchEnd((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.QueueKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The committed text takes the place of the composition, which would otherwise
                // stay on show beside it.
                Input.Composition = "";
                Input.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Composition = e.edit.GetText() ?? "";
                break;
        }
    }

    /// <summary>
    /// The mouse is reported in window units, not pixels: at a density of 2, (100, 50) is the pixel
    /// (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => Screen.FromDevice(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    private void FollowTextFocus()
    {
        if (InputField.Focused.Live() is { } field && !SDL_TextInputActive(window))
        {
            // An input method puts its candidates beside this area.
            var area = field.Node.WorldRect.Transform(Screen.ToDevice * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(window)));
            // SDL wants window units, so the scale above undoes the density that ToScreen applies:
            // at a density of 2, device x 300 becomes 150.
            var box = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetTextInputArea(window, &box, 0);
            SDL_StartTextInput(window);
        }
        else if (InputField.Focused == null && SDL_TextInputActive(window))
        {
            SDL_StopTextInput(window);
        }
    }

    private void FollowHover()
    {
        // SDL is called only when the wanted cursor differs from the one showing, which is why
        // flipping the flag is enough.
        if (showsHand != (Pointer.Hovered.Live()?.TryGet<Button>().Live() is { Interactable: true, Shade: true }))
        {
            showsHand = !showsHand;
            hand = hand is null ? SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER) : hand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }
}
