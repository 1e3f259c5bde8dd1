/*
 * Turns the SDL events that FrameLoop passes on into calls on Input. Positions go from window
 * units to pixels, then through the letterbox last drawn to a point on the game's screen. A press
 * on the bars is dropped, and so is its release, since _isPressed stays false.
 */
namespace Zumbofizz.Desktop;

/// <summary>The left button is the finger, the wheel a swipe and Escape the back key.</summary>
sealed class PlayerInput(GameWindow window)
{
    bool _isPressed;

    public int Clicks { get; private set; }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(happened.button.x, happened.button.y);
                break;
            // A release outside the area still ends the drag, at the nearest edge, because
            // ToScreen clamps it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && _isPressed:
                _isPressed = false;
                Input.Release(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                Input.ReleaseBackKey();
                break;
            // SDL sends no text input for Backspace or Enter, so they are typed from the key
            // event, again on each repeat while held.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.Type("\b");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.Type("\n");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    void Press(float x, float y)
    {
        // Tested before ToScreen, whose clamping would turn a click on a bar into a press at the
        // screen's edge.
        if (!window.Letterbox.Contains(window.ToPixels(x, y))) return;
        _isPressed = true;
        Clicks++;
        Input.Press(ToScreen(x, y));
    }

    /// <summary>
    /// At density 2, x 50 is pixel 100; in an area 120 wide from 40 that is half the screen's
    /// width.
    /// </summary>
    Vector2 ToScreen(float x, float y) => window.Letterbox.ToScreen(window.ToPixels(x, y));
}
