/*
 * Feeds hand-made SDL events to an InputMapper and checks what reaches the engine's Touches. Each
 * test runs inside Fresh.Run with a TestRuntime of its own, and Send maps one event and then runs
 * the engine, so Touches is read only after the event has gone through.
 */
using SDL;
using Tessaron.Desktop.Hosting;
using Tessaron.Engine.Input;
using static SDL.SDL_EventType;

namespace Tessaron.Desktop.Tests.Hosting;

public sealed class InputMapperTests
{
    [Fact]
    public void TheLeftButtonIsATouchInPixelsFromTheBottomLeft() =>
        Fresh.Run(() =>
        {
            using var run = new TestRuntime();
            var mapper = new InputMapper(run.Runtime.Input);

            Send(
                run,
                mapper,
                new SDL_Event
                {
                    button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3 },
                }
            );
            // Button 3 is the right one, so it must leave no touch behind.
            Assert.Equal(0, Touches.Count);
            Send(
                run,
                mapper,
                new SDL_Event
                {
                    button = new()
                    {
                        type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                        button = 1,
                        x = 100,
                        y = 50,
                    },
                }
            );
            // Mouse points are scaled by the density and y is turned over: 100 * 2 = 200 across,
            // and 800 - 50 * 2 = 700 up.
            Assert.Equal(new Vector2(200, 700), Touches.All[0].Position);
        });

    [Fact]
    public void FingersAreToldApartWhateverTheirIds() =>
        Fresh.Run(() =>
        {
            using var run = new TestRuntime();
            var mapper = new InputMapper(run.Runtime.Input, static _ => SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT);

            Send(run, mapper, Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f));
            // This id has the same low 32 bits as the first finger's, so a mapper that cut ids to
            // an int would take the two for one.
            Send(run, mapper, Finger(SDL_EVENT_FINGER_DOWN, 1 + (1UL << 32), 0.5f));
            Send(run, mapper, Finger(SDL_EVENT_FINGER_UP, 1, 0.25f));
            Send(run, mapper, Finger(SDL_EVENT_FINGER_MOTION, 1 + (1UL << 32), 0.75f));

            var touch = Assert.Single(Touches.All.ToArray());
            // Finger points are fractions of the window: 0.75 * 1000 = 750 and (1 - 0.25) * 800 =
            // 600. The move from 0.5 to 0.75 gives the delta of 250.
            Assert.Equal((new Vector2(750, 600), new Vector2(250, 0)), (touch.Position, touch.Delta));
        });

    [Theory]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT, 1)]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE, 0)]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE, 0)]
    public void OnlyAFingerOnTheScreenTouchesIt(SDL_TouchDeviceType device, int touches) =>
        Fresh.Run(() =>
        {
            using var run = new TestRuntime();
            var mapper = new InputMapper(run.Runtime.Input, _ => device);

            Send(run, mapper, Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f));

            Assert.Equal(touches, Touches.Count);
        });

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new()
        {
            tfinger = new()
            {
                type = type,
                fingerID = (SDL_FingerID)id,
                x = x,
                y = 0.25f,
            },
        };

    private static void Send(TestRuntime run, InputMapper mapper, SDL_Event happening)
    {
        mapper.Map(happening, new Vector2(1000, 800), density: 2);
        run.Frames();
    }
}
