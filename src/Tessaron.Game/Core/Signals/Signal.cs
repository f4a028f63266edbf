/*
 * Delivers a notification to its subscribers, in one variant for each number of arguments.
 * Dispatch calls the lasting listeners first, then the ones added for a single call, and then
 * empties that second list. Delegates are immutable, so a listener removed during a call still
 * gets the dispatch in progress.
 */
namespace Tessaron.Game.Core.Signals;

/// <summary>A notification with no argument.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        // Both lists are null while nobody has subscribed. OnceListener is read after this call,
        // so a callback that a lasting listener adds with AddOnce still runs in this dispatch.
        Listener?.Invoke();
        OnceListener?.Invoke();
        OnceListener = null;
    }
}

/// <summary>A notification with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        Listener?.Invoke(value);
        OnceListener?.Invoke(value);
        OnceListener = null;
    }
}

/// <summary>A notification with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        Listener?.Invoke(first, second);
        OnceListener?.Invoke(first, second);
        OnceListener = null;
    }
}

/// <summary>A notification with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third)
    {
        Listener?.Invoke(first, second, third);
        OnceListener?.Invoke(first, second, third);
        OnceListener = null;
    }
}

/// <summary>A notification with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth)
    {
        Listener?.Invoke(first, second, third, fourth);
        OnceListener?.Invoke(first, second, third, fourth);
        OnceListener = null;
    }
}
