using SDL;
using Tessaron.Engine.Input;
using static SDL.SDL3;

namespace Tessaron.Desktop.Hosting;

/// <summary>Turns the mouse, fingers and keys into the touches, the wheel and the back key that the game knows.</summary>
/// <param name="deviceOf">
/// The kind of device that a finger is on. By default SDL's answer, which is safe only while its video subsystem runs:
/// for a device that it does not know, SDL reaches into the video driver.
/// </param>
public sealed class InputMapper(InputQueue input, Func<SDL_TouchID, SDL_TouchDeviceType>? deviceOf = null)
{
    private readonly Func<SDL_TouchID, SDL_TouchDeviceType> deviceOf = deviceOf ?? SDL_GetTouchDeviceType;

    // The mouse is touch 0, and a finger is its place here plus one.
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    /// <param name="size">The window in pixels.</param>
    /// <param name="density">Pixels to a unit of the mouse's coordinates.</param>
    public void Map(in SDL_Event happening, Vector2 size, float density)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(AtMouse(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(AtMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(AtMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                input.Back();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happening.key is { key: >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 }
                    && !happening.key.repeat:
                input.PressKey(Key.F1 + (int)(happening.key.key - SDL_Keycode.SDLK_F1));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN
            or SDL_EventType.SDL_EVENT_FINGER_MOTION
            or SDL_EventType.SDL_EVENT_FINGER_UP
            or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                MapFinger(happening.tfinger, new Vector2(happening.tfinger.x, 1 - happening.tfinger.y) * size);
                break;
        }

        Vector2 AtMouse(float x, float y) => new(x * density, size.Y - y * density);
    }

    private void MapFinger(in SDL_TouchFingerEvent finger, Vector2 position)
    {
        // A trackpad reports its fingers too, but they are not on the picture.
        if (deviceOf(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var isNew = finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        var place = Array.IndexOf(fingers, isNew ? null : finger.fingerID);
        if (place < 0)
            return;

        if (isNew)
        {
            fingers[place] = finger.fingerID;
            input.Press(position, place + 1);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            input.Move(position, place + 1);
        }
        else
        {
            fingers[place] = null;
            input.Release(position, place + 1);
            if (Array.TrueForAll(fingers, static other => other is null))
                input.Leave();
        }
    }
}
