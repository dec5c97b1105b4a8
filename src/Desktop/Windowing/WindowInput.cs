/*
 * Drains SDL's event queue into the input feed of whatever is at the front of the runtime. Pump
 * first matches SDL's text input to the focus, then gives each event to Handle, which sends keys
 * through HandleKey and pointer positions through ToScreen. The finger table outlives a pump,
 * because one touch spans many events.
 */
using SDL;
using static SDL.SDL3;

namespace Gambolia.Desktop;

/// <summary>Passes a window's events to a running game.</summary>
internal sealed unsafe class WindowInput(GlWindow window)
{
    /// <summary>
    /// Maps SDL's id to the feed's for each finger that is down. Motion or lifting of a finger not
    /// in it is ignored.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Counts up from the mouse's id before each use, so the first touch gets InputFeed.Mouse + 1
    /// and never passes for the mouse.
    /// </summary>
    private int lastFinger = InputFeed.Mouse;

    public void Pump(Runtime runtime)
    {
        var typing = runtime.Front.Input.Focus is not null;
        if (typing != SDL_TextInputActive(window.Handle))
        {
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            // The feed is looked up for each event, so if the front changes midway, later events
            // go to the new one.
            Handle(raw, runtime, runtime.Front.Input.Feed);
        }
    }

    private void Handle(SDL_Event raw, Runtime runtime, InputFeed feed)
    {
        switch (raw.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Host.RequestExit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                feed.ReleaseAll();
                runtime.Game.Preferences.Save();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(raw.key, feed);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(raw.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.FingerMove(InputFeed.Mouse, FromMouse(raw.motion.x, raw.motion.y, runtime));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.FingerDown(InputFeed.Mouse, FromMouse(raw.button.x, raw.button.y, runtime));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.FingerUp(InputFeed.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Joins both axes in one number: a step of 1 up gives 1, and a step of 1 to the
                // right gives −1.
                feed.TurnWheel(raw.wheel.y - raw.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                feed.FingerDown(fingers[raw.tfinger.fingerID] = ++lastFinger, FromFinger(raw.tfinger, runtime));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(raw.tfinger.fingerID, out var moved):
                feed.FingerMove(moved, FromFinger(raw.tfinger, runtime));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.Remove(raw.tfinger.fingerID, out var lifted):
                feed.FingerUp(lifted);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press, InputFeed feed)
    {
        // Tested before repeats are dropped, so that holding Backspace goes on deleting. SDL's
        // text events do not carry it, so it is typed here as a character.
        if (press.down && press.scancode == SDL_Scancode.SDL_SCANCODE_BACKSPACE)
        {
            feed.Type(Input.Backspace.ToString());
        }
        else if (press.repeat)
        {
            return;
        }
        else if (press.down && press.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            // Reached only by a first press, so holding F11 does not flip the window back and
            // forth.
            window.ToggleFullScreen();
        }
        else if (KeyMap.Of(press.scancode) is { } key)
        {
            (press.down ? feed.KeyDown : (Action<Key>)feed.KeyUp)(key);
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units, and the density makes them pixels: at density 2, (100,
    /// 50) becomes (200, 100).
    /// </summary>
    private Vector2 FromMouse(float x, float y, Runtime runtime) => ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle), runtime);

    private Vector2 FromFinger(SDL_TouchFingerEvent finger, Runtime runtime) =>
        ToScreen(new Vector2(finger.x * window.Pixels.Width, finger.y * window.Pixels.Height), runtime);

    /// <summary>
    /// Y is flipped to count from the bottom: in a window 600 pixels high, 100 from the top becomes
    /// 500.
    /// </summary>
    private Vector2 ToScreen(Vector2 fromTopLeft, Runtime runtime) =>
        window.ViewportFor(runtime.Game.Screen).ToScreen(fromTopLeft with { Y = window.Pixels.Height - fromTopLeft.Y });
}
