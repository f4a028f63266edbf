/*
 * Checks the order in which Signal calls its listeners, and what happens when they change the
 * lists or throw during a Dispatch.
 */
namespace Tessaron.Game.Tests.Core;

public sealed class SignalTests
{
    [Fact]
    public void ListenersRunInOrderAndOnceListenersAfterThem()
    {
        var signal = new Signal<string>();
        var heard = "";
        void Twice(string text) => heard += text;
        void Leaving(string text)
        {
            heard += "L";
            signal.RemoveListener(Leaving);
            signal.AddOnce(Once);
        }
        void Once(string text)
        {
            heard += "O";
            signal.AddOnce(_ => heard += "never");
        }

        signal.AddListener(Twice);
        signal.AddListener(Leaving);
        signal.AddListener(Twice);
        signal.Dispatch("a");
        signal.RemoveListener(Twice);
        signal.Dispatch("b");

        // The first dispatch gives a, L, a and then O: a listener added twice runs twice, and
        // Leaving's removal skips nobody. Removing Twice once leaves one b, and the listener added
        // inside Once is dropped.
        Assert.Equal("aLaOb", heard);
    }

    [Fact]
    public void AFailingListenerLeavesTheOnceListenersWaiting()
    {
        var signal = new Signal();
        var calls = 0;
        static void Fail() => throw new InvalidOperationException();
        signal.AddListener(Fail);
        signal.AddOnce(() => calls++);

        Assert.Throws<InvalidOperationException>(signal.Dispatch);
        // Once listeners run after the ordinary ones, so the throw comes before their turn and
        // they stay for the next dispatch.
        Assert.Equal(0, calls);
        signal.RemoveListener(Fail);
        signal.Dispatch();
        Assert.Equal(1, calls);
    }
}
