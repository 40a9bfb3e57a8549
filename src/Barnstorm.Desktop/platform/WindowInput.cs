/*
 * Carries input between an SDL window and the engine's InputFeed. Each Poll first brings pointer
 * capture and text entry in line with what Input asks for, then drains SDL's event queue through
 * Handle, and last refreshes the screen size. Positions are turned from SDL's, which count down
 * from the top, into pixels that count up from the bottom. Fingers get small numbers that stay
 * theirs until they lift.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>Passes a window's events to the engine, and the engine's wishes for the pointer and keyboard back.</summary>
internal sealed unsafe class WindowInput
{
    private readonly Window window;
    private readonly Runtime runtime;
    private readonly InputFeed feed;

    /// <summary>The system's id of each finger that is down; its place here is the small number the game knows it by.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    /// <summary>
    /// This and typing hold what was last asked of SDL, so that Poll calls it only on a change.
    /// </summary>
    private bool captured;
    private bool typing;

    public WindowInput(Window window, Runtime runtime)
    {
        this.window = window;
        this.runtime = runtime;
        feed = runtime.Get<InputFeed>();
        // Set before the first Poll, because the pointer and finger positions are worked out from
        // it.
        feed.ScreenSize = window.PixelSize;
        feed.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        feed.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void Poll()
    {
        // Losing focus lets the pointer go even while the game still wants it, and regaining focus
        // captures it again.
        if (captured != (Input.PointerCaptured && Input.HasFocus))
            SDL_SetWindowRelativeMouseMode(window.Handle, captured = !captured);
        if (typing != Input.IsTyping)
            _ = (typing = !typing) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // While minimised, the feed keeps the last size it was given.
        if (!window.IsMinimised)
            feed.ScreenSize = window.PixelSize;
    }

    private static Key KeyOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => Key.None,
        };

    // Scan codes are USB usage numbers, as keys are; the media keys beyond them would collide with the mouse buttons.
    private static Key KeyOf(SDL_Scancode code) => (int)code <= (int)Key.RightCommand ? (Key)code : Key.None;

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                runtime.QuitRequested = true;
                break;
            case SDL_EVENT_LOW_MEMORY:
                Machine.Current.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                feed.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) == Key.F11:
                // Holding F11 sends repeats, which would otherwise flip the window back and forth.
                if (!e.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                SetKey(KeyOf(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                feed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y, new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so the press lands where the button event happened;
                // zero motion keeps the click from counting as movement.
                MoveMouse(e.button.x, e.button.y, Vector2.Zero);
                SetKey(KeyOf(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // Finger positions run from 0 to 1 across the window, with y downwards: (0.25,
                // 0.25) on a 1280 by 720 screen becomes (320, 540).
                feed.PutFinger(NumberOf(e.tfinger.fingerID), new Vector2(e.tfinger.x, 1 - e.tfinger.y) * feed.ScreenSize);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                int number = NumberOf(e.tfinger.fingerID);
                feed.LiftFinger(number);
                // The place is emptied, not removed, because removal would shift the numbers of
                // the fingers still down.
                fingers[number] = null;
                break;
        }
    }

    private void SetKey(Key key, bool down)
    {
        // Buttons and scan codes without a Key of their own end here.
        if (key == Key.None)
            return;
        if (down)
            feed.Press(key);
        else
            feed.Release(key);
    }

    private void MoveMouse(float x, float y, Vector2 motion)
    {
        float density = window.PixelDensity;
        // With a density of 2 and a screen 1440 pixels high, a y of 100 becomes 1440 - 200 = 1240.
        var pointer = new Vector2(x * density, feed.ScreenSize.Y - y * density);
        feed.MoveMouse(pointer, motion * density);
    }

    private int NumberOf(SDL_FingerID finger)
    {
        int number = fingers.IndexOf(finger);
        if (number >= 0)
            return number;
        // A new finger takes the lowest empty place, and the list grows only when there is none:
        // with places 0 and 2 taken, it becomes number 1.
        if (!fingers.Contains(null))
            fingers.Add(null);
        number = fingers.IndexOf(null);
        fingers[number] = finger;
        return number;
    }
}
