using System.Collections.Concurrent;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Input;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine;

/// <summary>One run of a game. It has no loop of its own: the host feeds it input and tells it when a frame has passed.</summary>
public sealed class Runtime
{
    private static Runtime? current;

    private readonly List<RuntimeService> services = [];
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Starts a run, which replaces any earlier one behind the engine's static entry points.</summary>
    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Rules = new Dice(options.Seed);
        Cosmetics = new Dice(~options.Seed);
        Assets = new AssetStore([.. options.Content]);
        Components = new ComponentCatalogue([typeof(Runtime).Assembly, .. options.Assemblies]);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been started.");

    public RuntimeOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size of the picture in pixels; the host sets it when the window changes.</summary>
    public (int Width, int Height) ScreenSize { get; set; }

    public bool IsInBackground { get; private set; }

    public bool HasQuit { get; private set; }

    internal Clock Clock { get; } = new();

    internal World World { get; } = new();

    internal Dice Rules { get; }

    internal Dice Cosmetics { get; }

    internal AssetStore Assets { get; }

    internal ComponentCatalogue Components { get; }

    /// <summary>The running game's one instance of a service, made on first use.</summary>
    public static T Service<T>()
        where T : RuntimeService, new()
    {
        var runtime = Current;
        if (ServiceSlot<T>.Owner != runtime)
        {
            ServiceSlot<T>.Value = new T();
            ServiceSlot<T>.Owner = runtime;
            runtime.services.Add(ServiceSlot<T>.Value);
        }
        return ServiceSlot<T>.Value!;
    }

    /// <summary>Queues work for the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame, and the fixed steps that fall into it.</summary>
    public void Advance(float realSeconds)
    {
        if (HasQuit)
            return;

        Clock.BeginFrame(realSeconds);
        Input.BeginFrame(Clock.Real);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(work);
        Service<SceneLoader>().Advance();
        World.Settle();

        while (Clock.TryBeginStep())
        {
            World.Call(Hook.Step);
            CallServices(static service => service.OnStep());
            World.Settle();
            Clock.EndStep();
        }

        CallServices(static service => service.OnInput());
        World.Settle();
        World.Call(Hook.Frame);
        CallServices(static service => service.OnFrame());
        World.Settle();
        World.Call(Hook.LateFrame);
        World.Settle();
        CallServices(static service => service.OnFrameEnd());
    }

    /// <summary>Tells the game that it was sent to the background, or came back.</summary>
    public void SetInBackground(bool isInBackground)
    {
        if (isInBackground == IsInBackground || HasQuit)
            return;

        IsInBackground = isInBackground;
        if (isInBackground)
            Input.CancelAll();
        World.Broadcast(isInBackground ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Tells the game that it ends. No frame runs after this.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        World.Broadcast(Hook.Quit);
        CallServices(static service => service.OnQuit());
    }

    private void CallServices(Action<RuntimeService> call)
    {
        for (var i = 0; i < services.Count; i++)
        {
            try
            {
                call(services[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static class ServiceSlot<T>
    {
        public static Runtime? Owner;
        public static T? Value;
    }
}
