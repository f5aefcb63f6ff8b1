/*
 * Checks that AloneGate keeps a lone holder apart from others, lets shared holders in together,
 * and is not tied to the thread that entered. The helpers choose the alone or shared calls, so one
 * theory covers the pairs that must wait.
 */
namespace Velmora.LocalServer.Tests.Storage;

public sealed class AloneGateTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhatIsLeftOnAnotherThreadLetsTheNextIn(bool isFirstAlone, bool isNextAlone)
    {
        var gate = new AloneGate();
        Enter(gate, isFirstAlone);

        var next = Started(() => Enter(gate, isNextAlone));
        // The short wait shows that the second is held back while the first is inside.
        Assert.False(next.Join(TimeSpan.FromMilliseconds(200)));
        // A third thread leaves for the first; a lock owned by its thread would not allow that.
        Assert.True(Started(() => Leave(gate, isFirstAlone)).Join(Patience));

        Assert.True(next.Join(Patience));
    }

    [Fact]
    public void ManyShareTheGateAtOnce()
    {
        var gate = new AloneGate();
        gate.EnterShared();

        // The first shared hold is never left, so the second can enter only beside it.
        Assert.True(Started(gate.EnterShared).Join(Patience));
    }

    private static Thread Started(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        return thread;
    }

    private static void Enter(AloneGate gate, bool isAlone)
    {
        if (isAlone)
            gate.EnterAlone();
        else
            gate.EnterShared();
    }

    private static void Leave(AloneGate gate, bool isAlone)
    {
        if (isAlone)
            gate.ExitAlone();
        else
            gate.ExitShared();
    }
}
