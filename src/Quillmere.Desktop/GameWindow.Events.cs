/*
 * Drains SDL's event queue once a turn and turns it into quit requests, pauses, repaints and stage
 * input. Turn calls PumpEvents after its sleep and before its steps, so what is queued here is
 * there for the steps of the same turn. Each event goes through HandleWindow first and HandleInput
 * second, and both read the stage's pause state, which the first may just have changed.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quillmere.Desktop;

public sealed partial class GameWindow
{
    private unsafe void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The order matters: a left click that ends a pause finds the stage resumed when
            // HandleInput looks, so it also counts as a press.
            HandleWindow(next.Type);
            HandleInput(next);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            // While saves fail, the game may ask first.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _stage.AskToQuit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Advance paints when this is set even if the stage has nothing new to show; Paint
                // clears it.
                _isExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;

            // Without a window manager the focus never comes back by itself, so a click resumes too.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN when _stage.IsPaused:
                SetPaused(false);
                break;
        }
    }

    private void HandleInput(in SDL_Event next)
    {
        var input = _stage.Input;
        switch (next.Type)
        {
            // A release is kept for the resume, or the game would think the button still held.
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueueUp(ToCanvas(next.button.x, next.button.y));
                break;
            // Matches every event type, so while paused nothing below is reached. A case that must
            // work during a pause belongs above it.
            case var _ when _stage.IsPaused:
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueueDown(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The pointer's place goes in first, so the wheel's turn follows a move to where
                // it happened.
                input.QueueMove(ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y));
                input.QueueWheel(new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.QueueText(next.text.GetText() ?? "");
                break;
            // A key that EditingKey maps to null falls through unqueued; typed letters arrive as
            // SDL_EVENT_TEXT_INPUT instead.
            case SDL_EVENT_KEY_DOWN when EditingKey(next.key) is { } key:
                input.QueueKey(key);
                break;
            case SDL_EVENT_KEY_UP when (uint)next.key.key == SDLK_ESCAPE:
                input.QueueKey(Key.Escape);
                break;
        }
    }

    /// <summary>
    /// V and Insert count only with their modifier: Ctrl or GUI for V, Shift for Insert.
    /// </summary>
    private static Key? EditingKey(SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    private Vector2 ToCanvas(float x, float y)
    {
        var viewport = _window.Viewport;
        // SDL gives window units, and Density turns them into the pixels that the viewport is
        // measured in. With density 2 and a viewport of 1600 x 1200 at the origin, the mouse at
        // (600, 150) is pixel (1200, 300), which is (400, -300) from the middle. Divided by (1600,
        // -1200) that is a quarter of the canvas to the right and a quarter up, as the negative
        // height makes y grow upwards.
        var fromMiddle = new Vector2(x, y) * _window.Density - new Vector2(viewport.MidX, viewport.MidY);
        return fromMiddle * Canvas.Size / new Vector2(viewport.Width, -viewport.Height);
    }
}
