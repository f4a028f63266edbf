using System.Collections;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Timing;

/// <summary>
/// Work that waits, written as an iterator and resumed once a frame. It yields null to wait a frame, an
/// <see cref="IWaitable"/> to wait for that, or another iterator to run it in place.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> calls = new();
    private IWaitable? awaited;
    private int lastFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        calls.Push(body);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        if (IsDone || lastFrame == Time.Frame || awaited is { IsDone: false })
            return;

        lastFrame = Time.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop();
                IsDone |= calls.Count == 0;
            }
            else if (call.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = (IWaitable?)call.Current;
                return;
            }
        }
    }
}
