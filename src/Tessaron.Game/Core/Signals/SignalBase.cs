namespace Tessaron.Game.Core.Signals;

/// <summary>The two lists of subscribers that every signal holds, whatever its arguments.</summary>
public abstract class SignalBase<TCallback>
    where TCallback : Delegate
{
    protected TCallback? Listener { get; private set; }

    protected TCallback? OnceListener { get; set; }

    public void AddListener(TCallback callback) => Listener = (TCallback)Delegate.Combine(Listener, callback);

    /// <summary>Subscribes for the next dispatch only. Such a subscriber cannot be withdrawn.</summary>
    public void AddOnce(TCallback callback) => OnceListener = (TCallback)Delegate.Combine(OnceListener, callback);

    public void RemoveListener(TCallback callback) => Listener = (TCallback?)Delegate.Remove(Listener, callback);
}
