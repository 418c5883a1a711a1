/*
 * Drains SDL's event queue and turns each event into engine input, or into a change of focus,
 * pause, sound or fullscreen. Pump offers every event first to the input handler and then to the
 * window handler, which each ignore the types they don't know. Positions are flipped on the way,
 * as SDL counts y downwards from the top and the engine upwards from the bottom. Fingers keep a
 * slot in a list from touch to release, and that slot is the id the engine sees.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal sealed unsafe class WindowEvents
{
    private readonly GameWindow window;
    private readonly AudioDevice audio;

    /// <summary>The system's ids of the fingers that are down; the engine knows each by its index.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public WindowEvents(GameWindow window, AudioDevice audio)
    {
        this.window = window;
        this.audio = audio;

        // Fingers reach the interface as fingers; the mouse events made from them would press everything twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Asks for a quit as a closed window does. Any thread may call it.</summary>
    public static unsafe void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Given no event to fill, SDL leaves the one that ended the wait in the queue, where Pump
    /// finds it.
    /// </summary>
    public static void WaitForOne(int mostMilliseconds) => SDL_WaitEventTimeout(null, mostMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            OnInput(next);
            OnWindow(next.Type);
        }
    }

    private static void Press(Key key, bool down)
    {
        if (key != Key.None)
            Input.Post(down ? DeviceEvent.KeyDown(key) : DeviceEvent.KeyUp(key));
    }

    private void OnInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Repeats are dropped before the F11 case, so holding that key switches fullscreen
            // only once.
            case SDL_EVENT_KEY_DOWN when happened.key.repeat:
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                window.IsFullscreen = !window.IsFullscreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Press(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveCursor(happened.motion.x, happened.motion.y);
                Input.Post(DeviceEvent.MouseMotion(new Vector2(happened.motion.xrel, -happened.motion.yrel)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The cursor moves first, so that the press lands where the button was clicked.
                MoveCursor(happened.button.x, happened.button.y);
                Press(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(DeviceEvent.Wheel(happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger);
                break;
        }
    }

    private void OnWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgotten fingers find no slot afterwards, so their later motion or lifting is
                // ignored, in step with the release of everything below.
                fingers.Clear();
                Input.Post(DeviceEvent.ReleaseAll());
                App.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetInSight(false);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetInSight(true);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED:
                audio.OpenIfClosed();
                break;
        }
    }

    private void SetInSight(bool inSight)
    {
        audio.SetPlaying(inSight);
        App.SetPaused(!inSight);
    }

    private void MoveCursor(float x, float y)
    {
        // A captured mouse has no meaningful place on the window, and only its relative motion is
        // reported.
        if (window.CapturesMouse)
            return;
        var density = window.PixelDensity;
        // With a density of 2 and a screen 720 high, a y of 100 becomes 720 - 200 = 520.
        Input.Post(DeviceEvent.MouseMoved(new Vector2(x * density, Screen.Height - y * density)));
    }

    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as shares of the window, so 0.25 from the top becomes 0.75 of the
        // height.
        var position = new Vector2(touch.x, 1f - touch.y) * Screen.Size;
        var id = fingers.IndexOf(touch.fingerID);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // The lowest empty slot is used again, and the list grows only when none is left. If
            // the finger in slot 0 lifts while another holds slot 1, the next touch gets 0.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[id = fingers.IndexOf(null)] = touch.fingerID;
            Input.Post(DeviceEvent.FingerDown(id, position));
        }
        else if (id >= 0 && touch.type == SDL_EVENT_FINGER_MOTION)
            Input.Post(DeviceEvent.FingerMoved(id, position));
        else if (id >= 0)
        {
            // The slot is emptied rather than removed, which would shift the ids of the fingers
            // after it. A cancelled touch ends here too, as a lifted finger.
            fingers[id] = null;
            Input.Post(DeviceEvent.FingerUp(id, position));
        }
    }
}
